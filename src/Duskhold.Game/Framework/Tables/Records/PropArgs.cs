namespace Duskhold.Game;

/// <summary>A map's rule for one kind of pickup.</summary>
public sealed record PropArgs
{
    public string propName = null!;
    public int propIndex;

    /// <summary>The percent chance that a spawn pass places this kind.</summary>
    public int rate;

    /// <summary>The most that lie on the map at once.</summary>
    public int maxNumber;

    /// <summary>How many one pass places.</summary>
    public int updateNumber;
}
