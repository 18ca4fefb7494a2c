namespace Duskhold.Content;

/// <summary>
/// The places the tutorial sends the player to, in the order of the route: each lesson's zone, and the vending machine
/// after the shop lesson. Reaching one, or any later, sends the player on to the next.
/// </summary>
public sealed class RouteStops : Component
{
    /// <summary>How far ahead along the arrows the way on is shown, short of the next stop itself.</summary>
    const float Lead = 8;

    /// <summary>The arrows. Until they show, the player is sent nowhere.</summary>
    public required SceneObject path;

    /// <summary>The line that the arrows follow.</summary>
    public required Vector3[] route;

    public required (Vector3 Place, Color Color, Func<bool> IsReached)[] stops;

    float[]? stopsAlong;

    /// <summary>
    /// Where a player here should make for, in the colour of the next stop's marker: a point of the route ahead, or
    /// the stop once it is near. None before the arrows show and after the last stop.
    /// </summary>
    public (Vector3 Place, Color Color)? WayOn(Vector3 player)
    {
        int next = Array.FindLastIndex(stops, stop => stop.IsReached()) + 1;
        if (!path.Shown || next == stops.Length)
            return null;
        stopsAlong ??= Array.ConvertAll(stops, stop => Nearest(stop.Place, 0, float.MaxValue));
        float from = next > 0 ? stopsAlong[next - 1] : 0, to = stopsAlong[next];
        float ahead = Nearest(player, from, to) + Lead;
        return (ahead < to ? PointAt(ahead) : stops[next].Place, stops[next].Color);
    }

    /// <summary>How far along the route the point of a stretch of it nearest to a place lies.</summary>
    float Nearest(Vector3 place, float from, float to)
    {
        var (best, bestDistance, start) = (from, float.MaxValue, 0f);
        foreach (var (a, b) in route.Zip(route.Skip(1)))
        {
            float length = Vector3.Distance(a, b);
            float first = MathF.Max(from, start), last = MathF.Min(to, start + length);
            if (first <= last)
            {
                float along = Math.Clamp(start + Vector3.Dot(place - a, b - a) / length, first, last);
                float distance = Vector3.Distance(place, Vector3.Lerp(a, b, (along - start) / length));
                if (distance < bestDistance)
                    (best, bestDistance) = (along, distance);
            }

            start += length;
        }

        return best;
    }

    Vector3 PointAt(float along)
    {
        foreach (var (a, b) in route.Zip(route.Skip(1)))
        {
            float length = Vector3.Distance(a, b);
            if (along <= length)
                return Vector3.Lerp(a, b, along / length);
            along -= length;
        }

        return route[^1];
    }
}
