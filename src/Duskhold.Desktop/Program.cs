namespace Duskhold.Desktop;

/// <summary>Starts the game, or says in plain words why it cannot.</summary>
static class Program
{
    static int Main()
    {
        try
        {
            using var folder = new PlayerFolder(PlayerFolder.Usual);
            using var log = new LogFile(folder.FileNamed("log.txt"));
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
            using var game = new DesktopGame(folder);
            game.Run();
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or SettingsException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
