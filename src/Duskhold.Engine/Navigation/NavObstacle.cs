namespace Duskhold.Engine;

/// <summary>A box that agents keep out of and nothing else notices. Solid colliders block agents without one.</summary>
public sealed class NavObstacle : BoxCollider
{
    internal override ColliderRoles Role => ColliderRoles.NavObstacle;
}
