/*
 * Boots the game, signs in and opens one service screen per public method. SignIn comes first in
 * each, because it waits until the player is authenticated and then applies the veteran profile,
 * on which the unlocks and scores that follow are built.
 */
namespace Duskhold.Playtest;

/// <summary>The screens of the local service providers, over the logo.</summary>
static class ServiceStops
{
    public static void Achievements(Visit visit)
    {
        SignIn(visit);
        Game.Achievements.Unlock(Consts.Ach_FinshTeach);
        Game.Achievements.Unlock(Consts.Ach_LeftOneDay);
        Game.Achievements.Unlock(Consts.Ach_Def01);
        Game.Achievements.Report(Consts.Ach_MoneyTaskFinsh10, 70);
        Game.Achievements.Report(Consts.Ach_FirstDead, 17);
        GooglePlayManager.ShowAch();
        GameDriver.Run(1);
    }

    public static void Leaderboards(Visit visit)
    {
        SignIn(visit);
        Game.Leaderboards.PostBests();
        // Set between the two posts, so the second finds a score for map 1001 that the first did
        // not have.
        Preferences.SetInt("1001Score", 64_275);
        Game.Leaderboards.PostBests();
        GooglePlayManager.ShowLeaderboard("");
        Game_Zuk.instance.Run(Screenshots.Share());
        GameDriver.Run(1);
    }

    public static void RewardedVideo(Visit visit)
    {
        SignIn(visit);
        RewardAdManager.instatce.ShowRewardAd(AdPlacements.Television);
        GameDriver.Run(1.5f);
    }

    static void SignIn(Visit visit)
    {
        visit.Boot();
        GameDriver.RunUntil(() => GooglePlayManager.Authenticated);
        Profiles.Veteran();
    }
}
