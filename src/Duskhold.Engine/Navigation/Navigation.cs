namespace Duskhold.Engine;

/// <summary>Moves the agents, and answers questions about the ground of the scene's <see cref="WalkArea"/>.</summary>
public static class Navigation
{
    const float FigureRadius = 0.7f;

    static readonly Crowd Crowd = new();
    static Rect? area;
    static RoutePlanner? planner;
    static int agentCount;

    internal static ActiveSet<NavAgent> Agents { get; } = new();

    /// <summary>Whether a walker of some radius has room to stand at a point.</summary>
    public static bool IsWalkable(Vector3 point, float radius = FigureRadius)
    {
        var grid = RequirePlanner().Grid;
        return grid.IsOpen(grid.CellAt(point), RoomFor(radius));
    }

    /// <summary>
    /// The point itself if it is walkable, else the nearest that is; null if there is none within reach.
    /// </summary>
    public static Vector3? NearestWalkable(Vector3 point, int reach = 10, float radius = FigureRadius)
    {
        if (IsWalkable(point, radius))
            return point.Flat;
        var grid = RequirePlanner().Grid;
        int cell = grid.NearestOpen(point, RoomFor(radius), reach);
        return cell == WalkGrid.NoCell ? null : grid.Middle(cell);
    }

    /// <summary>
    /// Whether one can walk from a point to, or right up to, another. Many questions from one point are cheap.
    /// </summary>
    public static bool CanReach(Vector3 from, Vector3 to, float radius = FigureRadius) =>
        Solve(to, from, radius, out _) is not null;

    /// <summary>
    /// The corners of the shortest walk, ending at or right by the destination; null when there is no way.
    /// </summary>
    public static List<Vector3>? Route(Vector3 from, Vector3 to, float radius = FigureRadius)
    {
        if (Solve(from, to, radius, out int cell) is not { } field)
            return null;
        List<Vector3> corners = [];
        do
        {
            cell = field.LookAhead(cell);
            corners.Add(planner!.Grid.Middle(cell));
        }
        while (cell != field.Goal);
        return corners;
    }

    internal static float RoomFor(float radius) => radius <= 1 ? WalkGrid.Narrow : WalkGrid.Wide;

    /// <summary>Numbers the agents of a scene, so that they can take turns at planning.</summary>
    internal static int NextAgentNumber() => agentCount++;

    internal static void Declare(Rect? declared) => (area, planner) = (declared, null);

    internal static void Invalidate(Bounds changed) => planner?.Grid.Invalidate(changed);

    internal static void ForgetScene() => agentCount = 0;

    internal static void Step()
    {
        Physics.World.Sync();
        var routes = area is null ? null : RequirePlanner();
        var agents = Agents.Members;
        if (agents.Count == 0)
            return;
        routes?.Work();
        Crowd.Gather(agents, CharacterController.All.Members);
        for (int i = 0; i < agents.Count; i++)
            agents[i].Advance(routes, Crowd, i);
    }

    static FlowField? Solve(Vector3 from, Vector3 goal, float radius, out int start)
    {
        const int rightBy = 2;
        var routes = RequirePlanner();
        float room = RoomFor(radius);
        start = routes.Grid.NearestOpen(from, room, rightBy);
        return routes.Solve(start, routes.Grid.NearestOpen(goal, room, rightBy), room);
    }

    static RoutePlanner RequirePlanner()
    {
        var ground = area ?? throw new InvalidOperationException("The scene has no walk area.");
        planner ??= new RoutePlanner(new WalkGrid(ground));
        planner.Grid.Refresh();
        return planner;
    }
}
