namespace Duskhold.Content;

/// <summary>
/// Landmarks in head space: the chin is at the origin, the crown at height 1, and the face looks along +Z.
/// </summary>
public static class Skull
{
    public const float Width = 1.04f;
    public const float Depth = 0.94f;

    /// <summary>The flat front, which is 0.7 wide and runs from height 0.14 to 0.82.</summary>
    public const float Front = Depth / 2;
    public const float EyeLevel = 0.52f;
    public const float EyeSpacing = 0.195f;
    public const float MouthLevel = 0.26f;
    public const float Hairline = 0.79f;

    public static readonly Section Outline = Section.Chamfered(0.16f);

    /// <summary>A ring round the widest part of the head, for hair and hats.</summary>
    public static Ring Around(float height, float gap, float shift = 0, Paint? paint = null) =>
        new(height, Width + 2 * gap, Depth + 2 * gap, shift, Paint: paint);

    /// <summary>A point on the face; each layer lies just in front of the one before.</summary>
    public static Vector3 OnFace(float x, float y, int layer = 1) => new(x, y, Front + 0.007f * layer);
}
