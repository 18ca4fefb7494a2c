namespace Duskhold.Engine;

/// <summary>Geometry of flat closed outlines.</summary>
public static class Outlines
{
    /// <summary>
    /// The area enclosed: positive for an outline that runs anticlockwise, negative for a clockwise one.
    /// </summary>
    public static float Area(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() / 2;

    /// <summary>Cuts a clockwise outline into clockwise triangles, one corner at a time.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no clean corner; any will do then, and the fault shows in the model.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    static (Vector2, Vector2, Vector2) Corner(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    static bool IsEar(List<Vector2> points, int i)
    {
        var (a, b, c) = Corner(points, i);
        return Turn(a, b, c) < 0 && !points.Exists(p =>
            p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0);
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
