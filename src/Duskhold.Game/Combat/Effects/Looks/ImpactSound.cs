namespace Duskhold.Game;

/// <summary>What an impact sounds like.</summary>
public enum ImpactSound
{
    Flesh,
    Wall,
    Metal,
    None,
}
