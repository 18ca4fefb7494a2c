namespace Duskhold.Game;

/// <summary>An entry of a map's spawn list.</summary>
public sealed class EnemyBornArgs
{
    /// <summary>The enemy id.</summary>
    public string name = null!;

    /// <summary>The first game day it appears on; in defense mode, its wave.</summary>
    public int startDay;

    /// <summary>The first game day it no longer appears on.</summary>
    public int endDay;

    /// <summary>Above 0 when it comes with companions.</summary>
    public int isSocial;
}
