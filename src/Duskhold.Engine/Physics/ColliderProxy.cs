using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Duskhold.Engine;

/// <summary>A collider as the physics world knows it, from being switched on until it is switched off.</summary>
sealed class ColliderProxy(Collider collider, int serial) : IDynamicTreeProxy
{
    /// <summary>Whatever moves gets this much slack in its tree, so that most moves leave the tree alone.</summary>
    const float Slack = 1.5f;

    DynamicTree? tree;
    Bounds filedBounds;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of switching on, and settles every tie the same way in every run.</summary>
    public int Serial => serial;

    public ColliderRoles Role { get; } = collider.Role;

    public int Layer { get; private set; }

    public RoundedBox Shape { get; private set; }

    public Footprint Footprint { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsRetired { get; private set; }

    /// <summary>Waits to be measured again.</summary>
    public bool IsStale { get; set; }

    /// <summary>Has moved since contacts were last looked for.</summary>
    public bool HasMoved { get; set; }

    /// <summary>Where a trigger's next sweep begins.</summary>
    public Vector3? SweepStart { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(filedBounds.Min, filedBounds.Max);

    public void Refresh(PhysicsWorld world)
    {
        if (tree is not null)
            ReportToNavigation();
        Shape = collider.Measure();
        Footprint = new Footprint(Shape);
        Bounds = Shape.Bounds;
        ReportToNavigation();

        if (tree is null || Layer != collider.Owner.Layer)
        {
            tree?.RemoveProxy(this);
            Layer = collider.Owner.Layer;
            filedBounds = Bounds;
            tree = world.TreeFor(Role, Layer);
            tree.AddProxy(this, false);
        }
        else if (!filedBounds.Contains(Bounds))
        {
            filedBounds = Bounds.Grown(Slack);
            tree.Update(this);
        }
    }

    public void Retire()
    {
        IsRetired = true;
        if (tree is null)
            return;
        tree.RemoveProxy(this);
        ReportToNavigation();
    }

    void ReportToNavigation()
    {
        if ((Role & ColliderRoles.BlocksAgents) != 0)
            Navigation.Invalidate(Bounds);
    }
}
