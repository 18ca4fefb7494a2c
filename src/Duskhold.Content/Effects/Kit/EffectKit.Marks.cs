namespace Duskhold.Content;

// Shapes of light: marks on the ground, and any mesh drawn see-through.
public static partial class EffectKit
{
    /// <summary>Marks lie this high, clear of kerbs' shadows and road paint.</summary>
    public const float MarkHeight = 0.14f;

    static readonly Mesh RingMesh = GlowMesh(b =>
    {
        b.Halo(Vector3.Zero, 0, Color.White.WithAlpha(0.06f), 0.94f, Color.White.WithAlpha(0.3f), 36);
        b.Halo(Vector3.Zero, 0.94f, Color.White, 1, Color.White, 36);
    });

    static readonly Mesh DiscMesh = GlowMesh(b =>
        b.Halo(Vector3.Zero, 0, Color.White.WithAlpha(0.15f), 1, Color.White.WithAlpha(0.5f), 36));

    static readonly Mesh PoolMesh = GlowMesh(b => b.Halo(Vector3.Zero, 0, Color.White, 1, Color.White.WithAlpha(0)));

    /// <summary>
    /// A mesh for <see cref="Glowing"/> or <see cref="Tinted"/>: its faces keep their colours' opacity.
    /// </summary>
    public static Mesh GlowMesh(Action<MeshBuilder> model) => MeshBuilder.Make(b =>
    {
        (b.Blended, b.Grain) = (true, 0);
        model(b);
    });

    /// <summary>A mesh that adds its light to what is behind it.</summary>
    public static SceneObject Glowing(string name, Mesh mesh, Color color) =>
        SeeThrough(name, mesh, color, Blend.Additive);

    /// <summary>A mesh in flat colour that shows as well on bright ground as at night.</summary>
    public static SceneObject Tinted(string name, Mesh mesh, Color color) => SeeThrough(name, mesh, color, Blend.Alpha);

    /// <summary>A ring on the ground that marks an area.</summary>
    public static SceneObject GroundRing(float radius, Color color) =>
        Sized(radius, Tinted("Ring", RingMesh, color)).Lifted(MarkHeight);

    /// <summary>
    /// A ring on the ground that fills up each time it is shown: something lands here when it is full.
    /// </summary>
    public static SceneObject WarningRing(float radius, Color color, float seconds)
    {
        var filling = TweenAnimation.Scale(0, 1, seconds);
        (filling.PlayOnEnable, filling.Ease) = (true, Ease.Linear);
        return GroundRing(radius, color).With(Tinted("Filling", DiscMesh, color).With(filling));
    }

    /// <summary>A soft pool of light on the ground.</summary>
    public static SceneObject GroundGlow(float radius, Color color) =>
        Sized(radius, Glowing("Glow", PoolMesh, color)).Lifted(MarkHeight);

    static SceneObject SeeThrough(string name, Mesh mesh, Color color, Blend blend) => new SceneObject(name).With(
        new MeshRenderer(mesh)
        {
            Material = new Material { Blend = blend, Unlit = true, Color = color },
            CastsShadow = false,
        });
}
