namespace Duskhold.Engine;

/// <summary>
/// The walking distance from the cells round a goal to that goal. It spreads only as far as it is asked to.
/// </summary>
sealed class FlowField(WalkGrid grid)
{
    // Whole numbers in nearly the ratio of a square's side to its diagonal.
    const int Straight = 5, Diagonal = 7;
    const ushort Unreached = ushort.MaxValue;

    static readonly (int X, int Z)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly ushort[] costs = new ushort[grid.Width * grid.Depth];

    // The cells to spread from, by cost. No move costs more than a diagonal, so a ring of lists holds them all.
    readonly List<int>[] frontier = [.. Enumerable.Range(0, Diagonal + 1).Select(_ => new List<int>(1024))];
    int frontierCost;
    int frontierCount;

    public int Goal { get; private set; }

    /// <summary>The clearance a cell needs to be walked on.</summary>
    public float Room { get; private set; }

    public int GridVersion { get; private set; }

    public int StartedInStep { get; private set; }

    public int UsedInStep { get; set; }

    /// <summary>Somebody stands where the field has not yet spread.</summary>
    public bool IsAwaited { get; set; }

    public bool IsComplete => frontierCount == 0;

    public void Restart(int goal, float room)
    {
        (Goal, Room, GridVersion, StartedInStep) = (goal, room, grid.Version, Time.StepCount);
        Array.Fill(costs, Unreached);
        foreach (var cells in frontier)
            cells.Clear();
        frontierCost = frontierCount = 0;
        Reach(goal, 0);
    }

    public bool Covers(int cell) => costs[cell] != Unreached;

    /// <summary>Spreads from at most so many cells.</summary>
    public void Spread(int budget)
    {
        while (budget > 0 && !IsComplete)
        {
            var cells = frontier[frontierCost % frontier.Length];
            if (cells.Count == 0)
            {
                frontierCost++;
                continue;
            }

            int cell = cells[^1];
            cells.RemoveAt(cells.Count - 1);
            frontierCount--;
            if (costs[cell] != frontierCost)
                continue;
            budget--;
            foreach (var (x, z) in Moves)
            {
                int next = cell + z * grid.Width + x, cost = frontierCost + (x * z == 0 ? Straight : Diagonal);
                if (cost < costs[next] && grid.IsOpen(next, Room))
                    Reach(next, cost);
            }
        }
    }

    /// <summary>A cell some way toward the goal that can be walked to in a straight line from a covered cell.</summary>
    public int LookAhead(int from)
    {
        Span<int> way = stackalloc int[16];
        way[0] = Downhill(from);
        for (int i = 1; i < way.Length; i++)
            way[i] = Downhill(way[i - 1]);
        for (int count = way.Length; count > 1; count /= 2)
        {
            if (grid.IsInSight(from, way[count - 1], Room))
                return way[count - 1];
        }

        return way[0];
    }

    int Downhill(int cell)
    {
        int best = cell;
        foreach (var (x, z) in Moves)
        {
            int next = cell + z * grid.Width + x;
            if (costs[next] < costs[best])
                best = next;
        }

        return best;
    }

    void Reach(int cell, int cost)
    {
        costs[cell] = (ushort)cost;
        frontier[cost % frontier.Length].Add(cell);
        frontierCount++;
    }
}
