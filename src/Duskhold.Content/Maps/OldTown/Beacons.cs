namespace Duskhold.Content.OldTown;

/// <summary>Signs that bob over a place to call the player there.</summary>
static class Beacons
{
    static readonly Mesh Arrow = Pickups.Floating(b => b.Loft(
        Section.Square,
        Paint.Glowing(Color.White, 0.55f),
        new Ring(0, 0f),
        new Ring(1, 1.3f),
        new Ring(1, 0.55f),
        new Ring(1.9f, 0.55f)));

    /// <summary>An arrow pointing down.</summary>
    public static SceneObject Pointer(Color color, float height) => new SceneObject("Pointer").With(
        new SceneObject("Arrow").Lifted(height).With(
            new MeshRenderer(Arrow) { CastsShadow = false, Material = new Material { Color = color } },
            new Hover { Bob = 0.35f }));
}
