namespace Duskhold.Content;

/// <summary>
/// The one way to boot the game with its content. Starting a session forgets any earlier one; the boot scene then
/// loads with the next <see cref="GameLoop.Frame"/>. Disposing of it saves what is pending.
/// </summary>
public sealed class GameSession : IDisposable
{
    public int Seed { get; init; } = 1;

    public AppSettings Settings { get; init; } = SettingsFile.Load();

    public IPlatform Platform { get; init; } = new WindowlessPlatform();

    /// <summary>The player's progress.</summary>
    public PreferenceStore Profile { get; init; } = new();

    /// <summary>What the local game services keep: achievement progress and best scores.</summary>
    public PreferenceStore ServiceRecords { get; init; } = new();

    /// <summary>The device's clock; null for one that stands still.</summary>
    public Func<DateTime>? Now { get; init; }

    /// <summary>A player's session: real time, fresh chance, and progress and settings in the data folder.</summary>
    /// <exception cref="SettingsException">A settings file is damaged.</exception>
    public static GameSession ForPlayer(IPlatform platform) => new()
    {
        Settings = SettingsFile.Load(platform.DataFolder),
        Seed = Random.Shared.Next(),
        Platform = platform,
        Profile = new PreferenceStore(Path.Combine(platform.DataFolder, "preferences.json"), ReturningProfile.Judge),
        ServiceRecords = new PreferenceStore(
            Path.Combine(platform.DataFolder, "achievements.json"), LocalGameServices.Judge),
        Now = () => DateTime.Now,
    };

    public GameSession Start()
    {
        var screenSize = Screen.Size;
        GameLoop.Reset(Seed);
        Screen.Size = screenSize;
        Engine.Platform.Current = Platform;
        Preferences.Store = Profile;
        AppSettings.Current = Settings;
        if (Now is not null)
            Clock.Source = Now;
        ServiceScreens.Install(ServiceRecords);
        UnsavedProgress.Watch(Profile, ServiceRecords);
        GameContent.Register();
        SceneLoader.Load(SceneIds.Boot);
        return this;
    }

    public void Dispose()
    {
        Profile.Dispose();
        ServiceRecords.Dispose();
    }
}
