namespace Duskhold.Engine;

/// <summary>
/// Declares the ground on which routes are planned. In a scene without one, agents head straight for their goal.
/// </summary>
public sealed class WalkArea : Component
{
    /// <summary>In the world; the rectangle's Y is the world's Z.</summary>
    public required Rect Area { get; init; }

    protected override void OnEnable() => Navigation.Declare(Area);

    protected override void OnDisable() => Navigation.Declare(null);
}
