namespace Duskhold.Engine;

/// <summary>The outline a loft's rings share: a convex shape that fills a unit square around the origin.</summary>
public sealed class Section
{
    const int MostSides = 32;

    public static readonly Section Square =
        new([new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 0.5f)]);

    /// <summary>The everyday chamfered rectangle: heads, bodies, cars.</summary>
    public static readonly Section Soft = Chamfered(0.22f);

    static readonly Section[] Circles = [.. Enumerable.Range(0, MostSides + 1).Select(Circle)];

    Section(Vector2[] points) => Points = points;

    /// <summary>Clockwise, as seen from above.</summary>
    internal Vector2[] Points { get; }

    /// <summary>A regular polygon of 3 to 32 sides, with a flat side facing forward.</summary>
    public static Section Round(int sides = 8) => Circles[sides];

    /// <summary>A rectangle with its corners cut by a fraction, up to a half, of its sides.</summary>
    public static Section Chamfered(float cut) => Chamfered(cut, cut);

    public static Section Chamfered(float cutOfWidth, float cutOfDepth)
    {
        float x = 0.5f - cutOfWidth, y = 0.5f - cutOfDepth;
        return new Section(
        [
            new(x, 0.5f), new(0.5f, y), new(0.5f, -y), new(x, -0.5f),
            new(-x, -0.5f), new(-0.5f, -y), new(-0.5f, y), new(-x, 0.5f),
        ]);
    }

    static Section Circle(int sides) => new(
    [
        .. Enumerable.Range(0, sides)
            .Select(corner => (corner + 0.5f) * 360 / sides)
            .Select(angle => new Vector2(Maths.Sin(angle), Maths.Cos(angle)) / 2),
    ]);
}
