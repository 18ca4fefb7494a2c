/*
 * Registers two templates, the thrown grenade and its aiming marker, by passing the methods that
 * build them. The meshes are made once and shared by all the objects built. One blast radius feeds
 * the explosion, the grenade's component and the marker's outer ring, so what the player sees
 * while aiming matches the blast.
 */
namespace Duskhold.Content;

/// <summary>The hand grenade and the marker it is aimed with.</summary>
public static class GrenadeTemplates
{
    /// <summary>
    /// The explosion's particles are drawn for a radius of 4, so this one scales them by 5.5 / 4 =
    /// 1.375.
    /// </summary>
    const float BlastRadius = 5.5f;

    /// <summary>About 0.9 tall, around its middle.</summary>
    public static readonly Mesh Body = MeshBuilder.Make(b =>
    {
        b.GroundShade = 0;
        b.Loft(
            Section.Round(),
            Palette.Olive,
            new Ring(-0.36f, 0.3f),
            new Ring(-0.2f, 0.58f),
            new Ring(0.02f, 0.62f, Palette.SafetyYellow),
            new Ring(0.12f, 0.6f, Palette.Olive),
            new Ring(0.3f, 0.3f, Palette.Steel),
            new Ring(0.48f, 0.24f));
        // The two beams share the point (0, 0.3, 0.34), so they join into one bent lever.
        b.Beam(new(0, 0.5f, 0), new(0, 0.3f, 0.34f), 0.14f, 0.05f, Palette.Steel);
        b.Beam(new(0, 0.3f, 0.34f), new(0, -0.1f, 0.37f), 0.14f, 0.05f, Palette.Steel);
    });

    /// <summary>
    /// Made in white, as the colour comes from the tint in AimMarker. Each of the four arms has a
    /// triangle pointing at the centre and a patch at 4.8, just inside the ring.
    /// </summary>
    static readonly Mesh Ticks = EffectKit.GlowMesh(b => b.Around(4, _ =>
    {
        b.Face(Color.White, new(0, 0, 0.35f), new(-0.3f, 0, 1.1f), new(0.3f, 0, 1.1f));
        b.Patch(new Vector3(0, 0, BlastRadius - 0.7f), 0.22f, 0.9f, Color.White);
    }));

    static readonly Mesh Cross = EffectKit.GlowMesh(b =>
    {
        // Opposite turns of 45 degrees cross the two strips into an X.
        b.Patch(Vector3.Zero, 0.5f, 3.4f, Color.White, yaw: 45);
        b.Patch(Vector3.Zero, 0.5f, 3.4f, Color.White, yaw: -45);
    });

    public static void Register()
    {
        Assets.RegisterTemplate(Consts.P_PropEffect + "Grenade", Thrown);
        Assets.RegisterTemplate(Consts.P_UIPrefab + "GrenadeAimUI", AimMarker);
    }

    static SceneObject Thrown()
    {
        // Tumbles at 700 degrees a second about X, nearly two turns, with a slower roll about Z.
        var body = new SceneObject("Body").With(
            new MeshRenderer(Body),
            EffectKit.Turning(new Vector3(700, 0, 260)),
            new Trail { Width = 0.3f, Seconds = 0.25f, Color = Palette.Chalk.WithAlpha(0.5f) });
        // The one-shot lasts as long as the scorch mark takes to fade; a shorter time would cut
        // the mark off.
        var blast = EffectKit.Explosion(BlastRadius).OneShot(EffectKit.ExplosionSeconds);
        return new SceneObject("Grenade")
            .With(body.Hidden(), blast)
            .With(new Grenade { effectA = body, effectB = blast, dic = BlastRadius });
    }

    /// <summary>
    /// Holds two looks in one object: A, in amber, is visible at first, and B, a smaller red ring
    /// with the cross, starts hidden.
    /// </summary>
    static SceneObject AimMarker() => new SceneObject("Marker").With(
        new SceneObject("A").With(
            EffectKit.GroundRing(BlastRadius, Palette.Amber.WithAlpha(0.8f)),
            EffectKit.Tinted(
                "Ticks", Ticks, Palette.Amber).With(EffectKit.Turning(Vector3.Up * 45)).Lifted(EffectKit.MarkHeight)),
        new SceneObject("B").With(
            EffectKit.GroundRing(2.4f, Palette.Blood),
            EffectKit.Tinted("Cross", Cross, Palette.Blood).Lifted(EffectKit.MarkHeight)).Hidden());
}
