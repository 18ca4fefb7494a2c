/*
 * Builds the object trees that show on a survivor and files a builder for each under a template
 * name. Register is the entry: it stores factories, which assemble their trees from EffectKit
 * pieces and ParticleStyles and share the static meshes made here. Hits, refreshments and the
 * robbery go through OneShot, so they start hidden and put themselves away; the shield, dizziness,
 * slowness and poison have no such timer and show until something else hides them.
 */
namespace Duskhold.Content;

/// <summary>What shows on the survivor: hits, ailments, consumables and the shield of a revive.</summary>
public static class PlayerEffects
{
    const float Chest = 1.7f;
    const int FlashCopies = 3;

    /// <summary>
    /// Stands above Icicles, whose model reads it, because static fields are filled in textual
    /// order.
    /// </summary>
    static readonly Color Frost = Color.Hex(0x9FE2FF);

    /// <summary>
    /// Three slanted kites side by side, 0.42 apart, each 2.6 long and pointed at both ends. They
    /// are white so that the material's colour alone tints them.
    /// </summary>
    static readonly Mesh Slashes = EffectKit.GlowMesh(b =>
    {
        for (int claw = -1; claw <= 1; claw++)
        {
            using (b.At(new Vector3(claw * 0.42f, 0, 0), new Vector3(-40, 25, 0)))
                b.Face(Color.White, new(0, 0, 1.3f), new(0.13f, 0, 0), new(0, 0, -1.3f), new(-0.05f, 0, 0));
        }
    });

    /// <summary>
    /// The 2.1 matches the ground ring in Shield; change both together.
    /// </summary>
    static readonly Mesh Bubble = EffectKit.GlowMesh(b => b.Ball(Vector3.Zero, 2.1f, Color.White.WithAlpha(0.07f), 12));

    static readonly Mesh Star = MeshBuilder.Make(b =>
    {
        using (b.Turned(0, 0, 90))
        {
            // Ten points 36 degrees apart, alternately 0.36 and 0.16 from the centre, give five
            // tips: point 0 is a tip at (0.36, 0), point 1 a notch at 36 degrees.
            b.Profile(0.12f, Paint.Glowing(Palette.Gold, 0.7f), [.. Enumerable.Range(0, 10)
                .Select(i => new Vector2(Maths.Cos(i * 36), Maths.Sin(i * 36)) * (i % 2 == 0 ? 0.36f : 0.16f))]);
        }
    });

    /// <summary>
    /// The remainder by 3 makes the tips uneven, at heights 0.6, 0.85 and 1.1 in turn.
    /// </summary>
    static readonly Mesh Icicles = MeshBuilder.Make(b => b.Around(7, i =>
        b.Rod(new(0, 0, 0.6f), new(0, 0.6f + i % 3 * 0.25f, 1.05f), 0.22f, Paint.Glowing(Frost, 0.3f), 0, 4)));

    public static void Register()
    {
        Assets.RegisterTemplate("Effect/Revive", Shield);
        Assets.RegisterTemplate("Effect/Prop/TouYunEffect", Dizzy);
        Assets.RegisterTemplate("Effect/Prop/SubSpeedEffect", Slowed);
        Assets.RegisterTemplate("Effect/Prop/PoisoningEffect", Poisoned);
        // The three refreshments differ only in colour and mote shape. Refresh hides after 1.6
        // seconds, when its last motes are done: they are given off for 0.6 and live up to 1.
        Assets.RegisterTemplate("Effect/Prop/UseDrug", () => Refresh(Palette.Mint, ParticleShape.Plus));
        Assets.RegisterTemplate("Effect/Prop/UseDrink", () => Refresh(Palette.Sky, ParticleShape.Star));
        Assets.RegisterTemplate("Effect/Prop/UseFood", () => Refresh(Palette.Amber, ParticleShape.Puff));
        Assets.RegisterTemplate("Effect/Prop/stealMoneyEffect", Robbed);
        // A foreach variable is new in each round, so every factory keeps its own index; a plain
        // for loop's shared counter would leave them all with the final value.
        foreach (int index in Enumerable.Range(0, HitFlash.Count))
            Assets.RegisterTemplate($"Effect/HitEffect/HitEffect{index}", () => HitFlashes(index));
    }

    /// <summary>A swirl of good things rising round a figure, which hides itself again.</summary>
    public static SceneObject Refresh(Color color, ParticleShape shape) => new SceneObject("Refresh").With(
        EffectKit.Emitter(
            "Rings", ParticleStyles.Shockwave(color.WithAlpha(0.6f), 2.4f, 0.6f) with { Rate = 4, Duration = 0.5f }),
        EffectKit.Emitter(
            "Motes",
            ParticleStyles.Flash(color.WithAlpha(0.5f), 5, 0.4f),
            ParticleStyles.Motes(color, shape) with
            {
                Burst = 5,
                Rate = 20,
                Duration = 0.6f,
                Size = (0.45f, 0.75f),
            }).Lifted(1.4f),
        EffectKit.Flare(color, 8, 2, 1).Lifted(3.5f)).OneShot(1.6f);

    static SceneObject HitFlashes(int index)
    {
        // Each copy is a separate tree with its own timer, so hits in quick succession can
        // overlap. The 1.4 seconds cover the slowest kinds: a blood stain lasts just that long,
        // and burning takes up to 0.5 + 0.8 = 1.3.
        SceneObject[] copies =
            [.. Enumerable.Range(0, FlashCopies).Select(_ => Hit(index).Lifted(Chest).OneShot(EffectKit.BloodSeconds))];
        return new SceneObject("Hit").With(copies).With(new RoleHitEffect { effects = copies });
    }

