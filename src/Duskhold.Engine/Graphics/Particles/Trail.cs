/*
 * Records the object's drawn position on writing, drops points that have aged out, then draws a
 * band between each neighbouring pair. Points run oldest first, an order that the trimming and
 * bands rely on. Enabling clears them, so no band joins the places before and after a disabled
 * spell.
 */
namespace Duskhold.Engine;

/// <summary>A ribbon left behind a moving object, narrowing and fading with age.</summary>
public sealed class Trail : DynamicRenderer
{
    readonly List<(Vector3 Point, double LeftAt)> points = [];

    public Trail() => Material = Material.Additive();

    public float Width { get; init; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How long each part of the ribbon lasts.</summary>
    public float Seconds { get; init; } = 0.2f;

    public override Bounds WorldBounds => new Bounds(Position, Position)
        .Including(points.Count > 0 ? points[0].Point : Position)
        .Grown(Width);

    public override void Write(List<Vertex> triangles, in Matrix4x4 eye)
    {
        if (points.Count == 0 || points[^1].LeftAt < Time.Now)
            points.Add((Owner.DrawnPosition, Time.Now));
        // The second point's age is tested, so one expired point stays as the tail's end. With
        // Seconds 0.2 and ages 0.25 and 0.15, both stay, with freshness 0 and 0.25, and the tail
        // tapers to nothing.
        while (points.Count > 1 && Time.Now - points[1].LeftAt >= Seconds)
            points.RemoveAt(0);

        var pen = new ParticlePen(triangles, eye);
        for (int i = 1; i < points.Count; i++)
        {
            Vector3 from = points[i - 1].Point, to = points[i].Point;
            var side = pen.Sideways(to, to - from) * Width / 2;
            float older = Freshness(i - 1), newer = Freshness(i);
            pen.Band(
                from,
                side * older,
                Color.WithAlpha(Color.A * older),
                to,
                side * newer,
                Color.WithAlpha(Color.A * newer));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        points.Clear();
    }

    float Freshness(int i) => Maths.Clamp01(1 - (float)(Time.Now - points[i].LeftAt) / Seconds);
}
