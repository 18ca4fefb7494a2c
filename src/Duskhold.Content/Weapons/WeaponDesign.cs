namespace Duskhold.Content;

/// <summary>All that is seen of one weapon. Its numbers are in the tables under XML/Weapon.</summary>
/// <param name="Attack">Builds what one shot sends off.</param>
sealed record WeaponDesign(string Name, WeaponModel Model, Func<SceneObject> Attack)
{
    /// <summary>Builds what a shot looks like at the muzzle.</summary>
    public Func<SceneObject>? Muzzle { get; init; }

    /// <summary>How long a shot's sound may ring.</summary>
    public float ShotSeconds { get; init; } = 0.8f;

    /// <summary>Builds what shows while the stick is held.</summary>
    public Func<SceneObject>? Prewarm { get; init; }

    /// <summary>Builds the look of a hit, for an index of blood colour.</summary>
    public Func<int, SceneObject> Impact { get; init; } = bloodColor => ImpactLooks.Bullet(bloodColor, size: 1);
}
