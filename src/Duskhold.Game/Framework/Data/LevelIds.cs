namespace Duskhold.Game;

/// <summary>The ids of the levels. Any other id is a film's.</summary>
public static class LevelIds
{
    public const string Tutorial = "1000";
    public const string Defense = "2001";

    /// <summary>The survival maps that can be played.</summary>
    public static IReadOnlyList<string> Survival { get; } = ["1001", "1002", "1003", "1004"];

    public static bool IsSurvival(string levelId) => Survival.Contains(levelId);

    /// <summary>The fifth map is not open yet, but zombies and pickups already take it for a survival map.</summary>
    public static bool IsSurvivalOrUpcoming(string levelId) => IsSurvival(levelId) || levelId == "1005";
}
