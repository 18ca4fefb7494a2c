namespace Duskhold.Game;

/// <summary>A film's row of the film table.</summary>
public sealed record Scchuishao
{
    /// <summary>The running number, in which progress is counted.</summary>
    public int filmIndex;

    /// <summary>The number on its button.</summary>
    public int fIndex;

    public int sceneId;

    /// <summary>The number of its environment template.</summary>
    public int evnIndex;

    /// <summary>Its clock set-up, which the level clock takes as a level name.</summary>
    public int timeIndex;

    /// <summary>The objective: 1 kill all, 2 open crates, 3 kill a number, 4 survive, 5 reach the exit.</summary>
    public int filmType;

    /// <summary>The id of the map it is set on.</summary>
    public string sceneName = null!;

    /// <summary>The film's id: its level id, and the key of its progress and its texts.</summary>
    public string filmName = null!;

    /// <summary>The most zombies alive at once.</summary>
    public int currectMaxEnemy;

    /// <summary>The zombies to kill for objective 1.</summary>
    public int maxEnemy;

    public int UpdateEnemyType;

    /// <summary>Which star conditions apply, 1 to 4.</summary>
    public int accectType;

    /// <summary>The game hours of the time condition.</summary>
    public int accectTime;

    /// <summary>The count of the kill or crate condition.</summary>
    public int accectNumber;

    /// <summary>1 shuffles its enemy sequence.</summary>
    public int enemyRandom;

    /// <summary>The gold for a repeated three-star clear.</summary>
    public int reward;
}
