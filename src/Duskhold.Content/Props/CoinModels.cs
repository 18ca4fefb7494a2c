/*
 * Shapes the coins, purse, ingots, chest and gems that Coins turns into dropped loot. Each public
 * method adds its shape to the builder it is given, and the helpers Coin, Gem and Edge supply the
 * repeated parts. Turns, shifts and scales are opened with using, so they end with their block and
 * do not carry over to what is built next.
 */
namespace Duskhold.Content;

/// <summary>Gold and gems, modelled round the origin.</summary>
static class CoinModels
{
    static readonly Paint Bullion = PickupModels.Lit(Palette.Gold);

    public static void Upright(MeshBuilder b, float radius, Color metal)
    {
        using (b.Turned(90, 0, 0))
            Coin(b, Vector3.Zero, radius, Paint.Glowing(metal, 0.2f));
    }

    public static void Stacks(MeshBuilder b) => b.Around(3, stack =>
    {
        // Gives 5, 3 and 2 coins for stack 0, 1 and 2; whole-number division adds the extra coin
        // to the last stack alone.
        for (int i = 0; i < 5 - 2 * stack + stack / 2; i++)
            Coin(b, new Vector3(b.Dice.Spread(0.05f), 0.17f * i - 0.35f, 0.42f + b.Dice.Spread(0.04f)), 0.38f, Bullion);
    });

    public static void Purse(MeshBuilder b)
    {
        var cloth = PickupModels.Lit(Palette.Wood);
        b.Loft(
            Section.Round(8),
            cloth,
            new Ring(-0.6f, 0.8f),
            new Ring(-0.36f, 1.3f),
            new Ring(0, 1.2f),
            new Ring(0.32f, 0.55f, PickupModels.Lit(Palette.Crimson)),
            new Ring(0.44f, 0.55f, cloth),
            new Ring(0.66f, 0.9f));
        b.Ball(new(0, 0.68f, 0), new Vector3(0.7f, 0.34f, 0.7f), Bullion, roughness: 0.15f);
        b.Around(2, _ =>
        {
            using (b.At(0, -0.16f, 0.62f))
                Upright(b, 0.28f, Palette.Gold);
        });
    }

    public static void Ingots(MeshBuilder b)
    {
        // An ingot is 0.38 high, so the lower pair at -0.38 ends at 0, where the third rests
        // across them.
        foreach (var (x, y) in ((float, float)[])[(-0.36f, -0.38f), (0.36f, -0.38f), (0, 0)])
        {
            using (b.At(x, y, 0, yaw: y == 0 ? 20 : 0))
            {
                b.Loft(Section.Square, Edge(Bullion), new Ring(0, 0.68f, 1.4f), new Ring(0.38f, 0.46f, 1.16f));
                b.Patch(Vector3.Up * 0.39f, 0.46f, 1.16f, Bullion);
            }
        }
    }

    public static void Chest(MeshBuilder b)
    {
        void Banded(Vector3 center, Vector3 size)
        {
            b.SoftBox(center, size, PickupModels.Lit(Palette.Leather), 0.07f);
            // Replacing X puts a band at 0.55 and its mirror at -0.55, and the extra 0.05 lets it
            // stand 0.025 proud of the leather on each face.
            b.BothSides(() => b.Box(center with { X = 0.55f }, size with { X = 0.12f } + new Vector3(0.05f), Bullion));
        }

        Banded(new(0, -0.28f, 0), new(1.6f, 0.7f, 1.05f));
        b.Box(new(0, -0.1f, 0.54f), new(0.26f, 0.3f, 0.08f), Bullion);
        b.Ball(
            new(0, 0.1f, 0),
            new Vector3(1.45f, 0.65f, 0.95f),
            Paint.Glowing(Palette.Gold, 0.35f),
            sides: 9,
            roughness: 0.12f);
        Gem(b, new Vector3(0.3f, 0.46f, 0.1f), 0.18f, Palette.Blood);
        // The origin moves to the upper back edge as a hinge. The lid is modelled closed in front
        // of it, then swung open by 100 degrees, just past upright.
        using (b.At(new Vector3(0, 0.06f, -0.52f), new Vector3(-100, 0, 0)))
            Banded(new(0, 0.12f, 0.45f), new(1.6f, 0.26f, 0.95f));
    }

    public static void Gem(MeshBuilder b, Vector3 center, float size, Color color)
    {
        using (b.At(center, scale: size))
        {
            b.Grain = 0.14f;
            b.Loft(
                Section.Round(7),
                Paint.Glowing(color * new Color(0.45f, 0.6f, 0.85f), 0.2f),
                new Ring(-1, 0),
                new Ring(0.25f, 2, Paint.Glowing(color * new Color(0.7f, 0.85f, 0.95f), 0.15f)),
                new Ring(0.75f, 1.15f, Paint.Glowing(color, 0.25f)));
        }
    }

    public static void Gems(MeshBuilder b, float size, Color color, int satellites)
    {
        Gem(b, Vector3.Up * 0.1f, size, color);
        b.Around(satellites, _ => Gem(b, new Vector3(size + 0.25f, -0.3f, 0), 0.3f, Palette.Gem));
    }

    static void Coin(MeshBuilder b, Vector3 center, float radius, Paint metal)
    {
        // The coin is built at radius 1 and scaled to size. Rim, disc and bar end at 0.17, 0.2 and
        // 0.23 from the middle, so the relief shows on both faces.
        using (b.At(center, scale: radius))
        {
            b.Loft(Section.Round(10), Edge(metal), new Ring(-0.17f, 2), new Ring(0.17f, 2));
            b.Rod(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.8f, metal, sides: 10);
            b.Box(Vector3.Zero, new(0.28f, 0.46f, 0.85f), Edge(metal));
        }
    }

    /// <summary>Gold darkens toward orange; that is what makes it read as metal.</summary>
    static Paint Edge(Paint metal) => metal with { Color = metal.Color * new Color(0.9f, 0.72f, 0.4f) };
}
