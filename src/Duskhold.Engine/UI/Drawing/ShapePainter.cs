/*
 * Builds the body, border and shadow of a rounded rectangle as triangles for an overlay. Point
 * samples an outline at numbered places, so Band can join equal indices of two outlines, and Body
 * fans out from the centre. All triangles pass through Triangle, which cuts them to the sweep when
 * it is below 1, and Vertex, which converts them to screen pixels. Coverage travels as Z, so a cut
 * blends it along with the position, and ends up multiplied into the alpha.
 */
namespace Duskhold.Engine;

/// <summary>
/// Turns a rounded rectangle into triangles. Everything is a band between two of its outlines, whose coverage fades
/// from one to the other: a band one pixel wide is a smooth edge, a wide one a shadow.
/// </summary>
readonly struct ShapePainter(Overlay overlay, UiFrame frame, Rect shape, float cornerRadius, float sweep)
{
    const int MostCornerSteps = 14;

    /// <summary>
    /// Capped at half the shorter side: a 100 by 40 shape with Image.Round gets a radius of 20.
    /// </summary>
    float Radius => MathF.Min(cornerRadius, MathF.Min(shape.Width, shape.Height) / 2);

    float HalfPixel => 0.5f / frame.PixelsPerUnit;

    public void Body(in ShapeBrush brush)
    {
        // Upright square corners need no smoothing, and neighbours must meet without a seam.
        float feather = Radius > 0 || frame.ToScreen.M12 != 0 ? HalfPixel : 0;
        int steps = CornerSteps(Radius);
        var inner = new Outline(-feather, 1);
        var middle = new Vector3(shape.Center, 1);
        var previous = Point(inner, steps, -1);
        for (int i = 0; i < PointCount(steps); i++)
        {
            var next = Point(inner, steps, i);
            Triangle(brush, middle, previous, next);
            previous = next;
        }

        if (feather > 0)
            Band(brush, steps, inner, new Outline(feather, 0));
    }

    public void Border(Color color, float width)
    {
        var brush = ShapeBrush.Plain(color);
        int steps = CornerSteps(Radius);
        float half = HalfPixel;
        var outer = new Outline(-half, 1);
        // Never less than a pixel inside the outer fade. With one pixel per unit and a width of 3,
        // coverage rises from 0.5 outside to 0.5 inside, stays full to 2.5 and is gone at 3.5.
        var inner = new Outline(MathF.Min(half - width, -half), 1);
        Band(brush, steps, outer, new Outline(half, 0));
        if (inner != outer)
            Band(brush, steps, inner, outer);
        Band(brush, steps, new Outline(inner.Growth - 2 * half, 0), inner);
    }

    /// <summary>Lies only around the shape, so it does not darken glass.</summary>
    public void Shadow(Color color, float size, Vector2 offset)
    {
        var brush = ShapeBrush.Plain(color);
        int steps = CornerSteps(Radius + size);
        var near = new Outline(size * 0.3f, 0.42f, offset * 0.3f);
        var far = new Outline(size * 0.65f, 0.1f, offset * 0.65f);
        // Starts half a pixel inside the shape and unshifted, so the shadow meets the smoothed
        // edge without a gap; the offset only grows further out.
        Band(brush, steps, new Outline(-HalfPixel, 1), near);
        Band(brush, steps, near, far);
        Band(brush, steps, far, new Outline(size, 0, offset));
    }

    static int PointCount(int steps) => 4 * (steps + 1);

    /// <summary>
    /// A radius of 16 pixels gives ceil(4 * 1.2) = 5 steps; a radius of 0 gives none, which means
    /// one point to a corner.
    /// </summary>
    int CornerSteps(float radius) =>
        Math.Min((int)MathF.Ceiling(MathF.Sqrt(radius * frame.PixelsPerUnit) * 1.2f), MostCornerSteps);

    /// <summary>A point of an outline, counter-clockwise from the top right corner, with its coverage as Z.</summary>
    Vector3 Point(Outline outline, int steps, int index)
    {
        // Index -1 wraps to the last point, which lets the loops close the ring.
        var (corner, step) = Math.DivRem((index + PointCount(steps)) % PointCount(steps), steps + 1);
        var half = Vector2.Max(shape.Size / 2 + new Vector2(outline.Growth), Vector2.Zero);
        // Without steps a corner has a single point, and any radius would pull it away from the
        // square corner.
        float radius = steps == 0 ? 0 : MathF.Max(Radius + outline.Growth, 0);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        var (sin, cos) = float.SinCosPi((corner + (float)step / Math.Max(steps, 1)) / 2);
        var point = shape.Center + outline.Shift + side * (half - new Vector2(radius)) + new Vector2(cos, sin) * radius;
        return new Vector3(point, outline.Coverage);
    }

    void Band(in ShapeBrush brush, int steps, Outline inner, Outline outer)
    {
        var (lastInner, lastOuter) = (Point(inner, steps, -1), Point(outer, steps, -1));
        for (int i = 0; i < PointCount(steps); i++)
        {
            var (nextInner, nextOuter) = (Point(inner, steps, i), Point(outer, steps, i));
            Triangle(brush, lastInner, lastOuter, nextOuter);
            Triangle(brush, lastInner, nextOuter, nextInner);
            (lastInner, lastOuter) = (nextInner, nextOuter);
        }
    }

    void Triangle(in ShapeBrush brush, Vector3 a, Vector3 b, Vector3 c)
    {
        if (sweep >= 1)
        {
            overlay.Add(brush.Picture, frame.Clip, Vertex(brush, a), Vertex(brush, b), Vertex(brush, c));
            return;
        }

        // Two cuts can only bound a wedge of up to half a turn, so a sweep of 0.75 is drawn as 0
        // to 0.5 and 0.5 to 0.75.
        Wedge(brush, [a, b, c], 0, MathF.Min(sweep, 0.5f));
        if (sweep > 0.5f)
            Wedge(brush, [a, b, c], 0.5f, sweep);
    }

    /// <summary>Draws the part of a triangle between two clock hands, in turns, at most half a turn apart.</summary>
    void Wedge(in ShapeBrush brush, ReadOnlySpan<Vector3> triangle, float from, float to)
    {
        // Each cut adds at most one corner to a convex polygon: 3 become 4, then 5.
        Span<Vector3> once = stackalloc Vector3[4];
        Span<Vector3> twice = stackalloc Vector3[6];
        int count = Cut(triangle, Clockwise(from), once);
        count = Cut(once[..count], -Clockwise(to), twice);
        for (int i = 2; i < count; i++)
        {
            var (a, b, c) = (Vertex(brush, twice[0]), Vertex(brush, twice[i - 1]), Vertex(brush, twice[i]));
            overlay.Add(brush.Picture, frame.Clip, a, b, c);
        }

        // The normal on the clockwise side of a hand: at 0 turns the hand points up and (1, 0)
        // keeps the right half. Negated, it keeps what lies before the hand.
        static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));
    }

    /// <summary>Keeps what lies on one side of a line through the shape's centre.</summary>
    int Cut(ReadOnlySpan<Vector3> polygon, Vector2 side, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float here = Vector2.Dot(from.AsVector2() - shape.Center, side);
            float there = Vector2.Dot(to.AsVector2() - shape.Center, side);
            if (here >= 0)
                kept[count++] = from;
            // The edge crosses the line, so the signs differ and the divisor is not zero:
            // distances 3 and -1 cut it at 0.75.
            if (here >= 0 != there >= 0)
                kept[count++] = Vector3.Lerp(from, to, here / (here - there));
        }

        return count;
    }

    OverlayVertex Vertex(in ShapeBrush brush, Vector3 point)
    {
        var uv = brush.UvAt(point.AsVector2());
        var color = brush.ColorAt(uv);
        return new OverlayVertex(
            Vector2.Transform(point.AsVector2(), frame.ToScreen),
            uv,
            color.WithAlpha(color.A * point.Z * frame.Opacity).Pack());
    }

    readonly record struct Outline(float Growth, float Coverage, Vector2 Shift = default);
}
