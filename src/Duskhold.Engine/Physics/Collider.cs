namespace Duskhold.Engine;

/// <summary>
/// A shape that queries find and triggers notice; a solid one also stops whoever walks into it. It follows its
/// object's pose and scale, and costs nothing while that stands still.
/// </summary>
public abstract class Collider : Component
{
    Action? onMoved;

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>
    /// A trigger stops nothing; it reports the solid colliders that touch it, but not other triggers.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// A solid collider that wanders about, so routes are not planned round it. Those under an agent or a character
    /// controller count as such anyway.
    /// </summary>
    public bool Wanders { get; init; }

    /// <summary>The aligned box round the shape, in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Its entry in the physics world while it is switched on; a new one each time.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    internal virtual ColliderRoles Role =>
        IsTrigger ? ColliderRoles.Trigger
        : Wanders || IsPartOfWalker ? ColliderRoles.Body
        : ColliderRoles.Wall;

    bool IsPartOfWalker =>
        Owner.TryGetInParents<CharacterController>() is not null || Owner.TryGetInParents<NavAgent>() is not null;

    internal RoundedBox Measure()
    {
        var (core, radius) = Dimensions(Vector3.Abs(Owner.WorldScale));
        return new RoundedBox(Owner.ToWorld(Center), Owner.Rotation, core, radius);
    }

    /// <summary>The shape at a scale, as the half size of a box and the radius by which that is rounded out.</summary>
    private protected abstract (Vector3 Core, float Radius) Dimensions(Vector3 scale);

    /// <summary>Has the shape measured again before the next query.</summary>
    private protected void Invalidate()
    {
        if (Proxy is not null)
            Physics.World.Invalidate(Proxy);
    }

    protected override void OnEnable()
    {
        Proxy = new ColliderProxy(this, Physics.World.NextSerial());
        Owner.Moved += onMoved ??= Invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Owner.Moved -= onMoved;
        Proxy?.Retire();
        Proxy = null;
    }
}
