namespace Duskhold.Content;

/// <summary>A convex piece of ground in the world, lying on top of those laid before it.</summary>
/// <param name="Placement">From the shape's own space, in which its tiles line up with the axes, to the world.</param>
/// <param name="Outline">Clockwise from above, in its own space, as (X, Z).</param>
sealed record GroundShape(Cover Cover, Matrix4x4 Placement, Vector2[] Outline)
{
    const float JointWidth = 0.07f;

    readonly Matrix4x4 toLocal = Matrix4x4.Invert(Placement, out var inverse) ? inverse : default;

    public Bounds Bounds { get; } =
        Outline.Aggregate(Bounds.Empty, (box, corner) => box.Including(Vector3.Transform(Lift(corner), Placement)));

    public IEnumerable<Vector3> Corners => Outline.Select(corner => Vector3.Transform(Lift(corner), Placement));

    /// <summary>Whether a point lies inside by at least a margin; a negative margin reaches outside.</summary>
    public bool Contains(Vector3 point, float margin = 0)
    {
        var local = Vector3.Transform(point, toLocal);
        for (int i = 0; i < Outline.Length; i++)
        {
            if (Inside(i, new Vector2(local.X, local.Z)) < margin)
                return false;
        }

        return true;
    }

    /// <summary>Models the tiles whose middles lie in a cell of the world, but for those wholly covered.</summary>
    public void Model(MeshBuilder b, Rect cell, float height, IReadOnlyList<GroundShape> above)
    {
        var reach = new Bounds(Lift(cell.Min), Lift(cell.Max)).Transformed(toLocal);
        var corner = Outline.Aggregate(Vector2.Min);
        var first = Vector2.Max(
            Vector2.Zero, Vector2.Truncate((new Vector2(reach.Min.X, reach.Min.Z) - corner) / Cover.Tile));
        var last = Vector2.Min(
            Outline.Aggregate(Vector2.Max), new Vector2(reach.Max.X, reach.Max.Z) + new Vector2(Cover.Tile));
        for (float x = corner.X + first.X * Cover.Tile; x < last.X; x += Cover.Tile)
        {
            for (float z = corner.Y + first.Y * Cover.Tile; z < last.Y; z += Cover.Tile)
            {
                var tile = new Rect(new Vector2(x, z), new Vector2(x + Cover.Tile, z + Cover.Tile));
                var face = Cut(tile, height);
                if (face.Length < 3)
                    continue;
                var middle = face.Aggregate(Vector3.Add) / face.Length;
                if (cell.Contains(new Vector2(middle.X, middle.Z))
                    && !above.Any(other => Array.TrueForAll(face, point => other.Contains(point, -0.01f))))
                    ModelTile(b, tile, face, height);
            }
        }
    }

    static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);

    void ModelTile(MeshBuilder b, Rect tile, Vector3[] face, float height)
    {
        float shade = 1 + b.Dice.Spread(Cover.Variation);
        Color At(int corner) => Cover.ColorAt(face[corner]).Shade(shade);
        for (int i = 2; i < face.Length; i++)
            b.Gradient(face[0], At(0), face[i - 1], At(i - 1), face[i], At(i));
        if (Cover.Joints is not { } joints)
            return;
        b.Face(
            joints, Cut(tile with { Max = tile.Max with { X = tile.Min.X + JointWidth } }, height + Ground.Step / 2));
        b.Face(
            joints, Cut(tile with { Max = tile.Max with { Y = tile.Min.Y + JointWidth } }, height + Ground.Step / 2));
    }

    /// <summary>What of a rectangle lies inside the outline, as corners in the world.</summary>
    Vector3[] Cut(Rect area, float height)
    {
        List<Vector2> kept = [area.Max, new(area.Max.X, area.Min.Y), area.Min, new(area.Min.X, area.Max.Y)];
        for (int edge = 0; edge < Outline.Length; edge++)
        {
            var before = kept;
            kept = [];
            for (int i = 0; i < before.Count; i++)
            {
                Vector2 from = before[i], to = before[(i + 1) % before.Count];
                float depthFrom = Inside(edge, from), depthTo = Inside(edge, to);
                if (depthFrom >= 0)
                    kept.Add(from);
                if (depthFrom * depthTo < 0)
                    kept.Add(Vector2.Lerp(from, to, depthFrom / (depthFrom - depthTo)));
            }
        }

        return [.. kept.Select(point => Vector3.Transform(Lift(point), Placement) with { Y = height })];
    }

    float Inside(int edge, Vector2 point)
    {
        Vector2 from = Outline[edge], to = Outline[(edge + 1) % Outline.Length];
        return Vector2.Cross(point - from, Vector2.Normalize(to - from));
    }
}
