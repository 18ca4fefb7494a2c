namespace Duskhold.Game;

/// <summary>Stores an option and mirrors it in the player data, for the hub's settings and the pause panel.</summary>
public static class PlayerOptions
{
    const int LockedFrameRate = 30;
    const int FreeFrameRate = 120;

    static UserArgs User => GameData.m_UserArgs;

    public static void SetSound(bool on) => User.OptionSound = Store(Consts.S_OptionSound, on);

    public static void SetMusic(bool on) => User.OptionMusic = Store(Consts.S_OptionMuisc, on);

    /// <summary>Also sets the target frame rate.</summary>
    public static void SetFrameLock(bool locked)
    {
        User.IsLockedFps = Store(Consts.S_LockedFps, locked);
        Screen.TargetFrameRate = locked ? LockedFrameRate : FreeFrameRate;
    }

    /// <summary>A scene's <see cref="Quality"/> object then applies it.</summary>
    public static void SetQuality(int level)
    {
        Preferences.SetInt(Consts.S_SetQuality, level);
        User.SetQuality = level;
    }

    public static void SetLanguage(string language)
    {
        Preferences.SetString(Consts.S_Language, language);
        User.language = language;
    }

    static int Store(string key, bool on)
    {
        int value = on ? 1 : 0;
        Preferences.SetInt(key, value);
        return value;
    }
}
