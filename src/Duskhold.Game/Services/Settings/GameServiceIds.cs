namespace Duskhold.Game;

/// <summary>One account's achievement and leaderboard ids. Where none is set, the game's own name serves.</summary>
public sealed record GameServiceIds
{
    /// <summary>By achievement flag.</summary>
    public Dictionary<string, string> Achievements { get; init; } = [];

    /// <summary>By level id.</summary>
    public Dictionary<string, string> Leaderboards { get; init; } = [];

    public string AchievementId(string flag) => Achievements.GetValueOrDefault(flag) ?? flag;

    public string LeaderboardId(string levelId) => Leaderboards.GetValueOrDefault(levelId) ?? levelId;
}
