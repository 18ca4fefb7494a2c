namespace Duskhold.Game;

/// <summary>A map's caps on live zombies of each kind.</summary>
public sealed record LevelEnemyArgs
{
    public string levelName = null!;
    public int ordinaryEnemyMaxNumber;
    public int eliteEnemyMaxNumber;
    public int bossEnemyMaxNumber;
    public int speciaEnemyMaxNumber;
}
