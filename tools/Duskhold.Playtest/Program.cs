/*
 * Looks up the first command-line word in a table of commands and runs the match with the
 * remaining words. Main subscribes to the log before the lookup, so errors logged while the
 * command runs raise a shared counter, which decides between exit codes 0 and 1. A usage or
 * startup exception gives 2 instead, whatever was counted.
 */
namespace Duskhold.Playtest;

/// <summary>Runs one playtest command, and fails if the game logs any error meanwhile.</summary>
static class Program
{
    const int Failed = 1;
    const int Misused = 2;

    static readonly (string Name, string Usage, Action<Arguments> Run)[] Commands =
    [
        ("run", RunCommand.Usage, RunCommand.Run),
        ("tour", "--out DIR [--only NAME,NAME] [--language L] [--size WxH] [--quality Q] [--level ID]", Tour.Run),
        ("gallery", "--out DIR [--only NAME,NAME] [--at X:Z,X:Z]", Gallery.Run),
        ("bench", "", BenchCommand.Run),
        ("videos", "[--out DIR] [--only NAME,NAME]", VideoCommand.Run),
    ];

    static int errors;

    /// <summary>How many errors have been logged so far.</summary>
    public static int Errors => errors;

    static int Main(string[] words)
    {
        Log.Written += Report;
        TextXMLTool.TextMissed += GameDriver.ReportMissingText;
        try
        {
            var command = Array.Find(Commands, known => known.Name == words.FirstOrDefault());
            // An unknown or missing name makes Find return a default tuple, whose Run is null, so
            // the usage of all commands is shown.
            if (command.Run is null)
                throw new UsageException(string.Join('\n', Commands.Select(c => $"playtest.sh {c.Name} {c.Usage}")));
            command.Run(new Arguments(words[1..], command.Usage));
            return errors == 0 ? 0 : Failed;
        }
        catch (Exception problem) when (problem is UsageException or StartupException)
        {
            Console.Error.WriteLine(problem.Message);
            return Misused;
        }
    }

    static void Report(LogLevel level, string message)
    {
        // The limit applies to printing only: the increment comes before the comparison, so a
        // twenty-first error is still counted.
        const int MostErrorsShown = 20;
        if (level == LogLevel.Warning)
            Console.Error.WriteLine($"WARNING {message}");
        else if (level == LogLevel.Error && Interlocked.Increment(ref errors) <= MostErrorsShown)
            Console.Error.WriteLine($"ERROR {message}");
    }
}
