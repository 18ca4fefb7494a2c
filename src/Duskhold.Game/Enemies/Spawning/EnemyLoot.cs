/*
 * Maps a zombie's level and its draw to a coin through a single switch, whose arms are tried from
 * top to bottom.
 */
namespace Duskhold.Game;

/// <summary>Which coin a zombie leaves, by its level and a draw from 1 to 100.</summary>
public static class EnemyLoot
{
    /// <summary>
    /// At level 8 a draw of 26 gives GemS, while 30 falls to that level's catch-all and gives L. At
    /// level 6 a draw of 30 matches nothing and gives null.
    /// </summary>
    public static GoldType? CoinFor(int level, int draw) => (level, draw) switch
    {
        (1, <= 15) or (2, <= 20) or (3, <= 25) => GoldType.S,
        (4, <= 10) or (5, <= 20) => GoldType.M,

        (6, 1) => GoldType.L,
        (6, >= 51 and <= 65) => GoldType.M,

        (7, 1) => GoldType.XL,
        (7, >= 34 and <= 38) => GoldType.L,
        (7, >= 67 and <= 75) => GoldType.M,

        (8, 1) => GoldType.GemL,
        (8, 26 or 27) => GoldType.GemS,
        (8, >= 51 and <= 55) => GoldType.XXL,
        (8, >= 76 and <= 80) => GoldType.XL,
        (8, _) => GoldType.L,

        (9, 1) => GoldType.GemXL,
        (9, >= 34 and <= 38) => GoldType.GemL,
        (9, >= 67 and <= 85) => GoldType.XXL,
        (9, _) => GoldType.XL,

        _ => null,
    };
}
