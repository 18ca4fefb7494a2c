namespace Duskhold.Engine;

/// <summary>Which side of the screen a canvas keeps at its reference length.</summary>
public enum CanvasMatch
{
    /// <summary>Whichever keeps the whole reference size on the screen.</summary>
    Fit,
    Width,
    Height,
}
