/*
 * Times the game in three settings and gathers the results by name in one dictionary, printed last
 * as JSON. A separate process gives the start-up time, a real window gives frame, draw and
 * scene-loading times, and a windowless fight gives the cost of a step. The windowed sections
 * share one session that starts in the hub, and each must return there for the next. OrdinaryPlay
 * must precede Travels, which builds on its slowestSceneMs.
 */
using System.Diagnostics;
using System.Text.Json;
using Duskhold.Desktop;

namespace Duskhold.Playtest;

/// <summary>The bench command: measures the real game and content, and prints the figures as JSON.</summary>
static class BenchCommand
{
    const string Town = "1001";
    const int Trips = 10;
    const double Megabyte = 1024 * 1024;

    static readonly string[] Levels = [Town, "1002", "1003", "1004", "2001", "F10011"];

    public static void Run(Arguments arguments)
    {
        Dictionary<string, double> figures = new() { ["firstFrameMs"] = FirstFrame() };
        using (var window = new TimedWindow())
        {
            Console.WriteLine($"{Environment.ProcessorCount} cores, drawing with {window.Device}");
            GameDriver.EnterHub();

            // First of all, so that it pays for every first time just as a player's first run does.
            OrdinaryPlay(window, figures);
            Crowded(window, figures);
            Travels(window, figures);
        }

        (figures["stepMs210"], figures["bytesPerStep"], figures["fullCollections"]) = Steps(210);
        figures["stepMs1000"] = Steps(1000).Milliseconds;
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(f => f.Key, f => Math.Round(f.Value, 2))));
    }

    static void OrdinaryPlay(TimedWindow window, Dictionary<string, double> figures)
    {
        window.Run(1);
        figures["slowestSceneMs"] = window.Travel(Town);
        window.Run(8);
        var hud = LevelDriver.SitThroughIntro();
        // Keeps the survivor alive through the wait until hour 22.
        hud.role.StartInvincible();
        LevelDriver.HoldOutUntil(() => hud.timeSystemUI.hour == 22);
        GameDriver.Tap(Key.F);
        var siege = new Siege(15);
        window.Run(1);
        // 600 frames at 30 a second are 20 seconds of play.
        double[] frames = Sample(600, siege, window.Frame);
        figures["playFrameMs"] = Percentile(frames, 50);
        figures["playFrameP99Ms"] = Percentile(frames, 99);
        figures["playFrameMaxMs"] = frames.Max();
        window.Travel(null);
    }

    static void Crowded(TimedWindow window, Dictionary<string, double> figures)
    {
        window.Travel(Town);
        LevelDriver.SitThroughIntro();
        var siege = new Siege(60);
        window.Run(4);
        List<double> redraws = [], counts = [];
        double[] frames = Sample(200, siege, () =>
        {
            // Frame already includes one draw. Redraw then repeats the picture without advancing
            // the game, so its time is drawing alone and stays out of the whole.
            double whole = window.Frame();
            redraws.Add(window.Redraw());
            counts.Add(siege.OnScreen);
            return whole;
        });
        figures["frameMs"] = Percentile(frames, 50);
        figures["drawOnlyMs"] = Percentile(redraws, 50);
        figures["zombiesOnScreen"] = Percentile(counts, 50);
        window.Travel(null);
    }

    static void Travels(TimedWindow window, Dictionary<string, double> figures)
    {
        double Trip(string level)
        {
            double there = window.Travel(level);
            window.Run(0.5f);
            // The slower of the two loads counts; the 15 frames between them do not.
            return Math.Max(there, window.Travel(null));
        }

        figures["slowestSceneMs"] = Math.Max(figures["slowestSceneMs"], Levels.Max(Trip));
        // Puts a Town trip right before the baseline, as before the final reading, so both follow
        // the same scenes. Growth from 400 MB to 420 MB gives 5.
        Trip(Town);
        long before = Environment.WorkingSet;
        for (int trip = 0; trip < Trips; trip++)
            Trip(Town);
        figures["tripGrowthPercent"] = 100.0 * (Environment.WorkingSet - before) / before;
        using var self = Process.GetCurrentProcess();
        // The peak covers this process up to here, so neither the start-up process nor the later
        // step fights count.
        figures["peakMB"] = self.PeakWorkingSet64 / Megabyte;
    }

    /// <summary>The mean cost of a frame that holds one fixed step, with nothing drawn.</summary>
    static (double Milliseconds, double Bytes, int FullCollections) Steps(int zombies)
    {
        const int WarmUp = 500, Measured = 1500;
        GameDriver.EnterLevel(Town);
        LevelDriver.SitThroughIntro();
        var siege = new Siege(zombies);
        // Unlike in Sample, the cost of Act falls inside the measurement.
        void Fight(int steps)
        {
            for (int step = 0; step < steps; step++)
            {
                siege.Act();
                GameDriver.Frames(1);
            }
        }

        Fight(WarmUp);
        // Bytes are counted for this thread only, collections for the whole process.
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        double milliseconds = TimedWindow.Milliseconds(() => Fight(Measured));
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (milliseconds / Measured, (double)bytes / Measured, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    /// <summary>Starts the real program and waits for the log line that follows its first frame.</summary>
    static double FirstFrame()
    {
        // A fresh data folder means no older log can end the wait early.
        string home = Directory.CreateTempSubdirectory().FullName, log = Path.Combine(home, "duskhold", "log.txt");
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]);
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("has started"))
        {
            // The wait doubles as the pause between polls, so the result is coarse by about 5 ms.
            if (game.WaitForExit(milliseconds: 5))
                throw new InvalidOperationException("The game ended before its first frame.");
        }

        clock.Stop();
        game.Kill(entireProcessTree: true);
        // The process must be gone before its folder is deleted.
        game.WaitForExit();
        Directory.Delete(home, recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Act runs before each frame, so its input is ready, and outside the time that frame returns.
    /// </summary>
    static double[] Sample(int frames, Siege siege, Func<double> frame) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            siege.Act();
            return frame();
        }),
    ];

    /// <summary>
    /// Takes an actual sample, without interpolating: of 600, percent 99 picks index 594. Samples
    /// must not be empty, and percent must stay below 100.
    /// </summary>
    static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);
}
