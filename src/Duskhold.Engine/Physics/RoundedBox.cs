using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Duskhold.Engine;

/// <summary>
/// Every collider's shape in the world: all points within a radius of a box. A sphere's core is a point, a capsule's
/// a line, and a box has no radius.
/// </summary>
readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var turned = new Bounds(-Core, Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + turned.Min, Center + turned.Max).Grown(Radius);
        }
    }

    public float DistanceTo(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Rotation) * (point - Center);
        return Vector3.Max(Vector3.Abs(local) - Core, Vector3.Zero).Length() - Radius;
    }

    public bool Overlaps(in RoundedBox other) =>
        Core == Vector3.Zero ? other.DistanceTo(Center) <= Radius
        : other.Core == Vector3.Zero ? DistanceTo(other.Center) <= other.Radius
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>
    /// How much of a motion, 0..1, this shape made before it met another on its way here; null for a miss.
    /// </summary>
    public float? ArrivalAt(in RoundedBox other, Vector3 motion) =>
        NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Center - motion, other.Center, motion, JVector.Zero,
            out _, out _, out _, out float part) && part <= 1
            ? part
            : null;

    /// <summary>Where a ray enters the shape. One that starts inside does not.</summary>
    public bool IsHitBy(Ray ray, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(this, Rotation, Center, ray.Origin, ray.Direction, out distance, out var face);
        normal = face;
        return hit && distance > 0;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + ((Vector3)direction).Normalized * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
