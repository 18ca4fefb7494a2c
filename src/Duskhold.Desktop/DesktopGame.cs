/*
 * Builds the window, renderer, platform and session, runs the frame loop and takes them down
 * again. Each pass of Run waits for the pacer, pumps events, steps the engine and then draws, so
 * input reaches the frame that follows it. The loop ends when the window is asked to close or the
 * platform's quit flag is up, which a stop signal also raises.
 */
using System.Runtime.InteropServices;

namespace Duskhold.Desktop;

/// <summary>The game in its window: events in, a frame of the engine, a picture out, until it stops.</summary>
sealed class DesktopGame : IDisposable
{
    static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly GameWindow window;
    readonly FrameRenderer renderer;
    readonly DesktopPlatform platform;
    readonly GameSession session;
    readonly Speaker speaker;
    readonly PosixSignalRegistration[] signals;

    public DesktopGame(PlayerFolder folder)
    {
        window = new GameWindow();
        window.SetIcon(WindowIcon.Paint());
        renderer = new FrameRenderer(window.Gl);
        platform = new DesktopPlatform(folder, renderer);
        signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, StopInGoodOrder));

        // Set before the session starts, so that its starting code finds the window's real size.
        Screen.Size = window.PixelSize;
        session = GameSession.ForPlayer(platform).Start();
        speaker = new Speaker();
    }

    public void Run()
    {
        var events = new WindowEvents();
        var pacer = new FramePacer();
        while (!events.CloseRequested && !platform.HasQuit)
        {
            float seconds = pacer.AwaitFrame(Screen.TargetFrameRate);
            events.Pump(window.PixelDensity);
            Screen.Size = window.PixelSize;
            GameLoop.Frame(seconds);
            window.KeepsScreenAwake = Screen.StaysAwake;
            // A minimised window skips only the drawing; the engine has already stepped.
            if (!window.IsMinimised)
                Log.Guard(renderer, this, static game => game.Draw());
        }
    }

    public void Dispose()
    {
        // Ending the scene stops what is playing, and may still write preferences.
        speaker.Dispose();
        GameLoop.Reset(seed: 0);
        session.Dispose();
        window.Dispose();
        // Released last, so a stop signal that arrives during the teardown does not cut it short.
        Array.ForEach(signals, signal => signal.Dispose());
        Log.Info($"{GameWindow.Title} has ended.");
    }

    void Draw()
    {
        renderer.DrawToWindow();
        window.Present();
        if (Time.FrameCount == 1)
            Log.Info($"{GameWindow.Title} has started, drawing with {renderer.Device}.");
        if (SceneLoader.ActiveIndex == SceneIds.Loading)
            renderer.WarmUp();
    }

    void StopInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive, so the loop can finish its frame,
        // see the flag and return.
        signal.Cancel = true;
        platform.Quit();
    }
}
