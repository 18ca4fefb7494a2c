using System.Diagnostics;
using Duskhold.Desktop;

namespace Duskhold.Playtest;

/// <summary>
/// A real window that frames are drawn into, as the game does it, but timed and without the frame cap.
/// </summary>
sealed class TimedWindow : IDisposable
{
    public const int FrameRate = 30;

    readonly GameWindow window = new();
    readonly FrameRenderer renderer;

    public TimedWindow() => renderer = new FrameRenderer(window.Gl);

    public string Device => renderer.Device;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs and draws one frame, and returns the milliseconds that took.</summary>
    public double Frame() => Milliseconds(() => GameDriver.Frames(1, FrameRate)) + Redraw();

    /// <summary>Draws the last frame again, and returns the milliseconds that took.</summary>
    public double Redraw() => Milliseconds(() =>
    {
        renderer.DrawToWindow();
        window.Present();
        if (SceneLoader.ActiveIndex == SceneIds.Loading)
            renderer.WarmUp();
        window.Gl.Finish();
    });

    public void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * FrameRate; frame++)
            Frame();
    }

    /// <summary>Goes to the hub or a level through the loading screen, and returns its slowest frame's time.</summary>
    public double Travel(string? levelId)
    {
        if (levelId is not null)
            GameDriver.Choose(levelId);
        int target = levelId is null ? SceneIds.MainCity : GameData.m_UserArgs.selcetLevelSceneID;
        Game_Zuk.instance.LoadScene(SceneIds.Loading);
        double slowest = 0;
        while (SceneLoader.ActiveIndex != target)
            slowest = Math.Max(slowest, Frame());
        return slowest;
    }

    public void Dispose() => window.Dispose();
}
