using System.Runtime.InteropServices;

namespace Duskhold.Desktop;

/// <summary>The game in its window: events in, a frame of the engine, a picture out, until it is told to stop.</summary>
sealed class DesktopGame : IDisposable
{
    static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly GameWindow window;
    readonly FrameRenderer renderer;
    readonly DesktopPlatform platform;
    readonly Speaker speaker;
    readonly PosixSignalRegistration[] signals;

    public DesktopGame(PlayerFolder folder)
    {
        var settings = SettingsFile.Load(folder.Root);
        window = new GameWindow();
        window.SetIcon(WindowIcon.Paint());
        renderer = new FrameRenderer(window.Gl);
        platform = new DesktopPlatform(folder, renderer);
        signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, StopInGoodOrder));

        GameLoop.Reset(Random.Shared.Next());
        Screen.Size = window.PixelSize;
        Platform.Current = platform;
        AppSettings.Current = settings;
        Preferences.Store = new PreferenceStore(folder.FileNamed("preferences.json"));
        speaker = new Speaker();
        GameContent.Register();
        SceneLoader.Load(SceneIds.Boot);
        Log.Info($"{GameWindow.Title} has started, drawing with {renderer.Device}.");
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
            if (window.IsMinimised)
                continue;
            Log.Guard(renderer, renderer, static renderer => renderer.DrawToWindow());
            window.Present();
        }
    }

    public void Dispose()
    {
        // Ending the scene stops what is playing, and may still write preferences.
        var preferences = Preferences.Store;
        speaker.Dispose();
        GameLoop.Reset(seed: 0);
        preferences.Dispose();
        window.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
        Log.Info($"{GameWindow.Title} has ended.");
    }

    void StopInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        platform.Quit();
    }
}
