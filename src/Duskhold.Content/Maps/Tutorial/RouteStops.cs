namespace Duskhold.Content;

/// <summary>
/// The places the tutorial sends the player to, in the order of the route: each lesson's zone, and the vending machine
/// after the shop lesson. Reaching one, or any later, sends the player on to the next.
/// </summary>
public sealed class RouteStops : Component
{
    /// <summary>The arrows. Until they show, the player is sent nowhere.</summary>
    public required SceneObject path;

    public required (Vector3 Place, Color Color, Func<bool> IsReached)[] stops;

    /// <summary>The place after the last one reached, in the colour of its marker; none at the end of the route.</summary>
    public (Vector3 Place, Color Color)? Next
    {
        get
        {
            int next = Array.FindLastIndex(stops, stop => stop.IsReached()) + 1;
            return path.Shown && next < stops.Length ? (stops[next].Place, stops[next].Color) : null;
        }
    }
}
