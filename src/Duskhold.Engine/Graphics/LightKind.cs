namespace Duskhold.Engine;

public enum LightKind
{
    /// <summary>Parallel rays along the object's forward direction.</summary>
    Sun,
    Point,

    /// <summary>A cone along the object's forward direction.</summary>
    Spot,
}
