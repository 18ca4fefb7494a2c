namespace Duskhold.Content;

/// <summary>What zombies give off, and what shows where their attacks land.</summary>
static class ZombieEffects
{
    public static readonly ParticleStyle Embers = ParticleStyles.Motes(Palette.Flame, ParticleShape.Flake) with
    {
        Rate = 9,
        Size = (0.14f, 0.26f),
        Spin = 300,
        Attached = false,
    };

    public static readonly ParticleStyle Glitter = ParticleStyles.Motes(Palette.Gold) with { Rate = 7 };

    public static readonly ParticleStyle Bees = ParticleStyles.Motes(Palette.Gold, ParticleShape.Chunk) with
    {
        Colors = [Palette.Gold, Palette.Ink, Palette.Gold, Palette.Ink],
        Size = 0.13f,
        Spread = 180,
        Speed = (1, 2),
    };

    public static readonly ParticleStyle KickedDust = ParticleStyles.Puffs(Palette.Concrete.WithAlpha(0.6f), 0) with
    {
        Rate = 30,
        Direction = new Vector3(0, 0.5f, -1),
        Spread = 35,
        Size = (0.7f, 1.3f),
    };

    public static readonly ParticleStyle Scraps = ParticleStyles.Chunks(Palette.Gore, 0) with
    {
        Rate = 5,
        Speed = (2, 4),
    };

    // A copy for every few hundredths of a second, which fades in under half a second.
    const float AfterimageInterval = 0.08f, AfterimageSeconds = 0.45f, AfterimageFading = 12;

    // The glow lights up dark hides too, which a tint alone would leave all but unseen.
    static readonly Color AfterimageTint = Color.Hex(0xFF6A3A, 0.35f), AfterimageGlow = Color.Hex(0x401408);

    static readonly Mesh Heap = MeshBuilder.Make(b =>
    {
        b.Disc(Vector3.Up * 0.1f, 1.5f, Palette.Soil.Shade(0.7f), roughness: 0.3f);
        b.Around(6, _ => b.Ball(new(0, 0.05f, 0.95f), new Vector3(1, 0.55f, 0.7f), Palette.Soil, 5, 0.3f));
    });

    static readonly Mesh Chevrons = EffectKit.GlowMesh(b =>
    {
        b.Patch(new(0, 0, 0.5f), 1, 1, Color.White.WithAlpha(0.22f));
        for (float z = 0.14f; z < 0.95f; z += 0.2f)
            b.BothSides(
                () => b.Face(
                    Color.White.WithAlpha(0.7f),
                    new(0, 0.02f, z + 0.05f), new(0.4f, 0.02f, z - 0.02f), new(0.4f, 0.02f, z - 0.06f),
                    new(0, 0.02f, z + 0.01f)));
    });

    public static ParticleStyle Fumes(Color color) => ParticleStyles.Puffs(color.WithAlpha(0.3f), 0) with
    {
        Rate = 4,
        Unlit = true,
        Life = (0.9f, 1.4f),
        Speed = (0.5f, 1.5f),
        Area = new Vector3(1.4f, 1, 1.4f),
    };

    public static ParticleStyle Sparks(Color color) =>
        ParticleStyles.Sparks(color, 0) with { Rate = 22, Speed = (4, 8), Area = new Vector3(1.4f, 2, 0.8f) };

    /// <summary>What a missile leaves behind it in the air.</summary>
    public static ParticleStyle Wake(Color color) => ParticleStyles.Puffs(color.WithAlpha(0.7f), 0) with
    {
        Rate = 32,
        Unlit = true,
        Size = (0.3f, 0.55f),
        Speed = (0, 1),
        Growth = [1, 0.2f],
    };

    /// <summary>The pool a body lies in.</summary>
    public static SceneObject Gore(ZombieBlood blood, float size)
    {
        var color = EffectKit.BloodColor((int)blood);
        var pool = ParticleStyles.Stain(color.Shade(0.7f), 2.6f * size, 3.8f) with
        {
            Burst = 2,
            Area = new Vector3(1, 0, 1.6f),
            Growth = [0.1f, 0.9f, 1, 1, 1],
        };
        return EffectKit.Emitter("Gore", pool, ParticleStyles.Chunks(color, 7)).Lifted(1.2f).Hidden();
    }

    public static SceneObject Discharge(Color color) => new SceneObject("Discharge").With(
        EffectKit.Sparks(color, 1.7f).Lifted(1.2f),
        EffectKit.Emitter("Ring", ParticleStyles.Shockwave(color, 2)));

    /// <summary>Something wet comes down, and leaves a puddle.</summary>
    public static SceneObject Splash(float radius, Color color) => EffectKit.Emitter(
        "Splash",
        ParticleStyles.Stain(color.WithAlpha(0.6f), 1.7f * radius, 2.4f) with { Burst = 2, Unlit = true },
        ParticleStyles.Shockwave(color, radius),
        ParticleStyles.Puffs(color.WithAlpha(0.6f), 8) with { Unlit = true, Size = (0.9f, 1.5f), Spread = 80 },
        ParticleStyles.Chunks(color, 16) with { Unlit = true });

    /// <summary>Power rising round a caster.</summary>
    public static SceneObject Gathering(Color color, float size) =>
        new SceneObject("Gathering") { LocalScale = new(size) }.With(
            EffectKit.GroundGlow(2.2f, color),
            EffectKit.Emitter("Motes", ParticleStyles.Motes(color) with { Rate = 40, Duration = 0.6f }).Lifted(1.5f));

    public static SceneObject Wisp(Color color) => new SceneObject("Wisp").With(
        EffectKit.Emitter("Wake", Wake(color) with { Size = (0.6f, 0.95f), Rate = 40 }),
        EffectKit.Halo(color, 2.6f),
        EffectKit.Halo(Color.White, 1));

    /// <summary>The strip of ground that a charger is about to run down.</summary>
    public static SceneObject Lane(float width, float length)
    {
        var lane = EffectKit.Tinted("Lane", Chevrons, Palette.Blood).Lifted(EffectKit.MarkHeight);
        lane.LocalScale = new Vector3(width, 1, length);
        return lane;
    }

    /// <summary>
    /// Glowing copies of the figure that it hangs from, left in its wake from some seconds after it is shown until
    /// some more, each fading where it was left.
    /// </summary>
    public static SceneObject Afterimages(float from, float until) => new SceneObject("Afterimages")
        .With(new CanYing
        {
            cyMaterial = [new Material { Blend = Blend.Additive, Color = AfterimageTint, Emission = AfterimageGlow }],
            startTime = from,
            endTime = until,
            interval = AfterimageInterval,
            lifeCycle = AfterimageSeconds,
            lifeSpeed = AfterimageFading,
        })
        .OneShot(until + AfterimageSeconds);

    public static SceneObject Mound() => new SceneObject("Mound").With(new MeshRenderer(Heap) { CastsShadow = false });
}
