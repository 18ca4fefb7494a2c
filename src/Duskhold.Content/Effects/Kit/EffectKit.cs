namespace Duskhold.Content;

/// <summary>
/// Ready-made effects. Each is a fresh tree that plays from its start whenever it is shown; wrap one in
/// <see cref="OneShot"/> to have it hide itself again.
/// </summary>
public static partial class EffectKit
{
    /// <summary>How long <see cref="Blood"/> takes to fade.</summary>
    public const float BloodSeconds = 1.4f;

    static readonly Color[] BloodColors = [Color.Hex(0xD01E24), Color.Hex(0x7FC21E), Color.Hex(0x8A3FC4)];

    /// <summary>An object that gives off several kinds of particles, drawn in the order given.</summary>
    public static SceneObject Emitter(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var emitter = new SceneObject(name);
        foreach (var style in styles)
            emitter.Add(new Particles(style));
        return emitter;
    }

    /// <summary>Makes an effect start hidden, and hide itself some seconds after each showing.</summary>
    public static SceneObject OneShot(this SceneObject effect, float seconds) =>
        effect.With(new ReclyEffect { ReclyTime = seconds }).Hidden();

    /// <summary>Sets an effect's local position and returns it, for declaring trees.</summary>
    public static SceneObject Lifted(this SceneObject effect, float height, float ahead = 0)
    {
        effect.LocalPosition = new Vector3(0, height, ahead);
        return effect;
    }

    /// <summary>0 red, 1 green, any other purple.</summary>
    public static Color BloodColor(int bloodColorIndex) => BloodColors[bloodColorIndex is 0 or 1 ? bloodColorIndex : 2];

    /// <summary>A spray of blood along +Z from the height of a wound, and its stains on the ground.</summary>
    public static SceneObject Blood(int bloodColorIndex, float size = 1)
    {
        var color = BloodColor(bloodColorIndex);
        var onward = new Vector3(0, 0.5f, 1);
        return Sized(size, Emitter(
            "Blood",
            ParticleStyles.Stain(color.Shade(0.62f), 1.2f, BloodSeconds) with { Burst = 2, Area = new Vector3(1.6f) },
            ParticleStyles.Puffs(color, 3) with
            {
                Direction = onward,
                Spread = 50,
                Life = (0.18f, 0.32f),
                Speed = (5, 10),
            },
            ParticleStyles.Chunks(color, 10) with { Direction = onward, Spread = 60, Speed = (6, 13), Unlit = true },
            ParticleStyles.Twinkle(ParticleStyles.WhiteHot, 1.5f, 0.07f)));
    }

    /// <summary>A burst of sparks with a flash; gone in half a second.</summary>
    public static SceneObject Sparks(Color color, float size = 1) => Sized(size, Emitter(
        "Sparks",
        ParticleStyles.Flash(color, 2.2f),
        ParticleStyles.Twinkle(color, 1.6f),
        ParticleStyles.Sparks(color, 14) with { Speed = (9, 20) }));

    /// <summary>A ring of dust thrown up from the ground, with clods; gone in a second.</summary>
    public static SceneObject Dust(float radius, Color? color = null)
    {
        var dust = color ?? Palette.Concrete;
        return Sized(radius / 2, Emitter(
            "Dust",
            ParticleStyles.Shockwave(dust.WithAlpha(0.5f), 2) with { Blend = Blend.Alpha },
            ParticleStyles.Puffs(dust.Shade(1.2f).WithAlpha(0.75f), 16) with
            {
                Speed = (6, 10),
                Size = (0.8f, 1.3f),
                Spread = 100,
            },
            ParticleStyles.Chunks(dust.Shade(0.6f), 7)));
    }

    /// <summary>A column of smoke that goes on rising; at size 1 from something like a barrel.</summary>
    public static SceneObject Smoke(float size = 1) => Sized(size, Emitter("Smoke", ParticleStyles.Smoke));

    /// <summary>A fire that goes on burning; at size 1 it fills the top of a barrel.</summary>
    public static SceneObject Fire(float size = 1, bool withLight = true)
    {
        var embers = ParticleStyles.Motes(ParticleStyles.Blaze, ParticleShape.Flake) with
        {
            Rate = 5,
            Size = (0.1f, 0.18f),
            Speed = (2.5f, 4),
            Area = Vector3.One / 2,
            Spread = 20,
            Spin = 400,
        };
        var fire = Emitter("Fire", ParticleStyles.Flames, embers).With(
            Emitter("Smoke", ParticleStyles.Smoke with { Rate = 3 }).Lifted(1.7f),
            Halo(Palette.Flame.WithAlpha(0.25f), 3).Lifted(0.95f));
        if (withLight)
            fire.AddChild(FireLight(Palette.Flame, 9 * size, 1.2f, size).Lifted(1.4f));
        return Sized(size, fire);
    }

    /// <summary>A steady blur of light that faces the camera.</summary>
    public static SceneObject Halo(Color color, float size) =>
        Emitter("Halo", ParticleStyles.Flash(color, size, seconds: 1e6f) with { Colors = [color], Growth = [1] });

    /// <summary>A steady point light.</summary>
    public static SceneObject Lamp(Color color, float range, float intensity) =>
        new SceneObject("Lamp").With(
            new Light(LightKind.Point) { Color = color, Range = range, Intensity = intensity });

    /// <summary>A point light that flares up whenever it is shown and dies away.</summary>
    public static SceneObject Flare(Color color, float range, float intensity, float seconds) =>
        Lamp(color, range, intensity).With(new LightDecay(intensity, seconds));

    static SceneObject Sized(float size, SceneObject effect)
    {
        effect.LocalScale = new Vector3(size);
        return effect;
    }
}
