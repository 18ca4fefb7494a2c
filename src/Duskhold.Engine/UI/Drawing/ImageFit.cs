namespace Duskhold.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its aspect and is seen whole.</summary>
    Contain,

    /// <summary>Keeps its aspect and fills the rectangle, losing two edges.</summary>
    Cover,
}
