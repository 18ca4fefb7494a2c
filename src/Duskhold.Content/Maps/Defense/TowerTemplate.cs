/*
 * Assembles the scene object of one defense tower and hands its parts to a DefTower component.
 * Build makes the root with its trigger, then adds the models of each level, the marker and the
 * effects as children while filling in DefTower's fields; Beam prepares the shot. Which level or
 * effect is showing is not chosen here.
 */
namespace Duskhold.Content.OldTown;

/// <summary>Builds a tower with its beam and with all that shows whether it works or waits for repair.</summary>
static class TowerTemplate
{
    /// <summary>
    /// Radius of the ring painted on the ground. The trigger is 0.3 smaller, 3.9, so it lies wholly
    /// inside what the player sees.
    /// </summary>
    const float RepairRadius = 4.2f;

    static readonly Mesh Spanner = Pickups.Floating(b =>
    {
        var paint = Paint.Glowing(Palette.Amber, 0.5f);
        b.Box(new(0, -0.3f, 0), new(0.3f, 1.5f, 0.2f), paint);
        b.Box(new(0, 0.5f, 0), new(0.9f, 0.32f, 0.24f), paint);
        b.BothSides(() => b.Box(new(0.34f, 0.82f, 0), new(0.26f, 0.5f, 0.24f), paint));
    });

    /// <summary>
    /// Sized from DefTower.Reach, so the ring follows the tower's range. It is white because Tinted
    /// gives it its colour, and it fades in over the last 0.5.
    /// </summary>
    static readonly Mesh ReachRing = EffectKit.GlowMesh(b => b.Halo(
        default, DefTower.Reach - 0.5f, Color.White.WithAlpha(0), DefTower.Reach, Color.White.WithAlpha(0.3f), 56));

    static readonly ParticleStyle Fizzle = ParticleStyles.Sparks(Palette.Amber, 0) with { Rate = 14, Speed = (3, 8) };

    public static SceneObject Build()
    {
        var root = new SceneObject("Tower").With(new SphereCollider { IsTrigger = true, Radius = RepairRadius - 0.3f });
        // Initialisers run in the order written, and the models are created from level 0 up, so an
        // index into towers is the level.
        return root.With(new DefTower
        {
            towers = [.. Enumerable.Range(0, TowerModels.Count).Select(i => root.AddChild(TowerModels.Create(i)))],
            ui = root.AddChild(MapMarkers.Post(Color.White)).Get<MeshRenderer>(),
            okEffect = root.AddChild(EffectKit.Tinted("Reach", ReachRing, TowerModels.Arc))
                .Lifted(EffectKit.MarkHeight),
            repEffect = root.AddChild("Spanner", new Vector3(0, 0, -2))
                .With(Lure.Floating(Spanner, height: 3.4f, scale: 1.1f, lean: 30, spin: 110)),
            badEffect = root.AddChild("Broken", Vector3.Up * 3.6f).With(
                EffectKit.Smoke(1.2f),
                EffectKit.Emitter("Fizzle", Fizzle),
                EffectKit.FailingLamp(Palette.Blood, 9, 1.3f).Lifted(1, ahead: -1.5f)),
            rangeEffect = root.AddChild(EffectKit.GroundRing(RepairRadius, Palette.Amber)),
            lineEffect = Beam(root.AddChild("Beam").Hidden()),
            hitEffet = root.AddChild(EffectKit.Sparks(TowerModels.Arc, 1.2f).OneShot(0.6f)),
        });
    }

    /// <summary>
    /// The inner Add calls run before the outer one, so the line and the muzzle flash are already
    /// on the beam when TowerEffect joins it.
    /// </summary>
    static TowerEffect Beam(SceneObject beam) => beam.Add(new TowerEffect
    {
        line = beam.Add(new Line { Width = 0.32f, Jitter = 0.55f, Color = Color.Hex(0x48B4FF) }),
        effect2 = beam.AddChild(EffectKit.Emitter("Muzzle", ParticleStyles.Flash(TowerModels.Arc, 5, seconds: 0.3f)))
            .With(EffectKit.Flare(TowerModels.Arc, 14, 2.5f, seconds: 0.3f)),
        offsetY = 0.1f,
        time = 0.04f,
        times = 9,
    });
}
