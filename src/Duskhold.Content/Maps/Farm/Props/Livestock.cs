/*
 * Models resting animals from one shared body. Each kind passes Lying its size, its colours and a
 * callback for what sets it apart, such as horns, mud or wool. Lying adds the collision, builds
 * the body, head, ears and forelegs, and runs the callback last under the same scale, so the
 * callbacks work in unscaled body measurements.
 */
namespace Duskhold.Content.Farm;

/// <summary>The animals that are left. They doze where they lie, and the dead take no notice of them.</summary>
static class Livestock
{
    public static void Cow(Site s) =>
        Lying(s, 1.25f, Palette.Chalk, Palette.Charcoal, Palette.Rose, b => b.BothSides(() =>
    {
        b.Ball(new(0.36f, 0.88f, b.Dice.Spread(0.6f)), new Vector3(0.8f, 0.6f, 0.9f), Palette.Charcoal, 5);
        b.Rod(new(0.2f, 1.35f, 1.2f), new(0.5f, 1.7f, 1.25f), 0.08f, Palette.Bone, 0, 3);
    }));

    public static void Pig(Site s) =>
        Lying(s, 0.9f, Color.Hex(0xE8A39A), Color.Hex(0xE8A39A), Color.Hex(0xCC7474), b =>
            b.Ball(new(0.3f, 0.5f, -0.5f), new Vector3(1, 0.9f, 0.9f), Autumn.Mud.Color, 5));

    public static void Sheep(Site s) => Lying(s, 0.85f, Palette.Cream, Palette.Charcoal, Palette.Charcoal, b =>
        b.Around(4, _ => b.Ball(new(0.35f, 0.8f, 0.45f), 0.55f, Palette.Cream, 5, roughness: 0.15f)));

    /// <summary>
    /// Size multiplies the footprint of the collision but not its height, which stays at 1.2 for a
    /// pig or a cow.
    /// </summary>
    static void Lying(Site s, float size, Color body, Color head, Color snout, Action<MeshBuilder> more)
    {
        s.Solid(1.4f * size, 1.2f, 2.8f * size, Stuff.Open);
        s.Model(2.2f * size, 2 * size, b =>
        {
            using var scaled = b.At(default, default, size);
            // A ring holds its Z, width, height and the height of its centre. The middle rings
            // reach down to 0.52 - 0.575, slightly under the ground, so the belly rests on it
            // without a gap.
            b.LoftAlongZ(
                Section.Round(7),
                body,
                new Ring(-1.25f, 0.8f, 0.7f, 0.45f),
                new Ring(-0.7f, 1.5f, 1.15f, 0.52f),
                new Ring(0.5f, 1.4f, 1.15f, 0.52f),
                new Ring(1.05f, 0.7f, 0.7f, 0.75f));
            // The head starts at z = 0.9, inside the body that ends at 1.05, and the overlap hides
            // the join.
            b.LoftAlongZ(
                Section.Soft,
                head,
                new Ring(0.9f, 0.75f, 0.75f, 1.05f),
                new Ring(1.55f, 0.62f, 0.6f, 0.95f, Paint: snout),
                new Ring(1.85f, 0.5f, 0.42f, 0.88f));
            b.BothSides(() =>
            {
                b.Box(new(0.52f, 1.25f, 1.05f), new(0.4f, 0.1f, 0.26f), head, new(0, 0, -20));
                b.Block(new(0.45f, 0, 1), new(0.28f, 0.26f, 0.8f), head);
            });
            // Runs before the scale is released: a cow's horn tip given at 1.7 ends up at about
            // 2.1.
            more(b);
        });
    }
}
