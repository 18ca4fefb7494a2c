namespace Duskhold.Playtest;

/// <summary>Something to walk to.</summary>
/// <param name="Radius">How near is near enough. The player stays within it for as long as the errand lasts.</param>
sealed record Errand(SceneObject Target, Vector3 Place, float Radius)
{
    /// <summary>To touch something.</summary>
    public static Errand To(Component target) => new(target.Owner, target.Position, 0);

    /// <summary>To stand inside something's trigger.</summary>
    public static Errand StandAt(Component target)
    {
        var zone = target.Get<SphereCollider>();
        var middle = target.Position + Vector3.Transform(zone.Center, target.Owner.Rotation);
        return new Errand(target.Owner, middle.Flat, zone.Radius);
    }

    public bool Holds(Vector3 point) => Vector3.Distance(point, Place) < Radius;
}
