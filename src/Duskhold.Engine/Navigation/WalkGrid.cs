namespace Duskhold.Engine;

/// <summary>
/// The ground in cells one unit wide, each knowing how far its middle is from the nearest obstruction.
/// </summary>
sealed class WalkGrid
{
    public const int NoCell = -1;

    /// <summary>
    /// The room a figure needs. It exceeds half a cell's diagonal, so open neighbours never have a wall between.
    /// </summary>
    public const float Narrow = 0.75f;

    /// <summary>The room planned for anything bigger; giants squeeze through.</summary>
    public const float Wide = 1.4f;

    /// <summary>Clearance is not measured beyond this.</summary>
    const float Horizon = 4;

    const float HalfDiagonal = 0.71f;

    readonly Vector3 origin;
    readonly float[] clearance;
    readonly List<Bounds> outdated = [];
    readonly List<ColliderProxy> blockers = [];

    public WalkGrid(Rect area)
    {
        origin = new Vector3(area.Min.X, 0, area.Min.Y);
        (Width, Depth) = ((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        clearance = new float[Width * Depth];
        Physics.World.Sync();
        Measure(new Bounds(origin, origin + new Vector3(Width, 0, Depth)));
    }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>Changes whenever an obstruction has come, gone or moved.</summary>
    public int Version { get; private set; }

    public void Invalidate(Bounds changed)
    {
        if (Sliding.Column(changed).Intersects(changed))
            outdated.Add(changed);
    }

    public void Refresh()
    {
        Physics.World.Sync();
        if (outdated.Count == 0)
            return;
        foreach (var changed in outdated)
            Measure(changed.Grown(Horizon));
        outdated.Clear();
        Version++;
    }

    /// <summary>The cell under a point; for one outside, the nearest cell of the rim, which is never open.</summary>
    public int CellAt(Vector3 point) => Row(point) * Width + Column(point);

    public Vector3 Middle(int cell) => origin + new Vector3(cell % Width + 0.5f, 0, cell / Width + 0.5f);

    public bool IsOpen(int cell, float room) => clearance[cell] >= room;

    /// <summary>True only if nothing stands within a distance of a point.</summary>
    public bool IsSurelyClear(Vector3 point, float distance) => clearance[CellAt(point)] > distance + HalfDiagonal;

    public int NearestOpen(Vector3 point, float room, int reach)
    {
        int nearest = CellAt(point);
        if (IsOpen(nearest, room))
            return nearest;
        nearest = NoCell;
        float least = float.MaxValue;
        int column = Column(point), row = Row(point);
        for (int z = Math.Max(0, row - reach); z <= Math.Min(Depth - 1, row + reach); z++)
        {
            for (int x = Math.Max(0, column - reach); x <= Math.Min(Width - 1, column + reach); x++)
            {
                int cell = z * Width + x;
                if (!IsOpen(cell, room))
                    continue;
                float distance = Vector3.DistanceSquared(Middle(cell), point.Flat);
                if (distance < least)
                    (nearest, least) = (cell, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Whether the straight way between two cells is open. It takes long strides where there is room.
    /// </summary>
    public bool IsInSight(int from, int to, float room)
    {
        Vector3 start = Middle(from), way = Middle(to) - start, direction = way.Normalized;
        for (float gone = 0, length = way.Length(); gone < length;)
        {
            float spare = clearance[CellAt(start + direction * gone)] - room;
            if (spare < 0)
                return false;
            gone += MathF.Max(0.5f, spare - HalfDiagonal);
        }

        return true;
    }

    int Column(Vector3 point) => Math.Clamp((int)(point.X - origin.X), 0, Width - 1);

    int Row(Vector3 point) => Math.Clamp((int)(point.Z - origin.Z), 0, Depth - 1);

    void Measure(Bounds region)
    {
        int left = Math.Max(1, Column(region.Min)), right = Math.Min(Width - 2, Column(region.Max));
        int near = Math.Max(1, Row(region.Min)), far = Math.Min(Depth - 2, Row(region.Max));
        for (int z = near; z <= far && left <= right; z++)
            clearance.AsSpan(z * Width + left, right - left + 1).Fill(Horizon);

        var surroundings = Sliding.Column(region.Grown(Horizon + 1));
        Physics.World.Collect(surroundings, ColliderRoles.BlocksAgents, LayerMask.All, blockers);
        foreach (var blocker in blockers)
        {
            var (reach, footprint) = (blocker.Bounds.Grown(Horizon), blocker.Footprint);
            int first = Math.Max(left, Column(reach.Min)), last = Math.Min(right, Column(reach.Max));
            for (int z = Math.Max(near, Row(reach.Min)); z <= Math.Min(far, Row(reach.Max)); z++)
            {
                for (int cell = z * Width + first; cell <= z * Width + last; cell++)
                    clearance[cell] = MathF.Min(clearance[cell], footprint.Distance(Middle(cell), out _));
            }
        }
    }
}
