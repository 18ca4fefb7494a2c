/*
 * Answers sphere and ray queries by having the physics world gather candidates by bounding box,
 * then testing their exact shapes here. The queries share static scratch lists, so results must be
 * copied out before the next one begins, and two threads must not query at once. The layer
 * switches kept here do not filter these queries, which go by the caller's mask; trigger contacts
 * consult them.
 */
namespace Duskhold.Engine;

/// <summary>Questions about the scene's colliders, and the switches between layers.</summary>
public static class Physics
{
    /// <summary>An endless ray gives up here.</summary>
    const float LongestRay = 2000;

    /// <summary>
    /// Bit b of entry a is set while layers a and b ignore each other: switching off 3 and 5 sets
    /// bit 5 in entry 3 and bit 3 in entry 5, so either side can be asked.
    /// </summary>
    static readonly uint[] Ignored = new uint[32];
    static readonly List<ColliderProxy> Nearby = [];
    static readonly List<(float Distance, ColliderProxy Proxy)> Ranked = [];

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>
    /// Stands below World because static initializers run from top to bottom and this one takes
    /// that instance.
    /// </summary>
    internal static TriggerContacts Contacts { get; private set; } = new(World);

    /// <summary>Whether two layers block and trigger each other. All do when a scene begins.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        Ignored[first] = collide ? Ignored[first] & ~(1u << second) : Ignored[first] | 1u << second;
        Ignored[second] = collide ? Ignored[second] & ~(1u << first) : Ignored[second] | 1u << first;
    }

    public static bool LayersCollide(int first, int second) => LayersMetBy(first).Contains(second);

    /// <summary>The colliders, triggers too, that reach into a sphere.</summary>
    public static Overlaps OverlapSphere(Vector3 center, float radius, LayerMask layers)
    {
        RankInSphere(center, radius, layers);
        Ranked.Sort(static (a, b) => (a.Distance, a.Proxy.Serial).CompareTo((b.Distance, b.Proxy.Serial)));
        var found = new Overlaps(Ranked.Count);
        for (int i = 0; i < Ranked.Count; i++)
            found.Items[i] = Ranked[i].Proxy.Collider;
        return found;
    }

    public static int CountInSphere(Vector3 center, float radius, LayerMask layers)
    {
        RankInSphere(center, radius, layers);
        return Ranked.Count;
    }

    public static bool AnyInSphere(Vector3 center, float radius, LayerMask layers) =>
        CountInSphere(center, radius, layers) > 0;

    /// <summary>
    /// The first solid collider along a ray. Triggers and whatever the ray starts in are passed through.
    /// </summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RayHit hit)
    {
        float nearest = MathF.Min(maxDistance, LongestRay);
        ray = ray with { Direction = ray.Direction.Normalized };
        var way = Bounds.Empty.Including(ray.Origin).Including(ray.At(nearest));
        World.Collect(way, ColliderRoles.Solid, layers, Nearby);
        hit = default;
        foreach (var proxy in Nearby)
        {
            if (!proxy.Shape.IsHitBy(ray, out float distance, out var normal) || distance > nearest)
                continue;
            // Tightens the limit, so that only something as near or nearer can replace this hit.
            nearest = distance;
            hit = new RayHit(proxy.Collider, ray.At(distance), normal, distance);
        }

        return hit.Collider is not null;
    }

    internal static LayerMask LayersMetBy(int layer) => new(~Ignored[layer]);

    internal static void ForgetScene() => Array.Clear(Ignored);

    internal static void Reset()
    {
        World = new PhysicsWorld();
        Contacts = new TriggerContacts(World);
    }

    static void RankInSphere(Vector3 center, float radius, LayerMask layers)
    {
        var box = new Bounds(center, center).Grown(radius);
        World.Collect(box, ColliderRoles.Solid | ColliderRoles.Trigger, layers, Nearby);
        Ranked.Clear();
        foreach (var proxy in Nearby)
        {
            // Negative inside a rounded shape: the middle of a ball of radius 0.5 gives -0.5. A
            // candidate in a corner of the box, say 1.2 from the middle of a sphere of radius 1,
            // drops out here.
            float distance = proxy.Shape.DistanceTo(center);
            if (distance <= radius)
                Ranked.Add((distance, proxy));
        }
    }
}
