namespace Duskhold.Game;

/// <summary>The stats of one kind of zombie.</summary>
public sealed record EnemyArgs
{
    public EnemyType type;
    public string enemyName = null!;
    public int hp;
    public float moveSpeed;

    /// <summary>The turning step while it lines up an attack.</summary>
    public float angleSpeed;

    public int power;

    /// <summary>1 to 9; decides its loot and its bounty.</summary>
    public int enemyLv;

    /// <summary>Seconds between attacks.</summary>
    public float attackRate;

    /// <summary>The distance at which it notices the player.</summary>
    public float radii;

    public float attackRange;
    public float attackAngle;

    /// <summary>Resistance to knock-back.</summary>
    public int gravity;

    /// <summary>The distance at which it gives up the chase.</summary>
    public int trackDis;

    /// <summary>From the map's table: the day it stops appearing.</summary>
    public int endDay;

    /// <summary>2 marks a beast, which the hunter hurts more.</summary>
    public int enemyType;

    /// <summary>From the map's table: how many may be alive at once.</summary>
    public int maxNumber;

    /// <summary>The id of the map it lives on.</summary>
    public string address = null!;
}
