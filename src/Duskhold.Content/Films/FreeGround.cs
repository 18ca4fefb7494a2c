namespace Duskhold.Content;

/// <summary>Hands out open ground on a finished map, so that a film fits in however the map is furnished.</summary>
sealed class FreeGround(GameMap map)
{
    const float Farthest = 60;

    readonly List<(Vector3 Middle, float Radius)> claimed = [];

    /// <summary>Takes the free circle that lies nearest to a point, and returns its middle.</summary>
    public Vector3 Claim(Vector3 wish, float radius)
    {
        for (float distance = 0; distance < Farthest; distance += 0.75f)
        {
            foreach (var point in Points.Around(wish, distance, count: 1 + (int)(5 * distance)))
            {
                if (!IsFree(point, radius))
                    continue;
                claimed.Add((point, radius));
                return point;
            }
        }

        throw new InvalidOperationException($"Map {map.Plan.Id} has no room of {radius} near {wish}.");
    }

    bool IsFree(Vector3 point, float radius) =>
        map.Plan.Area.Grown(-radius).Contains(new Vector2(point.X, point.Z))
        && claimed.TrueForAll(other => Vector3.Distance(other.Middle, point) >= other.Radius + radius)
        && !map.Scenery.BuiltOn.Touch(point, radius);
}
