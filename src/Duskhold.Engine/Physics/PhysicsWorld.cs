using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Duskhold.Engine;

/// <summary>
/// The colliders that are switched on, in one tree per role and layer, so a query skips what it doesn't want.
/// </summary>
sealed class PhysicsWorld
{
    readonly List<(ColliderRoles Role, int Layer, DynamicTree Tree)> trees = [];
    readonly List<ColliderProxy> stale = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    int serial;

    /// <summary>Those that have moved or appeared since contacts were last looked for.</summary>
    public List<ColliderProxy> Moved { get; } = [];

    public int NextSerial() => serial++;

    public void Invalidate(ColliderProxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);
        proxy.IsStale = true;
    }

    /// <summary>Catches up with the objects that have moved.</summary>
    public void Sync()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (proxy.IsRetired)
                continue;
            proxy.Refresh(this);
            if (!proxy.HasMoved)
                Moved.Add(proxy);
            proxy.HasMoved = true;
        }

        stale.Clear();
    }

    /// <summary>Fills a list with the colliders whose bounds reach into a box.</summary>
    public void Collect(Bounds box, ColliderRoles roles, LayerMask layers, List<ColliderProxy> found)
    {
        Sync();
        CollectAsLastSynced(box, roles, layers, found);
    }

    public void CollectAsLastSynced(Bounds box, ColliderRoles roles, LayerMask layers, List<ColliderProxy> found)
    {
        candidates.Clear();
        foreach (var (role, layer, tree) in trees)
        {
            if ((role & roles) != 0 && layers.Contains(layer) && tree.Root != DynamicTree.NullNode)
                tree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        }

        found.Clear();
        foreach (var candidate in candidates)
        {
            if (candidate is ColliderProxy proxy && proxy.Bounds.Intersects(box))
                found.Add(proxy);
        }
    }

    public DynamicTree TreeFor(ColliderRoles role, int layer)
    {
        foreach (var entry in trees)
        {
            if (entry.Role == role && entry.Layer == layer)
                return entry.Tree;
        }

        // The trees only answer queries; they need not keep track of overlapping pairs.
        trees.Add((role, layer, new DynamicTree(static (_, _) => false)));
        return trees[^1].Tree;
    }
}
