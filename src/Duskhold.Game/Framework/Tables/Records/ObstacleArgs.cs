namespace Duskhold.Game;

/// <summary>An obstacle that a map may be strewn with.</summary>
public sealed class ObstacleArgs
{
    /// <summary>How often it may be placed; 0 or less for no limit.</summary>
    public int number;

    /// <summary>Its template's name.</summary>
    public string name = null!;

    /// <summary>How often it has been placed.</summary>
    public int m_number;
}
