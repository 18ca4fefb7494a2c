namespace Duskhold.Game;

// How many kills a new task asks for, and what it pays.
public sealed partial class MoneyTask
{
    // By the zombie's level from 1, then by a draw of five.
    static readonly (int Kills, int Gems)[][] Terms =
    [
        [(100, 100), (50, 50), (50, 50), (30, 30), (30, 30)],
        [(100, 100), (50, 50), (50, 50), (30, 30), (30, 30)],
        [(100, 120), (50, 60), (50, 60), (20, 30), (20, 30)],
        [(40, 120), (20, 60), (20, 60), (10, 30), (10, 30)],
        [(40, 150), (20, 60), (10, 40), (10, 40), (10, 40)],
        [(20, 150), (10, 60), (10, 60), (5, 30), (5, 30)],
        [(10, 150), (5, 50), (5, 50), (5, 50), (5, 50)],
        [(3, 150), (1, 50), (1, 50), (1, 50), (1, 50)],
        [(3, 300), (1, 100), (1, 100), (1, 100), (1, 100)],
    ];

    /// <summary>Sets the kills and the gems of a task. A zombie that appears late on its map pays more.</summary>
    public static void SetKillNumberAndReward(
        string name, string address, EnemyType type, int level, ref int a, ref int b)
    {
        int draw = Chance.Rules.Range(0, Terms[0].Length);
        if (level >= 1 && level <= Terms.Length)
            (a, b) = Terms[level - 1][draw];
        b += TextXMLTool.instatce.GetLevelEnemyDay(address[..4], type, name) switch
        {
            >= 5 and <= 8 => 5,
            >= 9 and <= 11 => 10,
            12 or 13 => 20,
            14 or 15 => 30,
            _ => 0,
        };
    }
}
