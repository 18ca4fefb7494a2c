namespace Duskhold.Content;

/// <summary>The families of zombies, by how they sound.</summary>
public enum ZombieVoice
{
    Man,
    Woman,

    /// <summary>Fast and frantic.</summary>
    Runner,

    /// <summary>Bloated, drowned or dripping.</summary>
    Wet,

    /// <summary>Behind a mask or inside a helmet.</summary>
    Masked,

    /// <summary>Dry and whispering: what casts, or lies buried.</summary>
    Wraith,

    /// <summary>Clowns, mascots and thieves.</summary>
    Cackler,
    Brute,
    Dog,
    Boar,
    Bull,
    Lizard,
    Boss,
}
