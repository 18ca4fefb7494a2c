namespace Duskhold.Content;

// The big one.
public static partial class EffectKit
{
    /// <summary>How long an <see cref="Explosion"/> takes until its scorch mark has faded.</summary>
    public const float ExplosionSeconds = 2.6f;

    /// <summary>The radius the explosion's particles are drawn for; others are scaled from it.</summary>
    const float BlastRadius = 4;

    /// <summary>A blast on the ground: flash, fireball, shock wave, debris, smoke and a scorch mark.</summary>
    /// <param name="radius">How far it hurts, which is how far its shock wave runs.</param>
    /// <param name="color">The fire's colour, for a blast of acid or of energy.</param>
    public static SceneObject Explosion(float radius, Color? color = null)
    {
        var fire = color ?? Palette.Flame;
        var hot = color is null ? ParticleStyles.Blaze : Color.Lerp(fire, Color.White, 0.45f);
        var soot = ParticleStyles.Soot;
        var smoke = ParticleStyles.Puffs(soot, 14) with
        {
            Colors = [soot.WithAlpha(0), soot.WithAlpha(0.6f), ParticleStyles.Haze.WithAlpha(0.4f), Color.Clear],
            Life = (0.9f, 1.7f),
            Size = (1.3f, 2.2f),
            Speed = (5, 11),
            Spread = 85,
            Gravity = -2.6f,
            Drag = 4,
        };
        var fireball = ParticleStyles.Puffs(fire, 34) with
        {
            Unlit = true,
            Colors = [hot, fire, fire * Color.Hex(0xD87060), soot.WithAlpha(0.8f)],
            Growth = [0.5f, 1.1f, 1, 0.7f, 0],
            Life = (0.4f, 0.8f),
            Size = (0.9f, 1.9f),
            Speed = (8, 20),
            Spread = 95,
            Gravity = -7,
            Drag = 7,
        };
        var core = fireball with
        {
            Colors = [Color.White, ParticleStyles.WhiteHot, hot, fire],
            Burst = 14,
            Life = (0.35f, 0.6f),
            Speed = (3, 11),
        };

        var ground = Emitter(
            "Ground",
            ParticleStyles.Stain(Color.Black.WithAlpha(0.3f), 5.5f, ExplosionSeconds) with { Burst = 3 },
            ParticleStyles.Shockwave(hot.WithAlpha(0.55f), BlastRadius, 0.3f));
        var air = Emitter(
            "Air",
            smoke,
            ParticleStyles.Chunks(soot.Shade(1.6f), 12) with
            {
                Speed = (10, 19),
                Size = (0.25f, 0.6f),
                Life = (1, 1.6f),
            },
            fireball,
            core,
            ParticleStyles.Sparks(hot, 22) with
            {
                Speed = (16, 30),
                Spread = 85,
                Life = (0.35f, 0.8f),
                Size = (0.12f, 0.22f),
            });
        var flash = Emitter("Flash", ParticleStyles.Flash(hot.WithAlpha(0.6f), 9, 0.18f));
        return Sized(radius / BlastRadius, new SceneObject("Explosion").With(
            ground, air.Lifted(1.1f), flash.Lifted(2.8f), Flare(fire, radius * 4, 3.5f, 0.6f).Lifted(3)));
    }
}
