namespace Duskhold.Content.SafeHouse;

/// <summary>The armory's corner.</summary>
static class WeaponBench
{
    /// <summary>Where the weapon turns, starting side-on.</summary>
    public static SceneObject Turntable() => (YardPlaces.Bench with { Yaw = YardPlaces.Bench.Yaw - 75 })
        .Marker("WeaponPoint", HubTags.WeaponPoint, height: 2.85f);
}
