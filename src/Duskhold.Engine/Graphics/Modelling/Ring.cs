namespace Duskhold.Engine;

/// <summary>One cross-section of a loft. A ring of no size closes the loft to a point.</summary>
/// <param name="Along">Its place along the loft's axis.</param>
/// <param name="Width">Its full extent along X.</param>
/// <param name="Depth">Its full extent the other way: Z in an upright loft, Y in a lying one.</param>
/// <param name="Shift">Moves it the way of its depth.</param>
/// <param name="ShiftX">Moves it along X.</param>
/// <param name="Paint">A new paint, from this ring on.</param>
public readonly record struct Ring(
    float Along, float Width, float Depth, float Shift = 0, float ShiftX = 0, Paint? Paint = null)
{
    /// <summary>A ring as deep as it is wide.</summary>
    public Ring(float along, float diameter, Paint? paint = null)
        : this(along, diameter, diameter, Paint: paint)
    {
    }
}
