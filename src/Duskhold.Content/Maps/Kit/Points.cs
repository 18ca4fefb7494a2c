namespace Duskhold.Content;

/// <summary>Writes lists of points on the ground for a <see cref="LevelPlan"/>.</summary>
public static class Points
{
    public static Vector3[] Of(params ReadOnlySpan<(float X, float Z)> points) =>
        [.. points.ToArray().Select(point => new Vector3(point.X, 0, point.Z))];

    /// <summary>Points all over an area, about some distance apart and not in straight lines.</summary>
    public static Vector3[] Over(Rect area, float spacing, int seed)
    {
        var dice = new Dice(seed);
        int columns = (int)MathF.Max(1, area.Width / spacing), rows = (int)MathF.Max(1, area.Height / spacing);
        return
        [
            .. Enumerable.Range(0, columns * rows)
                .Select(i => new Vector2(i % columns + dice.Range(0.2f, 0.8f), i / columns + dice.Range(0.2f, 0.8f)))
                .Select(place => area.Min + place * area.Size / new Vector2(columns, rows))
                .Select(point => new Vector3(point.X, 0, point.Y)),
        ];
    }

    /// <summary>Points of the north-east quarter, and their mirror images in the other three.</summary>
    public static IEnumerable<Vector3[]> InEachQuarter(params (float X, float Z)[] points) =>
        Of((1, 1), (-1, 1), (1, -1), (-1, -1)).Select(mirror => Array.ConvertAll(Of(points), point => point * mirror));

    /// <summary>Points in a circle.</summary>
    public static Vector3[] Around(Vector3 center, float radius, int count, float firstYaw = 0) =>
        [.. Enumerable.Range(0, count).Select(i => center + Vector3.FromYaw(firstYaw + i * 360f / count) * radius)];
}
