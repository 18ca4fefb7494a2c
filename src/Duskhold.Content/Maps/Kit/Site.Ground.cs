namespace Duskhold.Content;

// Ground is laid from the bottom up: each shape covers what was there before it, litter and all.
public sealed partial class Site
{
    /// <summary>A rectangle of ground around here.</summary>
    public void Pave(Cover cover, float width, float depth) =>
        scenery.AddGround(new GroundShape(cover, frame, Corners(width, depth)));

    /// <summary>A rectangle of ground between two corners.</summary>
    public void Pave(Cover cover, float left, float near, float right, float far)
    {
        using (At((left + right) / 2, (near + far) / 2))
            Pave(cover, right - left, far - near);
    }

    /// <summary>An oval of ground around here; each has its own uneven outline unless it is to be exact.</summary>
    public void PaveOval(Cover cover, float width, float depth, bool exact = false)
    {
        int sides = exact ? 24 : Math.Clamp((int)(width + depth) / 3, 8, 16);
        var outline = Enumerable.Range(0, sides)
            .Select(i => (i + (exact ? 0 : Dice.Spread(0.36f))) * 360 / sides)
            .Select(angle => new Vector2(Maths.Sin(angle) * width, Maths.Cos(angle) * depth) / 2);
        scenery.AddGround(new GroundShape(cover, frame, [.. outline]));
    }

    /// <summary>A path or a track through points, with rounded bends.</summary>
    public void PavePath(Cover cover, float width, params ReadOnlySpan<Vector2> points)
    {
        // Every other leg goes first, so that a long path takes up two layers of ground and not one for each leg.
        foreach (int i in Enumerable.Range(1, points.Length - 1).OrderBy(leg => leg % 2))
        {
            var way = new Vector3(points[i].X - points[i - 1].X, 0, points[i].Y - points[i - 1].Y);
            var tip = Enumerable.Range(-2, 5)
                .Select(step =>
                    new Vector2(Maths.Sin(step * 45), Maths.Cos(step * 45)) * width / 2
                        + Vector2.UnitY * way.Length() / 2)
                .ToArray();
            var middle = (points[i] + points[i - 1]) / 2;
            using (At(middle.X, middle.Y, way.Yaw))
                scenery.AddGround(new GroundShape(cover, frame, [.. tip, .. tip.Select(corner => -corner)]));
        }
    }

    /// <summary>
    /// Shows a rectangle around here on the maps, above the ground. Large solids do so by themselves.
    /// </summary>
    public void Chart(float width, float depth, Color color, float height = 1.2f)
    {
        var placement = frame;
        scenery.AddToPlan(
            Array.ConvertAll(
                Corners(width, depth), corner => Vector3.Transform(new Vector3(corner.X, 0, corner.Y), placement)),
            color,
            height);
    }

    /// <summary>Shows a round patch around here on the maps, above the ground: a tree's crown, a pond.</summary>
    public void ChartRound(float diameter, Color color, float height = 1.25f)
    {
        const int Sides = 8;
        var placement = frame;
        scenery.AddToPlan(
            [
                .. Enumerable.Range(0, Sides)
                    .Select(i => new Vector3(Maths.Sin(i * 360f / Sides), 0, Maths.Cos(i * 360f / Sides)))
                    .Select(corner => Vector3.Transform(corner * diameter / 2, placement)),
            ],
            color,
            height);
    }

    static Vector2[] Corners(float width, float depth) =>
        [
            new(width / 2, depth / 2),
            new(width / 2, -depth / 2),
            new(-width / 2, -depth / 2),
            new(-width / 2, depth / 2),
        ];
}
