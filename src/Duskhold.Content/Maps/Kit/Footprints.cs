/*
 * Files each rotated rectangle under every 12-unit grid cell that its world bounds reach, so that
 * a query tests only the rectangles filed near its point.
 */
namespace Duskhold.Content;

/// <summary>The ground that a layout has used up, so that what is strewn later finds room.</summary>
sealed class Footprints
{
    const float CellSize = 12;

    readonly Dictionary<(int X, int Z), List<(Matrix4x4 ToLocal, Vector3 Half)>> cells = [];

    public void Add(in Matrix4x4 placement, float width, float depth)
    {
        var size = new Vector3(width, 0, depth);
        Matrix4x4.Invert(placement, out var toLocal);
        foreach (var key in Keys(Bounds.Around(default, size).Transformed(placement)))
        {
            cells.TryAdd(key, []);
            cells[key].Add((toLocal, size / 2));
        }
    }

    /// <summary>
    /// Clamping the point to the rectangle in its own space gives the nearest spot on it, so a
    /// point inside is at distance 0 and touches even with radius 0.
    /// </summary>
    public bool Touch(Vector3 point, float radius) => Keys(new Bounds(point, point).Grown(radius)).Any(key =>
        cells.TryGetValue(key, out var footprints) && footprints.Exists(footprint =>
        {
            var local = Vector3.Transform(point, footprint.ToLocal).Flat;
            return Vector3.Distance(local, Vector3.Clamp(local, -footprint.Half, footprint.Half)) <= radius;
        }));

    static IEnumerable<(int, int)> Keys(Bounds box)
    {
        // Floor keeps negative coordinates in their own cell: a span from -1 to 13 yields -1, 0
        // and 1.
        for (int x = (int)MathF.Floor(box.Min.X / CellSize); x * CellSize <= box.Max.X; x++)
        {
            for (int z = (int)MathF.Floor(box.Min.Z / CellSize); z * CellSize <= box.Max.Z; z++)
                yield return (x, z);
        }
    }
}
