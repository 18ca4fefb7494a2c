/*
 * Settles the profile from the constructor, so creating the model does the whole job. A player
 * known to have finished the tutorial gets the stored profile repaired; anyone else gets it
 * cleared and filled with starting values. Both paths end by copying the store into the shared
 * GameData.m_UserArgs, so the store must be settled before that copy.
 */
namespace Duskhold.Game;

/// <summary>Settles the saved progress at boot: loads a returning player's profile, or writes a new player's.</summary>
public sealed class UserModel : ModelBase
{
    public const string FirstRole = "C10001";
    public const string FirstWeapon = "WUZI";
    public const string SecondWeapon = "DBS";
    public const string FirstBountyTarget = "30001";

    /// <summary>Film n has the id "F" followed by this number plus n.</summary>
    const int FilmIdBase = 10010;

    public UserModel() => InitUserModel();

    /// <summary>Until then every start is a first start.</summary>
    public static bool HasFinishedTutorial => Preferences.GetInt(Consts.S_IsFristGame) != 0;

    public override string Name => Consts.M_UserModel;

    static UserArgs User => GameData.m_UserArgs;

    /// <summary>Replaces everything stored with what a new player starts with.</summary>
    public static void WriteNewProfile()
    {
        // Must come first: it also removes keys that are not written below, such as the levels of
        // other weapons.
        Preferences.Clear();
        Preferences.SetInt(Consts.S_Gold, 1000);
        Preferences.SetInt(Consts.S_Gem, 0);
        Preferences.SetString(FirstRole, "true");
        Preferences.SetString(Consts.S_CurrectRole, FirstRole);
        // A weapon's name is itself the key, and the number is its level, which the repair keeps
        // between 0 and the maximum.
        Preferences.SetInt(FirstWeapon, 1);
        Preferences.SetInt(SecondWeapon, 1);
        Preferences.SetString(Consts.S_OneWeapon, FirstWeapon);
        Preferences.SetString(Consts.S_TwoWeapon, SecondWeapon);
        Preferences.SetInt(Consts.S_OptionSound, 1);
        Preferences.SetInt(Consts.S_OptionMuisc, 1);
        Preferences.SetString(Consts.S_MoneyTaskTargetName, FirstBountyTarget);
        Preferences.SetInt(Consts.S_MoneyTaskTargetNumber, 30);
        Preferences.SetInt(Consts.S_MoneyTaskMoneyNumber, 30);
        Preferences.SetInt(Consts.S_MoneyTaskTargetRate, 0);
        Preferences.SetInt(Consts.S_MoneyTaskUpdateTimes, 0);
        Preferences.SetInt(Consts.S_MaxFilm, 1);
        // The count was set to 1 just above, so the key is F10011.
        Preferences.SetInt($"F{FilmIdBase + Preferences.GetInt(Consts.S_MaxFilm)}", 1);
        // Taken from memory, which the clearing of the store leaves alone.
        Preferences.SetString(Consts.S_Language, User.language);
        Preferences.SetInt(Consts.S_SetQuality, (int)GraphicsQuality.Medium);
        Preferences.SetInt(Consts.S_LockedFps, 1);
        DailyVideos.StartDay();
    }

    static void InitUserModel()
    {
        // The flag or the tutorial's achievement is enough. With the flag at 0 and the achievement
        // at 1, the profile is repaired and the flag set back to 1, not wiped.
        if (ReturningProfile.TellsTutorialFinished(key => Preferences.GetInt(key) != 0))
            OldPlayerInit();
        else
            NewPlayerInit();
        User.playTimes = 0;
    }

    static void NewPlayerInit()
    {
        // A first run left in the tutorial has no flag; one that is there but unreadable was a player's.
        if (Preferences.Store.Keys.Contains(Consts.S_IsFristGame))
            Preferences.Store.KeepAsRead();
        // Clears the store, so an unreadable flag's file has to be kept before this.
        WriteNewProfile();
        PlayerOptions.SetFrameLock(true);
        // The level command hands this name to the level view once the tutorial scene has loaded.
        User.levelXmlName = LevelIds.Tutorial;
        FillMirror();
    }

    static void OldPlayerInit()
    {
        // Runs before anything is read, so the copy takes mended values: a stored gold of -5
        // arrives as 0.
        ProfileRepair.Run();
        // Only this path needs to read the language back, since a new profile is written from
        // User.language itself.
        User.language = Preferences.GetString(Consts.S_Language);
        FillMirror();
    }

    static void FillMirror()
    {
        User.gold = Preferences.GetInt(Consts.S_Gold);
        User.gem = Preferences.GetInt(Consts.S_Gem);
        User.currectRole = Preferences.GetString(Consts.S_CurrectRole);
        User.equWeapon[0] = Preferences.GetString(Consts.S_OneWeapon);
        User.equWeapon[1] = Preferences.GetString(Consts.S_TwoWeapon);
        User.IsLockedFps = Preferences.GetInt(Consts.S_LockedFps);
        User.OptionSound = Preferences.GetInt(Consts.S_OptionSound);
        User.OptionMusic = Preferences.GetInt(Consts.S_OptionMuisc);
        User.SetQuality = Preferences.GetInt(Consts.S_SetQuality);
    }
}
