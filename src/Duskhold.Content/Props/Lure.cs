namespace Duskhold.Content;

/// <summary>How things worth walking to catch the eye: a pool of light under them and a few twinkles.</summary>
static class Lure
{
    static readonly Mesh Pool = EffectKit.GlowMesh(b =>
    {
        var light = Color.White;
        b.Halo(Vector3.Zero, 0, light.WithAlpha(0.4f), 0.86f, light.WithAlpha(0.06f));
        b.Halo(Vector3.Zero, 0.86f, light.WithAlpha(0.55f), 1, light.WithAlpha(0.2f));
    });

    static readonly Mesh Dashes =
        EffectKit.GlowMesh(b => b.Around(14, _ => b.Patch(Vector3.Forward, 0.26f, 0.05f, Color.White)));

    /// <summary>A model that floats, turns and leans, so that it shows its face to a camera overhead.</summary>
    public static SceneObject Floating(Mesh model, float height, float scale, float lean, float spin) =>
        new SceneObject("Model") { LocalPosition = Vector3.Up * height }
            .With(new Hover { Spin = spin })
            .With(new SceneObject("Mesh") { LocalEuler = new(-lean, 0, lean / 2), LocalScale = new(scale) }
                .With(new MeshRenderer(model) { Material = new Material { RimColor = Color.White.Shade(0.22f) } }));

    public static SceneObject Ring(Color color, float radius) => OnGround(Pool, color, radius);

    /// <summary>A slowly turning dashed circle: stand in here.</summary>
    public static SceneObject Zone(Color color, float radius, float turnSpeed) =>
        OnGround(Dashes, color, radius).With(EffectKit.Turning(Vector3.Up * turnSpeed));

    public static Particles Twinkles(Color color, float rate, float width) => new(new ParticleStyle
    {
        Shape = ParticleShape.Star,
        Blend = Blend.Additive,
        Colors = [Color.White, color],
        Growth = [0, 1, 0.5f, 0],
        Rate = rate,
        Life = (0.8f, 1.2f),
        Size = (0.4f, 0.7f),
        Speed = (1.2f, 2.2f),
        Spread = 10,
        Area = new Vector3(width, 0.4f, width),
        Attached = true,
    });

    static SceneObject OnGround(Mesh mesh, Color color, float radius)
    {
        var mark = EffectKit.Glowing("Mark", mesh, color).Lifted(EffectKit.MarkHeight);
        mark.LocalScale = new Vector3(radius);
        return mark;
    }
}