    /// <summary>
    /// Leaves height and hiding to HitFlashes. An index without a case of its own gets the amber
    /// pang.
    /// </summary>
    static SceneObject Hit(int index) => index switch
    {
        HitFlash.Claw => EffectKit.Blood(0, 0.9f).With(
            EffectKit.Tinted("Slashes", Slashes, Palette.Blood).Lifted(1.2f).With(Swipe())),
        HitFlash.Bite => EffectKit.Blood(0, 1.3f),
        HitFlash.Shock => EffectKit.Sparks(Palette.Gem, 1.6f).With(EffectKit.Flare(Palette.Gem, 10, 4, 0.3f)),
        HitFlash.Smash => EffectKit.Emitter(
            "Smash",
            ParticleStyles.Shockwave(Palette.Chalk, 2.6f),
            ParticleStyles.Puffs(Palette.Concrete, 7) with { Speed = (6, 10) },
            ParticleStyles.Twinkle(Palette.Chalk, 4, 0.16f)),
        HitFlash.Burn => EffectKit.Emitter(
            "Burn", ParticleStyles.Flames with
            {
                Burst = 6,
                Duration = 0.5f,
                Area = new Vector3(1.7f),
                Size = (0.7f, 1.1f),
            }),
        HitFlash.Poison => Splash(Palette.Toxic),
        HitFlash.Frost => Splash(Frost),
        _ => EffectKit.Emitter(
            "Pang",
            ParticleStyles.Puffs(Palette.Amber.WithAlpha(0.7f)) with { Speed = 7 },
            ParticleStyles.Shockwave(Palette.Amber, 1.8f)),
    };

    static TweenAnimation Swipe() =>
        new(0.3f, (marks, amount) => marks.LocalScale = new Vector3(1.6f * (1 - amount), 1, 0.7f + amount / 2))
        {
            // Starts slowly, so the marks stay wide before they snap shut: at half time the amount
            // is 0.25 and the width still 1.2 of its first 1.6.
            Ease = Ease.InQuad,
            PlayOnEnable = true,
        };

    static SceneObject Splash(Color color) => EffectKit.Emitter(
        "Splash",
        ParticleStyles.Puffs(color.WithAlpha(0.8f), 9) with { Speed = (7, 11), Unlit = true },
        ParticleStyles.Chunks(color, 12) with { Speed = (7, 12), Unlit = true });

    /// <summary>
    /// The bubble's centre is at 1.5, so its top reaches 3.6 and the lamp at 4 hangs just above it.
    /// </summary>
    static SceneObject Shield() => new SceneObject("Shield").With(
        EffectKit.GroundRing(2.1f, Palette.Gold),
        EffectKit.Glowing("Bubble", Bubble, Palette.Gold).With(EffectKit.Turning(new Vector3(0, 50, 0))).Lifted(1.5f),
        EffectKit.Emitter(
            "Motes", ParticleStyles.Shockwave(Palette.Gold, 7, 0.6f), ParticleStyles.Motes(Palette.Gold)).Lifted(1.2f),
        EffectKit.Lamp(Palette.Gold, 9, 1.2f).Lifted(4));

    /// <summary>
    /// Only the inner Orbit turns, carrying the stars as its children, so the root keeps whatever
    /// rotation its user gives it.
    /// </summary>
    static SceneObject Dizzy()
    {
        var orbit = new SceneObject("Orbit").With(EffectKit.Turning(new Vector3(0, 300, 0))).Lifted(3.5f);
        for (int i = 0; i < 4; i++)
            orbit.AddChild("Star", Vector3.FromYaw(i * 90)).Add(new MeshRenderer(Star) { CastsShadow = false });
        return new SceneObject("Dizzy").With(orbit);
    }

    static SceneObject Slowed() => new SceneObject("Slowed").With(new MeshRenderer(Icicles)).With(
        EffectKit.GroundGlow(2, Frost.WithAlpha(0.5f)),
        EffectKit.Emitter("Frost", ParticleStyles.Motes(Frost) with { Rate = 7, Speed = (0.3f, 0.8f) }).Lifted(0.9f));

    static SceneObject Poisoned() => new SceneObject("Poisoned").With(
        EffectKit.GroundGlow(1.8f, Palette.Toxic.WithAlpha(0.4f)),
        EffectKit.Emitter(
            "Bubbles",
            ParticleStyles.Motes(Palette.Toxic, ParticleShape.Puff) with
            {
                Size = (0.2f, 0.5f),
                Area = new Vector3(1.4f),
            })
            .Lifted(2.2f));

    /// <summary>
    /// The coins keep the gravity of Chunks and so fall back. Motes given off for 0.4 seconds and
    /// living up to 1 are done at 1.4, when the effect hides; lengthen these together.
    /// </summary>
    static SceneObject Robbed() => new SceneObject("Robbed").With(EffectKit.Emitter(
        "Coins",
        ParticleStyles.Chunks(Palette.Gold, 14) with
        {
            Shape = ParticleShape.Flake,
            Unlit = true,
            Size = (0.4f, 0.55f),
            Speed = (7, 12),
        },
        ParticleStyles.Motes(Palette.Gold) with { Duration = 0.4f }).Lifted(Chest)).OneShot(1.4f);
}
