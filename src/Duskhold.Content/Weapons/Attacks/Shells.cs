/*
 * Assembles the attacks that fly and then explode. LauncherShell and Rocket go through the common
 * Shell method, while HomingRocket and StickyBolt fill in components of their own. In all of them
 * effectA is the body in flight and effectB a blast that starts hidden. Object initializers run
 * before With, so children and colliders are already on the effect when the driving component is
 * attached.
 */
namespace Duskhold.Content;

/// <summary>The attacks that end in a blast.</summary>
static class Shells
{
    const float BlastShakeSeconds = 0.3f;

    /// <summary>
    /// The base that callers vary through "with", which copies the style and leaves this shared one
    /// unchanged; Rocket uses it as it stands.
    /// </summary>
    static readonly ParticleStyle Wake = ParticleStyles.Puffs(Palette.Chalk.WithAlpha(0.6f), 0) with
    {
        Rate = 70,
        Speed = (0.3f, 1.5f),
        Life = (0.5f, 0.9f),
    };

    /// <summary>
    /// Built once and shared by the renderers of all launcher shells. It runs from -0.5 to 0 along
    /// Z, so its tip lies at the origin of its object.
    /// </summary>
    static readonly Mesh Round = Gunsmith.Held(b => b.LoftAlongZ(
        Section.Round(), Gunsmith.Drab, new Ring(-0.5f, 0.34f), new Ring(
            -0.2f, 0.36f, Palette.Gold), new Ring(0, 0.16f)));

    /// <summary>
    /// Works out in Shell as a flight of (24 - 2.2) / 32, about 0.68 seconds, with shakes of 0.33
    /// for the shot and 0.83 for the blast.
    /// </summary>
    public static SceneObject LauncherShell() => Shell(
        "GrenadeLauncher",
        new SceneObject("Shell").With(new MeshRenderer(Round), Shots.Streak(Palette.Amber, 0.3f, 1.6f)),
        Wake with { Rate = 50, Size = (0.3f, 0.5f) },
        radius: 5,
        speed: 32,
        range: 24);

    public static SceneObject Rocket() => Shell("RPG", BurningRocket(1.6f), Wake, radius: 7, speed: 34, range: 34);

    public static SceneObject HomingRocket()
    {
        // Sizes only the explosion here; AutoRPG is given no radius.
        const float Radius = 3.5f;
        // The emitter is itself the root of the attack, so the rocket and the blast hang beneath
        // the wake, whereas Shell puts its wake in a child.
        var effect = EffectKit.Emitter("Rocket", Wake with { Rate = 110, Duration = 0.5f, Size = (0.35f, 0.6f) });
        return effect.With(new AutoRPG
        {
            effectA = effect.AddChild(
                BurningRocket(1).With(new Trail { Color = Palette.Flame, Width = 0.3f, Seconds = 0.12f })),
            effectB = effect.AddChild(Blast(Radius).With(new SoundOnShow("SFX_Weapon_AutoRPG_Boom_pfb"))),
            boomShakeTime = BlastShakeSeconds,
            boomShakeValue = 0.5f,
        });
    }

    public static SceneObject StickyBolt()
    {
        // Feeds both the explosion and dic, so that what is seen and what the component works with
        // stay equal.
        const float Radius = 4.5f;
        var effect = new SceneObject("Bolt");
        // BoomBolt makes a new object at each call, which gives the flying bolt and the hidden
        // stuck one with its blinking fuse separate bodies.
        var flying = BoomBolt().With(new Trail { Color = Palette.Amber, Width = 0.2f, Seconds = 0.15f });
        var blink = ParticleStyles.Flash(Palette.Blood, 3.2f) with { Rate = 6 };
        return effect.With(new BoomCrossbow
        {
            effectA = effect.AddChild(flying.Lifted(CursorAim.ShotHeight, Shots.Nose)),
            effectA2 = effect.AddChild(
                new SceneObject("Stuck").With(
                    BoomBolt(), EffectKit.Emitter("Fuse", blink).Lifted(0.3f, -0.8f)).Hidden()),
            effectB = effect.AddChild(Blast(Radius).With(new SoundOnShow("SFX_Weapon_Grenade_Boom_pfb"))),
            bCollider = effect.Add(Shots.Tip(0.7f)),
            dic = Radius,
            speed = 44,
            flyTime = 0.52f,
            reclyBoomTime = 1,
            isAngle = true,
            boomShakeTime = BlastShakeSeconds,
            boomShakeValue = 0.7f,
        });
    }

    static SceneObject BoomBolt() =>
        new SceneObject("Bolt") { LocalScale = new Vector3(1.6f) }.With(new MeshRenderer(ExoticWeaponModels.BoomBolt));

    /// <summary>
    /// The streak's width is multiplied by size in addition to the scale set on the rocket; its
    /// length is not.
    /// </summary>
    static SceneObject BurningRocket(float size) => new SceneObject("Rocket") { LocalScale = new Vector3(size) }
        .With(new MeshRenderer(HeavyWeaponModels.Rocket))
        .With(
            EffectKit.Halo(Palette.Flame, 1.8f).With(
                Shots.Streak(ParticleStyles.Blaze, 0.3f * size, 1.2f)).Lifted(0, -0.9f),
            EffectKit.Lamp(Palette.Flame, 8, 2));

    static SceneObject Blast(float radius) => EffectKit.Explosion(radius).Hidden();

    /// <summary>
    /// The weapon's name becomes part of the name of the boom sound, so it must match an existing
    /// sound: "RPG" gives SFX_Weapon_RPG_Boom_pfb. Range is measured from the shooter, hence the
    /// nose is taken off before dividing by speed, which must not be zero. Both shakes grow with
    /// the radius: at 7 they are about 0.47 and 1.17.
    /// </summary>
    static SceneObject Shell(
        string weapon, SceneObject body, ParticleStyle wake, float radius, float speed, float range)
    {
        var effect = new SceneObject("Shell");
        return effect.With(new BoomEffect
        {
            effectA = effect.AddChild(body.Lifted(CursorAim.ShotHeight, Shots.Nose)),
            effectB = effect.AddChild(Blast(radius).Lifted(0, Shots.Nose)),
            ps = effect.AddChild("Wake").Lifted(CursorAim.ShotHeight, 1).Add(new Particles(wake)),
            bCollider = effect.Add(Shots.Tip(0.9f)),
            dic = radius,
            speed = speed,
            flyTime = (range - Shots.Nose) / speed,
            audioName = $"SFX_Weapon_{weapon}_Boom_pfb",
            isAngle = true,
            selfShakeTime = Shots.KickSeconds,
            selfShakeValue = radius / 15,
            boomShakeTime = BlastShakeSeconds,
            boomShakeValue = radius / 6,
        });
    }
}
