namespace Duskhold.Engine;

// Flat shapes: marks that lie on the ground or on a wall, and outlines given a thickness.
public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle, facing up.</summary>
    public void Patch(Vector3 center, float width, float depth, Paint paint, float yaw = 0)
    {
        Vector3 ahead = Vector3.FromYaw(yaw) * depth / 2, aside = Vector3.FromYaw(yaw + 90) * width / 2;
        Face(paint, center + ahead + aside, center - ahead + aside, center - ahead - aside, center + ahead - aside);
    }

    /// <summary>An upright rectangle facing +Z: a window pane, an eye, a label.</summary>
    public void Plate(Vector3 center, float width, float height, Paint paint, float roll = 0)
    {
        using (At(center, Quaternion.Euler(0, 0, roll) * Quaternion.Euler(90, 0, 0), Vector3.One))
            Patch(Vector3.Zero, width, height, paint);
    }

    /// <summary>A level disc, facing up; with roughness, 0..1, a stain or a puddle.</summary>
    public void Disc(Vector3 center, float radius, Paint paint, int sides = 10, float roughness = 0)
    {
        Span<Vector3> fan = stackalloc Vector3[sides + 2];
        fan[0] = center;
        float start = roughness > 0 ? Dice.Range(0f, 360f) : 0;
        for (int i = 0; i < sides; i++)
            fan[i + 1] = center + Vector3.FromYaw(start + i * 360f / sides) * radius * (1 - roughness * Dice.Value);
        fan[^1] = fan[1];
        Face(paint, fan);
    }

    /// <summary>
    /// A level band between two circles whose colour runs from one to the other: a halo or a ring mark.
    /// </summary>
    public void Halo(Vector3 center, float innerRadius, Color inner, float outerRadius, Color outer, int sides = 20)
    {
        for (int i = 0; i < sides; i++)
        {
            Vector3 from = Vector3.FromYaw(i * 360f / sides), to = Vector3.FromYaw((i + 1) * 360f / sides);
            Vector3 first = center + from * innerRadius, across = center + to * outerRadius;
            Gradient(first, inner, center + from * outerRadius, outer, across, outer);
            Gradient(first, inner, across, outer, center + to * innerRadius, inner);
        }
    }

    /// <summary>A level line through points: a road marking, a crack, a tyre track.</summary>
    public void Stroke(float width, Paint paint, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var run = points[i] - points[i - 1];
            Patch(points[i] - run / 2, width, run.Length(), paint, run.Yaw);
        }
    }

    /// <summary>
    /// A side view given a thickness along X: a gun stock, a gable, a blade. The outline's points are (Z, Y), in
    /// either order of travel; it may be concave but must not cross itself.
    /// </summary>
    public void Profile(float thickness, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        if (Outlines.Area(points) > 0)
            points.Reverse();
        Vector3 Left(Vector2 point) => new(-thickness / 2, point.Y, point.X);
        Vector3 Right(Vector2 point) => new(thickness / 2, point.Y, point.X);

        for (int i = 0; i < points.Count; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Count];
            Face(paint, Left(from), Left(to), Right(to), Right(from));
        }

        // Each side is one surface, which grain would break up into its triangles.
        using var even = new Scope(this);
        Grain = 0;
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Face(paint, Right(a), Right(b), Right(c));
            Face(paint, Left(c), Left(b), Left(a));
        }
    }
}
