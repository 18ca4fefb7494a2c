namespace Duskhold.Engine;

/// <summary>
/// A capsule standing on its object's position that walks on flat ground, slides along what it meets and steps
/// round small things.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    const float FallSpeed = 12;

    static readonly List<ColliderProxy> Nearby = [];

    /// <summary>The size of a figure.</summary>
    public CharacterController()
        : this(radius: 0.7f, height: 3) { }

    public CharacterController(float radius, float height) =>
        (Radius, Height, Center) = (radius, height, Vector3.Up * height / 2);

    internal static ActiveSet<CharacterController> All { get; } = new();

    internal float WorldRadius => Dimensions(Vector3.Abs(Owner.WorldScale)).Radius;

    /// <summary>
    /// Moves at a velocity for the running step or frame, and drops to the ground. Does nothing while off.
    /// </summary>
    public void Move(Vector3 velocity)
    {
        if (!IsActive)
            return;
        Vector3 start = Position, motion = velocity.Flat * Time.Delta;
        float radius = WorldRadius;
        // Wide enough for a way round, which turns the motion aside
        var reach = Bounds.Around(start, Vector3.Zero).Including(start + motion).Grown(2 * radius + motion.Length());
        Physics.World.Collect(Sliding.Column(reach), ColliderRoles.Solid, Physics.LayersMetBy(Owner.Layer), Nearby);
        for (int i = Nearby.Count - 1; i >= 0; i--)
        {
            if (Nearby[i].Collider.Owner.TryGetInParents<CharacterController>() == this)
                Nearby.RemoveAt(i);
        }

        float height = start.Y > 0 ? Maths.MoveTowards(start.Y, 0, FallSpeed * Time.Delta) : start.Y;
        var end = Sliding.Move(start, motion, radius, Nearby);
        if (Sliding.WayRound(start, end, motion, radius, Nearby) is { } aside)
            end = Sliding.Move(start, aside, radius, Nearby);
        Position = end with { Y = height };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        All.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        All.Remove(this);
    }
}
