namespace Duskhold.Game;

/// <summary>The achievements by their flags: writing a flag and reporting it under its configured id.</summary>
public static class Achievements
{
    public const int Complete = 100;

    public static IReadOnlyList<string> Flags { get; } =
    [
        Consts.Ach_FinshTeach, Consts.Ach_FirstDead,
        Consts.Ach_MoneyTaskFinsh10, Consts.Ach_MoneyTaskFinsh50, Consts.Ach_MoneyTaskFinsh100,
        Consts.Ach_OilBoomKill10, Consts.Ach_HunghtKill10, Consts.Ach_LeftOneDay, Consts.Ach_NoUseWeapon,
        Consts.Ach_RepTower, Consts.Ach_BadWeather, Consts.Ach_GodKillYou, Consts.Ach_GodNotKillYou, Consts.Ach_Cheat,
        Consts.ACH_1001Left, Consts.ACH_1001LeftKing, Consts.ACH_1002Left, Consts.ACH_1002LeftKing,
        Consts.ACH_1003Left, Consts.ACH_1003LeftKing, Consts.ACH_1004Left, Consts.ACH_1004LeftKing,
        Consts.Ach_Def01, Consts.Ach_Def02, Consts.Ach_Def03, Consts.Ach_Def04,
    ];

    public static bool IsEarned(string flag) => Preferences.GetInt(flag) != 0;

    /// <summary>Writes the flag and reports 100 percent.</summary>
    public static void Unlock(string flag) => Report(flag, Complete);

    /// <summary>Unlocks an achievement that has not been earned yet, and tells whether it did.</summary>
    public static bool UnlockOnce(string flag)
    {
        if (IsEarned(flag))
            return false;
        Unlock(flag);
        return true;
    }

    /// <summary>Reports a counter's progress. At exactly 100 the flag is written; beyond it nothing happens.</summary>
    public static void Report(string flag, int percent)
    {
        if (percent > Complete)
            return;
        if (percent == Complete)
            Preferences.SetInt(flag, 1);
        AchManager.instatce.SetACH(AppSettings.Current.GameServices.AchievementId(flag), percent);
    }

    /// <summary>Reports every earned achievement again, for those earned while signed out.</summary>
    public static void ReportEarned(GameServiceIds account)
    {
        foreach (string flag in Flags.Where(flag => Preferences.GetInt(flag) == 1))
            AchManager.instatce.SetACH(account.AchievementId(flag), Complete);
    }
}
