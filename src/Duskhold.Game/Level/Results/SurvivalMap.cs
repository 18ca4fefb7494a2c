namespace Duskhold.Game;

/// <summary>A survival map's place in the player's progress: what opens it, what it pays and what it unlocks.</summary>
/// <param name="OpenedByFilm">The index of the film whose first clear opens the map.</param>
public sealed record SurvivalMap(string Id, int OpenedByFilm, int ScorePerGold, string Role, string Weapon)
{
    const int LeastPaidScore = 5000;
    const int MostGold = 10_000;

    public static readonly SurvivalMap[] All =
    [
        new("1001", OpenedByFilm: 3, ScorePerGold: 12, "C10009", "RPG"),
        new("1002", OpenedByFilm: 13, ScorePerGold: 10, "C10016", "Flamethrower"),
        new("1003", OpenedByFilm: 24, ScorePerGold: 8, "C10025", "AutoRPG"),
        new("1004", OpenedByFilm: 30, ScorePerGold: 8, "C10027", "FlashBall"),
    ];

    public static SurvivalMap? Find(string levelId) => Array.Find(All, map => map.Id == levelId);

    /// <summary>The gold that a score earns.</summary>
    public int RewardFor(int score) => score < LeastPaidScore ? 0 : Math.Min(score / ScorePerGold, MostGold);
}
