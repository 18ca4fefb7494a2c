namespace Duskhold.Engine;

/// <summary>A shape seen from above: a turned rectangle, rounded out by a radius.</summary>
readonly struct Footprint
{
    readonly Vector3 center, along, across;
    readonly Vector2 half;
    readonly float radius;

    public Footprint(in RoundedBox shape)
    {
        var axes = Matrix4x4.CreateFromQuaternion(shape.Rotation);
        Vector3 x = axes.X.AsVector3(), y = axes.Y.AsVector3(), z = axes.Z.AsVector3();
        (center, radius) = (shape.Center, shape.Radius);
        along = (MathF.Abs(x.Y) < 0.7f ? x : y).Flat.Normalized;
        across = new Vector3(-along.Z, 0, along.X);
        half = Vector2.Abs(Project(x)) * shape.Core.X
            + Vector2.Abs(Project(y)) * shape.Core.Y
            + Vector2.Abs(Project(z)) * shape.Core.Z;
    }

    public Vector3 Center => center;

    /// <summary>How far the shape reaches to either side of a line through its middle in a flat direction.</summary>
    public float HalfWidthAcross(Vector3 direction)
    {
        var side = Vector2.Abs(Project(new Vector3(-direction.Z, 0, direction.X).Normalized));
        return side.X * half.X + side.Y * half.Y + radius;
    }

    /// <summary>
    /// How far a point is from the outline, negative inside, and the quickest way away from the shape.
    /// </summary>
    public float Distance(Vector3 point, out Vector3 outward)
    {
        Vector2 local = Project(point - center), beyond = Vector2.Abs(local) - half;
        Vector2 way = Vector2.Max(beyond, Vector2.Zero);
        float distance = way.Length();
        if (distance > 0)
            way /= distance;
        else
            (distance, way) = beyond.X > beyond.Y ? (beyond.X, Vector2.UnitX) : (beyond.Y, Vector2.UnitY);
        way = Vector2.CopySign(way, local);
        outward = along * way.X + across * way.Y;
        return distance - radius;
    }

    Vector2 Project(Vector3 vector) => new(Vector3.Dot(vector, along), Vector3.Dot(vector, across));
}
