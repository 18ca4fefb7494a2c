namespace Duskhold.Playtest;

/// <summary>Something to walk to.</summary>
/// <param name="Radius">How near is near enough. The player stays within it for as long as the errand lasts.</param>
sealed record Errand(SceneObject Target, Vector3 Place, float Radius)
{
    /// <summary>How far into a trigger one stands, as a share of its radius.</summary>
    const float WellInside = 0.5f;

    /// <summary>To touch something.</summary>
    public static Errand To(Component target) => new(target.Owner, target.Position, 0);

    /// <summary>To stand inside something's trigger, so far in that stepping aside from a zombie does not leave it.</summary>
    public static Errand StandAt(Component target)
    {
        var zone = target.Get<SphereCollider>();
        var middle = target.Position + Vector3.Transform(zone.Center, target.Owner.Rotation);
        return new Errand(target.Owner, middle.Flat, zone.Radius * WellInside);
    }

    public bool Holds(Vector3 point) => Vector3.Distance(point, Place) < Radius;
}
