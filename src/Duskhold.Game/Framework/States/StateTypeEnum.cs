namespace Duskhold.Game;

/// <summary>The ids of the player's and the zombies' states.</summary>
public enum StateTypeEnum
{
    /// <summary>None.</summary>
    Ne,

    /// <summary>Role idle.</summary>
    RI,

    /// <summary>Role moving.</summary>
    RM,

    /// <summary>Role dead.</summary>
    RD,

    /// <summary>Enemy idle.</summary>
    EI,

    /// <summary>Enemy moving.</summary>
    EM,

    /// <summary>Enemy attacking.</summary>
    EA,

    /// <summary>Enemy dead.</summary>
    ED,
}
