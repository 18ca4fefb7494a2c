namespace Duskhold.Engine;

// The main shape, a skin through rings, and the solids that are made of it.
public sealed partial class MeshBuilder
{
    /// <summary>An upright loft through rings listed from the bottom up, closed at both ends.</summary>
    public void Loft(Section section, Paint paint, params ReadOnlySpan<Ring> rings) =>
        Skin(section, paint, rings, floor: true, roughness: 0);

    /// <summary>An upright loft without an underside, for what stands on something.</summary>
    public void Stack(Section section, Paint paint, params ReadOnlySpan<Ring> rings) =>
        Skin(section, paint, rings, floor: false, roughness: 0);

    /// <summary>
    /// A lying loft through rings listed along +Z; a ring's depth is its height, and its shift lifts it.
    /// </summary>
    public void LoftAlongZ(Section section, Paint paint, params ReadOnlySpan<Ring> rings)
    {
        using (Within(new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
            Loft(section, paint, rings);
    }

    /// <summary>A plain box, 12 triangles, for details.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, Vector3 angles = default)
    {
        using (At(center, angles))
            Loft(Section.Square, paint, new Ring(-size.Y / 2, size.X, size.Z), new Ring(size.Y / 2, size.X, size.Z));
    }

    /// <summary>A box with all edges cut, 60 triangles.</summary>
    public void SoftBox(Vector3 center, Vector3 size, Paint paint, float bevel, Vector3 angles = default)
    {
        float cut = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f), half = size.Y / 2;
        using (At(center, angles))
        {
            Loft(
                Section.Chamfered(cut / size.X, cut / size.Z),
                paint,
                new Ring(-half, size.X - 2 * cut, size.Z - 2 * cut),
                new Ring(cut - half, size.X, size.Z),
                new Ring(half - cut, size.X, size.Z),
                new Ring(half, size.X - 2 * cut, size.Z - 2 * cut));
        }
    }

    /// <summary>A box standing on a point, without an underside: 10 triangles, or 18 with its top edges cut.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, float bevel = 0)
    {
        Ring bottom = new(0, size.X, size.Z), shoulder = bottom with { Along = size.Y - bevel };
        using (At(foot))
        {
            if (bevel > 0)
                Stack(
                    Section.Square, paint, bottom, shoulder, new Ring(size.Y, size.X - 2 * bevel, size.Z - 2 * bevel));
            else
                Stack(Section.Square, paint, bottom, shoulder);
        }
    }

    /// <summary>A round bar between two points; with an end radius it tapers, to a cone at 0.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 6)
    {
        using (Toward(from, to, out float length))
            LoftAlongZ(
                Section.Round(sides), paint, new Ring(0, 2 * radius), new Ring(length, 2 * (endRadius ?? radius)));
    }

    /// <summary>A square bar between two points: a plank, a girder, a strap.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Paint paint)
    {
        using (Toward(from, to, out float length))
            LoftAlongZ(Section.Square, paint, new Ring(0, width, height), new Ring(length, width, height));
    }

    /// <summary>A bent bar through points, tapering evenly: a hose, a tail, a branch.</summary>
    public void Tube(float radius, float endRadius, Paint paint, int sides, params ReadOnlySpan<Vector3> points)
    {
        var outline = Section.Round(sides).Points;
        Span<Vector3> corners = stackalloc Vector3[sides * points.Length];
        var up = Quaternion.Looking(points[1] - points[0]) * Vector3.Up;
        for (int i = 0; i < points.Length; i++)
        {
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
            var right = Vector3.Cross(along, up).Normalized;
            up = Vector3.Cross(right, along);
            float diameter = 2 * Maths.Lerp(radius, endRadius, i / (points.Length - 1f));
            for (int side = 0; side < sides; side++)
                corners[i * sides + side] = points[i] + (right * outline[side].X + up * outline[side].Y) * diameter;
        }

        Cover(corners, sides, paint, [], floor: true);
    }

    /// <summary>A faceted ball; with roughness, up to about 0.3 of its size, a rock, a bush or a heap.</summary>
    public void Ball(Vector3 center, Vector3 size, Paint paint, int sides = 7, float roughness = 0)
    {
        Span<Ring> rings = stackalloc Ring[Math.Max(3, sides / 2 + 1)];
        for (int i = 0; i < rings.Length; i++)
        {
            float latitude = (i + 0.5f) * 180 / rings.Length;
            rings[i] = new Ring(-Maths.Cos(latitude) / 2, Maths.Sin(latitude));
        }

        using (At(center, Quaternion.Identity, size))
            Skin(Section.Round(sides), paint, rings, floor: true, roughness / 2);
    }

    public void Ball(Vector3 center, float radius, Paint paint, int sides = 7, float roughness = 0) =>
        Ball(center, new Vector3(2 * radius), paint, sides, roughness);

    Scope Toward(Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        return At(from, Quaternion.Looking(to - from), Vector3.One);
    }

    void Skin(Section section, Paint paint, ReadOnlySpan<Ring> rings, bool floor, float roughness)
    {
        int sides = section.Points.Length, next = 0;
        Span<Vector3> corners = stackalloc Vector3[sides * rings.Length];
        foreach (var ring in rings)
        {
            foreach (var point in section.Points)
            {
                var corner = new Vector3(
                    ring.ShiftX + point.X * ring.Width, ring.Along, ring.Shift + point.Y * ring.Depth);
                corners[next++] = roughness > 0 ? corner + Dice.Direction() * roughness : corner;
            }
        }

        Cover(corners, sides, paint, rings, floor);
    }

    /// <summary>Joins loops of corners with faces, changing paint where a ring says so, and closes the ends.</summary>
    void Cover(Span<Vector3> corners, int sides, Paint paint, ReadOnlySpan<Ring> rings, bool floor)
    {
        Paint floorPaint = rings.IsEmpty ? paint : rings[0].Paint ?? paint;
        for (int low = 0; low < corners.Length; low += sides)
        {
            int high = low + sides;
            paint = rings.IsEmpty ? paint : rings[low / sides].Paint ?? paint;
            for (int side = 0; side < sides && high < corners.Length; side++)
            {
                int next = (side + 1) % sides;
                Face(paint, corners[low + side], corners[low + next], corners[high + next], corners[high + side]);
            }
        }

        Face(paint, corners[^sides..]);
        if (!floor)
            return;
        corners[..sides].Reverse();
        Face(floorPaint, corners[..sides]);
    }
}
