namespace Duskhold.Desktop;

/// <summary>Starts the game, or says in plain words why it cannot.</summary>
static class Program
{
    const string LogName = "log.txt";

    static int Main()
    {
        string root = PlayerFolder.Usual;
        using var log = new LogFile(Path.Combine(root, LogName));
        try
        {
            using var folder = new PlayerFolder(root);
            log.Claim();
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
            using var game = new DesktopGame(folder);
            game.Run();
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or SettingsException)
        {
            // The log keeps it for a game started from a desktop icon, where no terminal shows it; errors reach the
            // terminal through the log.
            if (problem is StartupException { IsFault: false })
            {
                Log.Warning(problem.Message);
                Console.Error.WriteLine(problem.Message);
            }
            else
            {
                Log.Error(problem.Message);
            }

            return 1;
        }
    }
}
