/*
 * Furnishes the wall of records: lights, a table with cups and supplies, notices on either side
 * and a blackboard above. LayOut places everything, and uses Blackboard and Cup for the two
 * detailed pieces, which draw relative to the placement in force when they are called.
 */
namespace Duskhold.Content.SafeHouse;

/// <summary>The wall of the house where the days are chalked up and the trophies stand.</summary>
static class RecordsWall
{
    /// <summary>
    /// The height of the table top. The lantern, cups, box and tin are all placed from it, so they
    /// move with the table.
    /// </summary>
    const float Shelf = 1.5f;

    public static void LayOut(Site s)
    {
        s.Fixture(() => SensorLight.Lamp(new(0.5f, 4.6f, 3.4f), Palette.Lamplight, 10, 1.5f));
        s.StringLights(new(-5, 6.3f, -0.3f), new(0, 6.2f, -0.3f), sag: 0.45f);
        s.StringLights(new(0, 6.2f, -0.3f), new(5, 6.3f, -0.3f), sag: 0.45f);
        s.Lantern(new(2, Shelf, 0.2f));
        s.Model(7, 7, b =>
        {
            using (b.At(0, 4.05f, -0.7f))
                Blackboard(b);
            b.Table(5, Shelf, 1.5f, Palette.Wood);
            Cup(b, new(0, Shelf, 0.1f), 1.15f, Palette.Gold);
            Cup(b, new(1.05f, Shelf, 0.2f), 0.8f, Palette.Ash);
            Cup(b, new(-1.05f, Shelf, 0.2f), 0.7f, Palette.Rust.Shade(1.3f));
            using (b.At(new Vector3(-1.9f, Shelf, 0.2f), new Vector3(0, 15, 0), 0.55f))
                b.WoodenBox(1, Palette.Wood);
            // The box below was scaled by 0.55, so its lid is 0.55 above the shelf, and the tin
            // stands on it. Change the two numbers together.
            b.Tin(new(-1.9f, Shelf + 0.55f, 0.2f), 0.35f, Palette.Crimson);
            b.AmmoBox(new(1.2f, 0, 0.2f), 8);
            b.AmmoBox(new(1.15f, 0.52f, 0.2f), -6);
            b.Jerrycan(new(-1.3f, 0, 0.2f), 14, Palette.Denim);
            b.BothSides(() =>
            {
                // Two columns by two rows: i % 2 picks the column and i / 2 the row, so notice 3
                // hangs at x 4.35 around height 4.6. Only notices 0 and 3 pass true for the last
                // argument.
                for (int i = 0; i < 4; i++)
                    b.Notice(
                        new(3.3f + 1.05f * (i % 2), 3.2f + 1.4f * (i / 2) + b.Dice.Spread(0.2f), -0.75f),
                        1.05f,
                        i % 3 == 0);
            });
        });
        s.Put(-5.6f, 0.6f, 0, s => s.Boxes());
    }

    static void Blackboard(MeshBuilder b)
    {
        b.Box(default, new(4.9f, 3.1f, 0.16f), Palette.Wood);
        b.Plate(new(0, 0, 0.09f), 4.6f, 2.8f, Color.Hex(0x24382F));
        b.Sign("STILL HERE", new(0, 0.95f, 0.1f), 0.48f, Palette.Chalk);
        // Six bundles to a row, starting at x 1.8 and moving towards negative x, so sixteen make
        // rows of 6, 6 and 4. The last is at x -0.36, y -0.87. The two places left open in the
        // third row are where the ribbons hang, so more bundles would run into them.
        for (int bundle = 0; bundle < 16; bundle++)
        {
            // The placement ends with each turn of the loop, so every bundle is measured from the
            // middle of the board and not from the one before.
            using var place = b.At(1.8f - 0.72f * (bundle % 6), 0.25f - 0.56f * (bundle / 6), 0.1f);
            b.Spaced(0.48f, 0.12f, () => b.Plate(default, 0.035f, 0.38f, Palette.Chalk, b.Dice.Spread(7)));
            // The stroke across the bundle is 0.005 in front of the upright ones, which keeps the
            // surfaces from flickering through each other.
            b.Plate(new(0, 0, 0.005f), 0.6f, 0.035f, Palette.Amber, roll: -25);
        }

        Color[] ribbons = [Palette.Crimson, Palette.Cobalt, Palette.Mint];
        foreach (var (i, ribbon) in ribbons.Index())
        {
            // The middle ribbon hangs 0.1 lower than its neighbours, because i % 2 is 1 only for
            // it.
            using var hung = b.At(-1.15f - 0.36f * i, -1.05f - 0.1f * (i % 2), 0.14f);
            b.Plate(new(0, 0.15f, 0), 0.16f, 0.5f, ribbon);
            b.Rod(new(0, -0.2f, 0), new(0, -0.2f, 0.04f), 0.15f, Paint.Glowing(Palette.Gold, 0.15f), sides: 8);
        }
    }

    /// <summary>
    /// Draws a cup in its own units and lets the placement scale it, so one set of numbers serves
    /// every size. The rim is at 1.05, which for the gold cup of size 1.15 comes to about 1.21
    /// above the shelf.
    /// </summary>
    static void Cup(MeshBuilder b, Vector3 foot, float size, Color color)
    {
        var metal = Paint.Glowing(color, 0.1f);
        using var place = b.At(foot, default, size);
        b.Block(default, new(0.5f, 0.2f, 0.5f), Palette.Charcoal, 0.03f);
        b.Stack(
            Section.Round(8),
            metal,
            new(0.2f, 0.36f),
            new(0.3f, 0.1f),
            new(0.5f, 0.1f),
            new(0.66f, 0.46f),
            new(1.05f, 0.6f));
        // The bowl is about 0.58 wide at height 0.98 and 0.42 at 0.64, so the handle's ends, at x
        // 0.27 and 0.2, meet its wall. Reshaping the bowl means moving them too.
        b.BothSides(
            () => b.Tube(
                0.03f,
                0.03f,
                metal,
                4,
                new(0.27f, 0.98f, 0),
                new(0.47f, 0.95f, 0),
                new(0.42f, 0.72f, 0),
                new(0.2f, 0.64f, 0)));
    }
}
