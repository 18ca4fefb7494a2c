namespace Duskhold.Content;

/// <summary>Things carried in the hand, on the hip or on the back.</summary>
public static class Tool
{
    public static FigurePiece Shovel => InHand(b =>
    {
        b.Rod(new(0, -0.4f, 0), new(0, 1.1f, 0), 0.055f, Palette.Wood, sides: 5);
        b.Loft(
            Section.Square,
            Palette.Steel,
            new(1.05f, 0.06f, 0.44f),
            new(1.45f, 0.05f, 0.44f),
            new(1.65f, 0.02f, 0.12f));
    });

    public static FigurePiece Cleaver => InHand(b =>
    {
        b.Rod(new(0, -0.22f, 0), new(0, 0.3f, 0), 0.06f, Palette.DarkWood, sides: 5);
        b.Profile(0.04f, Palette.Steel, new(-0.07f, 0.28f), new(0.36f, 0.28f), new(0.42f, 0.95f), new(-0.07f, 0.9f));
    });

    /// <summary>A piece modelled round a fist; a handle runs along Y, and an edge faces +Z.</summary>
    public static FigurePiece InHand(Action<MeshBuilder> model, Joint hand = Joint.RightHand) => t =>
    {
        using (t.On(hand))
            model(t.Mesh);
    };

    /// <summary>A piece modelled round the middle of the back; -Z points away from the body.</summary>
    public static FigurePiece OnBack(Action<MeshBuilder> model) => Garment.OnTorso((t, b) =>
    {
        using (b.At(t.Back(0, 0.55f)))
            model(b);
    });

    /// <summary>
    /// A piece modelled round the side of the belt, right (1) or left (-1); +X points away from the body.
    /// </summary>
    public static FigurePiece OnHip(int side, Action<MeshBuilder> model) => t =>
    {
        using var hips = t.On(Joint.Hips);
        using var sided = t.Mesh.Scaled(side, 1, 1);
        using var belt = t.Mesh.At(t.Build.Hips.X / 2 + 0.04f, 0, -0.08f);
        model(t.Mesh);
    };

    /// <summary>A rucksack 0.36 deep, with a bedroll if that has a colour.</summary>
    public static FigurePiece Backpack(Color color, Color? bedroll = null) => Garment.Braces(color.Shade(0.75f), 0.3f)
        + OnBack(b =>
    {
        b.SoftBox(new(0, -0.04f, -0.14f), new(0.72f, 0.74f, 0.36f), color, 0.09f);
        b.Box(new(0, 0.2f, -0.17f), new(0.6f, 0.28f, 0.35f), color.Shade(0.8f));
        b.Box(new(0, -0.2f, -0.32f), new(0.42f, 0.26f, 0.08f), color.Shade(1.15f));
        if (bedroll is { } blanket)
            b.Rod(new(-0.5f, -0.52f, -0.18f), new(0.5f, -0.52f, -0.18f), 0.18f, blanket);
    });

    /// <summary>Two gas bottles, 0.36 deep.</summary>
    public static FigurePiece Tanks(Paint paint) => Garment.Braces(Palette.Rubber, 0.2f) + OnBack(b => b.BothSides(() =>
    {
        using var bottle = b.At(0.19f, 0, -0.17f);
        b.Loft(
            Section.Round(),
            paint,
            new(-0.5f, 0.28f),
            new(-0.42f, 0.38f),
            new(0.26f, 0.38f),
            new(0.4f, 0.16f, Palette.Steel),
            new(0.52f, 0.14f));
    }));
}
