namespace Duskhold.Game;

/// <summary>The leaderboards by level id: each survival map's best score, and the best defense wave.</summary>
public static class Leaderboards
{
    /// <summary>The boards of the game-services provider.</summary>
    public static IReadOnlyList<string> Levels { get; } = [.. LevelIds.Survival, LevelIds.Defense];

    /// <summary>The boards of the device's own platform, which has one for the fifth map too.</summary>
    public static IReadOnlyList<string> DeviceLevels { get; } = [.. LevelIds.Survival, "1005", LevelIds.Defense];

    /// <summary>Posts every stored best to the game-services provider.</summary>
    public static void PostBests() => Post(AppSettings.Current.GameServices, Levels);

    /// <summary>Posts the stored bests of some levels to the device's own platform.</summary>
    public static void PostBestsToDevice(params IEnumerable<string> levelIds) =>
        Post(AppSettings.Current.DeviceServices, levelIds);

    static void Post(GameServiceIds account, IEnumerable<string> levelIds)
    {
        foreach (string level in levelIds)
        {
            int best = Preferences.GetInt(level == LevelIds.Defense ? Consts.S_DefWaveNumber : level + "Score");
            GooglePlayManager.PostScore(best, account.LeaderboardId(level));
        }
    }
}
