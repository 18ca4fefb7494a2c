namespace Duskhold.Game;

/// <summary>
/// Mends a stored profile that was edited by hand or damaged. What the game could not run on becomes the new
/// player's value or the nearest valid one; everything else is left alone.
/// </summary>
static class ProfileRepair
{
    static TextXMLTool Tables => TextXMLTool.instatce;

    public static void Run()
    {
        RestoreFlag();
        Clamp(Consts.S_Gold, 0, SDTool.MaxGold);
        Clamp(Consts.S_Gem, 0, SDTool.MaxGem);
        Clamp(Consts.S_SetQuality, (int)GraphicsQuality.Low, (int)GraphicsQuality.High);

        // Every first clear raises the count of open films, the last film's too.
        bool hasClearedAFilm = Preferences.GetInt(Consts.S_MaxFilm) > 1;
        Clamp(Consts.S_MaxFilm, 1, hasClearedAFilm ? Tables.GetFilmArges().Count + 1 : 1);

        Require(Consts.S_Language, Languages.All, Languages.ForLocale(Platform.Current.SystemLanguage));
        Require(Consts.S_CurrectRole, Tables.GetListName(Consts.X_Roles, Consts.X_RolesNodePath), UserModel.FirstRole);
        Require(
            Consts.S_MoneyTaskTargetName,
            Tables.GetEnemyList(TextXMLTool.OrdinaryEnemyTable),
            UserModel.FirstBountyTarget);
        RepairWeapons();
    }

    static void RepairWeapons()
    {
        var weapons = Tables.GetListName(Consts.X_Weapons, Consts.X_WeaponNodePath);
        foreach (string weapon in weapons)
            Clamp(weapon, 0, WeaponDynamicArgs.MaxLevel);

        bool secondHoldsFirstWeapon = Preferences.GetString(Consts.S_TwoWeapon) == UserModel.FirstWeapon;
        Require(Consts.S_OneWeapon, weapons, secondHoldsFirstWeapon ? UserModel.SecondWeapon : UserModel.FirstWeapon);
        string first = Preferences.GetString(Consts.S_OneWeapon);
        Require(
            Consts.S_TwoWeapon,
            weapons.Where(weapon => weapon != first),
            first == UserModel.SecondWeapon ? UserModel.FirstWeapon : UserModel.SecondWeapon);
    }

    /// <summary>A returning player whose flag is lost or unreadable is told by the tutorial's achievement.</summary>
    static void RestoreFlag()
    {
        if (Preferences.GetInt(Consts.S_IsFristGame) != 0)
            return;
        Log.Warning($"The stored \"{Consts.S_IsFristGame}\" is lost, but the tutorial was finished; it is now 1.");
        Mend(() => Preferences.SetInt(Consts.S_IsFristGame, 1));
    }

    static void Clamp(string key, int min, int max)
    {
        int stored = Preferences.GetInt(key), valid = Math.Clamp(stored, min, max);
        if (stored == valid)
            return;
        Log.Warning($"The stored \"{key}\" is {stored}, outside {min} to {max}; it is now {valid}.");
        Mend(() => Preferences.SetInt(key, valid));
    }

    static void Require(string key, IEnumerable<string> allowed, string fallback)
    {
        string stored = Preferences.GetString(key);
        if (allowed.Contains(stored))
            return;
        Log.Warning($"The stored \"{key}\" is \"{stored}\", which cannot be used; it is now \"{fallback}\".");
        Mend(() => Preferences.SetString(key, fallback));
    }

    /// <summary>Changes what the player's file held, which is first kept as it was.</summary>
    static void Mend(Action change)
    {
        Preferences.Store.KeepAsRead();
        change();
    }
}
