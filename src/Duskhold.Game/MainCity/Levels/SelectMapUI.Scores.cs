/*
 * Leads to the pages of the game services. The two iOS methods return without posting or showing
 * anything while the player is not authenticated; the Android one goes through GooglePlayManager
 * instead.
 */
namespace Duskhold.Game;

// The way to the leaderboards and achievements; the stored bests are posted first.
public sealed partial class SelectMapUI
{
    public static void OpenIOSAch()
    {
        if (!GooglePlayManager.Authenticated)
            return;
        SetIosLiank();
        ServiceProviders.GameServices.ShowAchievements();
    }

    public static void OpenIOSRankList()
    {
        if (!GooglePlayManager.Authenticated)
            return;
        SetIosLiank();
        ServiceProviders.GameServices.ShowLeaderboards();
    }

    public static void OpenANDROIDRankList()
    {
        SetIosLiank2();
        GooglePlayManager.ShowLeaderboard("");
    }

    /// <summary>
    /// Limits the posting to Leaderboards.DeviceLevels, unlike SetIosLiank2.
    /// </summary>
    static void SetIosLiank() => Leaderboards.PostBestsToDevice(Leaderboards.DeviceLevels);

    static void SetIosLiank2() => Leaderboards.PostBests();
}
