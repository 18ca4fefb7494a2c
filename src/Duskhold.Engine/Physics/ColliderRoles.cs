namespace Duskhold.Engine;

/// <summary>The parts a collider can play; as flags, what a query looks for.</summary>
[Flags]
enum ColliderRoles
{
    Wall = 1,
    Body = 2,
    Trigger = 4,
    NavObstacle = 8,

    Solid = Wall | Body,
    BlocksAgents = Wall | NavObstacle,
}
