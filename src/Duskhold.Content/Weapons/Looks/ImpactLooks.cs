namespace Duskhold.Content;

/// <summary>What a hit looks like. An impact faces the way the shot flew.</summary>
static class ImpactLooks
{
    /// <summary>
    /// Blood from flesh, chips from a wall, sparks from metal. Only flesh has looks beyond the first.
    /// </summary>
    public static SceneObject Bullet(int bloodColor, float size)
    {
        var flesh = EffectKit.Blood(bloodColor, size);
        if (bloodColor != 0)
            return flesh;
        var back = new Vector3(0, 0.4f, -1);
        var wall = EffectKit.Emitter(
            "Chips",
            ParticleStyles.Puffs(Palette.Concrete.WithAlpha(0.8f), 4) with { Direction = back, Spread = 60 },
            ParticleStyles.Chunks(Palette.Concrete, 5) with { Direction = back, Size = (0.12f, 0.26f) },
            ParticleStyles.Twinkle(ParticleStyles.Blaze, 1.2f));
        var metal = EffectKit.Sparks(ParticleStyles.Blaze, 0.8f * size);
        return new SceneObject("Impact").With(flesh, wall, metal).With(new SurfaceLook(flesh, wall, metal));
    }

    public static SceneObject Scorch() => EffectKit.Emitter(
        "Scorch",
        ParticleStyles.Smoke with { Rate = 0, Burst = 1, Life = 1.2f },
        ParticleStyles.Flames with { Rate = 9, Burst = 2, Duration = 0.5f, Area = Vector3.One });

    public static SceneObject Shock() =>
        EffectKit.Sparks(ExoticWeaponModels.LightningColor, 1.2f).With(
            EnergyAttacks.Arcs(5, 1.6f).With(new Glimpse(0.25f)));
}
