namespace Duskhold.Engine;

/// <summary>
/// Walks its object to a destination, round obstructions and other walkers, turning toward where it goes.
/// </summary>
public sealed class NavAgent : Component
{
    const int StepsBetweenPlans = 10;

    /// <summary>The part of a change of course that is made in one step.</summary>
    const float Agility = 0.25f;

    static readonly List<ColliderProxy> Walls = [];

    Vector3? waypoint;
    bool needsPlan;
    int number;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>It halts this far from the destination, unless there is a wall between.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.7f;

    /// <summary>A stopped agent stands its ground but keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where to go; switching the agent off forgets it.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            needsPlan |= field is null;
            field = value;
        }
    }

    /// <summary>To the destination as the crow flies; infinite without one.</summary>
    public float RemainingDistance => (Destination - Position)?.Flat.Length() ?? float.PositiveInfinity;

    public Vector3 Velocity { get; private set; }

    internal void Advance(RoutePlanner? routes, Crowd crowd, int placeInCrowd)
    {
        if (IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }

        Vector3 position = Position, wish = Vector3.Zero;
        if (Destination is { } destination)
        {
            if (routes is not null)
                Plan(routes, position, destination);
            wish = WishedVelocity(position, destination);
        }

        Vector3 steered = crowd.Steer(placeInCrowd, wish, out var shove);
        Velocity = Vector3.MoveTowards(Vector3.Zero, Vector3.Lerp(Velocity, steered, Agility), wish.Length());
        Vector3 motion = (Velocity + shove) * Time.Step;
        if (motion != Vector3.Zero)
            Position = Slide(routes?.Grid, position, motion);

        // Leaning toward the wish keeps a jostled walker from spinning on the spot.
        if (wish != Vector3.Zero)
            TurnToward(Velocity + wish / 2);
    }

    protected override void OnCreate() => number = Navigation.NextAgentNumber();

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        (Destination, waypoint, Velocity) = (null, null, Vector3.Zero);
    }

    void Plan(RoutePlanner routes, Vector3 position, Vector3 destination)
    {
        bool atWaypoint = (waypoint - position)?.Flat.Length() < 0.5f;
        if (!needsPlan && !atWaypoint && (Time.StepCount + number) % StepsBetweenPlans != 0)
            return;
        needsPlan = !routes.TryPlan(position, destination, Navigation.RoomFor(Radius), out var next);
        if (!needsPlan || atWaypoint)
            waypoint = next;
    }

    Vector3 WishedVelocity(Vector3 position, Vector3 destination)
    {
        if (waypoint is { } next)
            return (next - position).Flat.Normalized * Speed;
        Vector3 way = (destination - position).Flat;
        float left = way.Length() - StoppingDistance;

        // It ends a hair inside the stopping distance, so that callers who compare the two find it has arrived.
        return left <= 0 || way.Length() < 0.01f
            ? Vector3.Zero
            : way.Normalized * MathF.Min(Speed, (left + 0.005f) / Time.Step);
    }

    Vector3 Slide(WalkGrid? grid, Vector3 position, Vector3 motion)
    {
        float radius = MathF.Min(Radius, Navigation.RoomFor(Radius)), reach = radius + motion.Length();
        if (grid is not null && grid.IsSurelyClear(position, reach))
            return position + motion;
        var surroundings = Sliding.Column(new Bounds(position, position).Grown(reach));
        Physics.World.CollectAsLastSynced(surroundings, ColliderRoles.BlocksAgents, LayerMask.All, Walls);
        return Sliding.Move(position, motion, radius, Walls);
    }

    void TurnToward(Vector3 direction)
    {
        float yaw = Owner.Forward.Yaw, turn = Maths.DeltaAngle(yaw, direction.Yaw);
        if (MathF.Abs(turn) > 0.1f)
            Owner.Rotation = Quaternion.Euler(0, Maths.MoveTowards(yaw, yaw + turn, AngularSpeed * Time.Step), 0);
    }
}
