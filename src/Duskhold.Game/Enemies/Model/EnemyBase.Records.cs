/*
 * Adds a kill to the saved count of its id and, if that id is the bounty's target, advances the
 * bounty and reports achievement progress once it is complete.
 */
namespace Duskhold.Game;

public partial class EnemyBase
{
    static readonly (string Flag, int PercentPerBounty)[] BountyAchievements =
    [
        (Consts.Ach_MoneyTaskFinsh10, 10),
        (Consts.Ach_MoneyTaskFinsh50, 2),
        (Consts.Ach_MoneyTaskFinsh100, 1),
    ];

    /// <summary>Counts a kill toward the lifetime record and the bounty; those of defense mode don't count.</summary>
    public void RecordKillNumber(string id)
    {
        // Films set isDef too, so isFilm is what lets their kills count.
        if (isDef && !isFilm)
            return;
        Preferences.Increment(id + "Num");

        var user = GameData.m_UserArgs;
        // Stops at the target, so a bounty of 5 completes on the fifth kill and the sixth returns
        // here.
        if (id != user.moneyTaskTargetName || user.moenyTaskRate >= user.moneyTaskTargetNumber)
            return;
        Preferences.SetInt(Consts.S_MoneyTaskTargetRate, ++user.moenyTaskRate);
        uilevel.ShowMoneyTask();
        if (user.moenyTaskRate >= user.moneyTaskTargetNumber)
            ReportBounties(Preferences.Increment(Consts.S_FinshMoneyTask));
    }

    static void ReportBounties(int completed)
    {
        // The third completed bounty reports 30, 6 and 3 percent.
        foreach (var (flag, percentPerBounty) in BountyAchievements)
            Achievements.Report(flag, completed * percentPerBounty);
    }
}
