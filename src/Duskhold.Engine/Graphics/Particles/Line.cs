namespace Duskhold.Engine;

/// <summary>A line of light between two points: a laser sight, a beam or, with jitter, a bolt of lightning.</summary>
public sealed class Line : DynamicRenderer
{
    const float KinkSpacing = 0.9f;
    const int JitterChangesPerSecond = 20;

    public Line() => Material = Material.Additive();

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>Whether the two points are in the object's own space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the far end, if it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>How far the line crackles to either side.</summary>
    public float Jitter { get; init; }

    public override Bounds WorldBounds
    {
        get
        {
            var (from, to) = Ends;
            return new Bounds(from, from).Including(to).Grown(Width + Jitter);
        }
    }

    (Vector3 From, Vector3 To) Ends =>
        IsLocal ? (Vector3.Transform(From, Owner.DrawnMatrix), Vector3.Transform(To, Owner.DrawnMatrix)) : (From, To);

    public override void Write(List<Vertex> triangles, in Matrix4x4 eye)
    {
        var pen = new ParticlePen(triangles, eye);
        var (from, to) = Ends;
        var side = pen.Sideways(from, to - from);
        int pieces = Jitter > 0 ? 2 + (int)(Vector3.Distance(from, to) / KinkSpacing) : 1;
        long beat = (long)(Time.Now * JitterChangesPerSecond);
        var (last, lastColor) = (from, Color);
        for (int i = 1; i <= pieces; i++)
        {
            float share = i / (float)pieces;
            float kink = i == pieces ? 0 : Jitter * (HashCode.Combine(beat, i, this) / (float)int.MaxValue);
            var next = Vector3.Lerp(from, to, share) + side * kink;
            var color = Color.Lerp(Color, EndColor ?? Color, share);
            pen.Band(last, side * Width / 2, lastColor, next, side * Width / 2, color);
            (last, lastColor) = (next, color);
        }
    }
}
