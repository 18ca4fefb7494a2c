namespace Duskhold.Content;

/// <summary>What a solid is made of, as far as shots and the camera care.</summary>
public enum Stuff
{
    /// <summary>Stone, wood or earth: it stops shots with a puff of dust.</summary>
    Wall,

    /// <summary>It stops shots with sparks.</summary>
    Metal,

    /// <summary>It stops walkers and lets shots through: water, wire, railings.</summary>
    Open,
}
