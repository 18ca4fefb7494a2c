namespace Duskhold.Content.Harbour;

/// <summary>The port's plan: seven by seven lots with lanes between them, and where the water is.</summary>
static class Docks
{
    public const float Lot = 48, Lane = 12, Pitch = Lot + Lane, Edge = 204;

    /// <summary>The water inside the edge: the freighter's berth, and the basins that each take up a lot.</summary>
    public static readonly Rect[] Waters =
    [
        new(new Vector2(-144, 156), new Vector2(144, Edge)),
        Basin(-60, 120), Basin(-60, 60), Basin(-180, 0), Basin(120, -60),
    ];

    public static bool IsWater(Vector3 point) =>
        Array.Exists(Waters, water => water.Contains(new Vector2(point.X, point.Z)));

    static Rect Basin(float x, float z) => Rect.Around(new Vector2(x, z), new Vector2(Lot));
}
