namespace Duskhold.Engine;

/// <summary>Tells agents where to head next. All who want to go to about the same place share one flow field.</summary>
sealed class RoutePlanner(WalkGrid grid)
{
    /// <summary>How many cells away open ground is looked for when a point lies in or against an obstruction.</summary>
    public const int SnapReach = 4;

    const int MostFields = 16;
    const int CellsPerStep = 4000;

    /// <summary>A field serves every destination this near its goal and in sight of it.</summary>
    const float SharedWithin = 8;

    /// <summary>A field lives at least this many steps, however busily obstructions come and go.</summary>
    const int ShortestLife = 50;

    readonly List<FlowField> fields = [];
    FlowField? queryField;

    public WalkGrid Grid => grid;

    /// <summary>Shares this step's work among the fields that somebody waits for.</summary>
    public void Work()
    {
        int awaited = 0;
        foreach (var field in fields)
            awaited += field.IsAwaited ? 1 : 0;
        foreach (var field in fields)
        {
            if (field.IsAwaited)
                field.Spread(CellsPerStep / awaited);
            field.IsAwaited = false;
        }
    }

    /// <summary>
    /// Finds the next point to walk to; that is null when the way is straight, or when there is none.
    /// </summary>
    /// <returns>False while the route is still being worked out.</returns>
    public bool TryPlan(Vector3 position, Vector3 destination, float room, out Vector3? waypoint)
    {
        waypoint = null;
        int from = grid.NearestOpen(position, room, SnapReach), to = grid.NearestOpen(destination, room, SnapReach);
        if (from == WalkGrid.NoCell || to == WalkGrid.NoCell || grid.IsInSight(from, to, room))
            return true;

        var field = FieldTo(to, room);
        field.UsedInStep = Time.StepCount;
        if (field.Covers(from))
            waypoint = grid.Middle(field.LookAhead(from));
        else if (!field.IsComplete)
            field.IsAwaited = true;
        return waypoint is not null || field.IsComplete;
    }

    /// <summary>A field to a goal that covers a cell, worked out at once; null when there is no way.</summary>
    public FlowField? Solve(int from, int goal, float room)
    {
        if (from == WalkGrid.NoCell || goal == WalkGrid.NoCell)
            return null;
        queryField ??= new FlowField(grid);
        if ((queryField.Goal, queryField.Room, queryField.GridVersion) != (goal, room, grid.Version))
            queryField.Restart(goal, room);
        while (!queryField.Covers(from) && !queryField.IsComplete)
            queryField.Spread(CellsPerStep);
        return queryField.Covers(from) ? queryField : null;
    }

    FlowField FieldTo(int goal, float room)
    {
        FlowField? idlest = null;
        foreach (var field in fields)
        {
            if (Serves(field, goal, room))
            {
                if (field.GridVersion != grid.Version && Time.StepCount - field.StartedInStep > ShortestLife)
                    field.Restart(goal, room);
                return field;
            }

            if (idlest is null || field.UsedInStep < idlest.UsedInStep)
                idlest = field;
        }

        if (idlest is null || (fields.Count < MostFields && Time.StepCount - idlest.UsedInStep < ShortestLife))
            fields.Add(idlest = new FlowField(grid));
        idlest.Restart(goal, room);
        return idlest;
    }

    bool Serves(FlowField field, int goal, float room) =>
        field.Room == room
        && Vector3.Distance(grid.Middle(field.Goal), grid.Middle(goal)) <= SharedWithin
        && grid.IsInSight(field.Goal, goal, room);
}
