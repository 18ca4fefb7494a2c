/*
 * Describes a ball as a rounded box with a point for its core, so that only the radius carries its
 * size.
 */
namespace Duskhold.Engine;

/// <summary>A ball, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    /// <summary>
    /// Scale (1, 2, 3) turns a radius of 0.5 into 1.5.
    /// </summary>
    private protected override (Vector3 Core, float Radius) Dimensions(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
