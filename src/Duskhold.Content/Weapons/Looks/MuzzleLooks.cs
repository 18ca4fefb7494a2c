/*
 * Builds the effects that appear at the muzzle, or behind it, when a weapon goes off. Gunshot is
 * the base that Blast and Launch add more smoke to, so a change to it shows in all three. Gunsmoke
 * is a shared style that the methods copy and adjust, and the Flame mesh is built once for every
 * gunshot. Discharge and Grind use neither.
 */
namespace Duskhold.Content;

/// <summary>What a shot looks like where it leaves the weapon, pointing along +Z.</summary>
public static class MuzzleLooks
{
    /// <summary>
    /// Shared by the flash particle, the flame mesh and the twinkle of a discharge, so that they go
    /// out together.
    /// </summary>
    const float FlashSeconds = 0.07f;

    static readonly Mesh Flame = EffectKit.GlowMesh(b =>
    {
        Tongue(b, 1.5f, 0.5f, Palette.Flame.WithAlpha(0.9f));
        // Two side tongues make a star of the flame. At 48 degrees a length of 0.75 reaches about
        // 0.5 forward and 0.56 sideways.
        foreach (int yaw in (int[])[-48, 48])
        {
            using (b.Turned(0, yaw, 0))
                Tongue(b, 0.75f, 0.26f, ParticleStyles.Blaze);
        }

        // The white core is shorter and narrower than the first tongue, 1.05 by 0.32 against 1.5
        // by 0.5, and so lies inside it.
        Tongue(b, 1.05f, 0.32f, ParticleStyles.WhiteHot);
    });

    static readonly ParticleStyle Gunsmoke = ParticleStyles.Puffs(Palette.Chalk.WithAlpha(0.35f), 2) with
    {
        Direction = Vector3.Forward,
        Spread = 25,
        Size = (0.35f, 0.6f),
        Life = (0.25f, 0.45f),
    };

    /// <summary>A flash with its light, a wisp of smoke and a spent case.</summary>
    public static SceneObject Gunshot(float size, Color? casing)
    {
        var shot = EffectKit.Emitter(
            "Gunshot", Gunsmoke, ParticleStyles.Flash(Palette.Flame.WithAlpha(0.7f), 2.6f, FlashSeconds));
        // The scale also covers the children added below and by the callers. The flare's first
        // figure is multiplied by size separately: a size of 2 gives 18.
        shot.LocalScale = new Vector3(size);
        shot.With(
            EffectKit.Tinted("Flame", Flame, Color.White).With(new Glimpse(FlashSeconds)),
            EffectKit.Flare(Palette.Lamplight, 9 * size, 2.4f, 0.11f).Lifted(0.6f, 0.6f));
        // With no casing colour, nothing is thrown out.
        if (casing is { } color)
        {
            var ejected = ParticleStyles.Chunks(color, 1) with
            {
                Shape = ParticleShape.Flake,
                Direction = new Vector3(1, 0.7f, -0.2f),
                Spread = 18,
                Speed = (5, 7),
                Size = 0.22f,
                Life = 0.7f,
            };
            // The case leaves from 0.6 behind the muzzle, a distance that grows with the scale of
            // the shot.
            shot.AddChild(EffectKit.Emitter("Casing", ejected).Lifted(0, -0.6f));
        }

        return shot;
    }

    /// <summary>A gunshot with a cloud and a spray of sparks.</summary>
    public static SceneObject Blast(float size, Color? casing) => Gunshot(size, casing).With(EffectKit.Emitter(
        "Blast",
        Gunsmoke with { Burst = 6, Speed = (4, 12), Life = (0.4f, 0.8f) },
        ParticleStyles.Sparks(ParticleStyles.Blaze, 9) with
        {
            Direction = Vector3.Forward,
            Spread = 24,
            Size = 0.07f,
        }));

    /// <summary>
    /// The cloud comes on top of the gunshot's own smoke and opens much wider, with a spread of 80
    /// against 25.
    /// </summary>
    public static SceneObject Launch(float size) =>
        Gunshot(size, casing: null).With(
            EffectKit.Emitter("Cloud", Gunsmoke with { Burst = 9, Spread = 80, Life = (0.5f, 0.9f) }));

    /// <summary>What comes out of the back of a tube on the shoulder.</summary>
    public static SceneObject Backblast() => EffectKit.Emitter(
        "Backblast",
        Gunsmoke with
        {
            Direction = -Vector3.Forward,
            Burst = 8,
            Speed = (5, 14),
            Size = (0.6f, 1),
            Life = (0.5f, 0.9f),
        })
        .Lifted(0, -1.6f);

    public static SceneObject Discharge(Color color) => EffectKit
        .Emitter(
            "Discharge", ParticleStyles.Flash(color, 2.6f), ParticleStyles.Twinkle(Color.White, 1.4f, FlashSeconds))
        .With(EffectKit.Flare(color, 8, 1.4f, 0.13f).Lifted(0.6f, 0.6f));

    /// <summary>
    /// Only a little smoke, with no flash or light.
    /// </summary>
    public static SceneObject Twang() => EffectKit.Emitter("Twang", Gunsmoke with { Burst = 3, Size = (0.2f, 0.35f) });

    public static SceneObject Grind() => EffectKit.Emitter(
        "Grind",
        ParticleStyles.Sparks(ParticleStyles.Blaze, 5) with
        {
            Direction = new Vector3(0, 0.5f, 1),
            Spread = 50,
            Life = (0.15f, 0.3f),
        });

    /// <summary>
    /// A four-sided spindle: a quarter of the width at its root, the full width at 30% of its
    /// length, then a point. A length of 1.5 and a width of 0.5 give 0.125 at 0, 0.5 at 0.45 and 0
    /// at 1.5.
    /// </summary>
    static void Tongue(MeshBuilder b, float length, float width, Color color) =>
        b.LoftAlongZ(
            Section.Round(4), color, new Ring(0, width / 4), new Ring(length * 0.3f, width), new Ring(length, 0));
}
