/*
 * Models farm machines, and a crashed aeroplane, out of simple solids along the Z axis. The public
 * methods set collision, light or fire on the Site and then build the model, while the private
 * Tractor and Wagon hold what their variants share. Variants hand in a paint colour or a loading
 * callback. The ground machines get their wheels from one Wheel helper, which is drawn for the
 * right side and mirrored by BothSides. Parts are stacked by hand, so a foot height usually equals
 * the top of the part below.
 */
namespace Duskhold.Content.Farm;

/// <summary>Farm machines, heading along +Z.</summary>
static class Machinery
{
    /// <summary>
    /// Read by position as well as at random: the harvester takes the first and the plough the
    /// third, so reordering repaints them.
    /// </summary>
    static readonly Color[] Liveries = [Color.Hex(0xC8382C), Color.Hex(0x3E8A4A), Color.Hex(0x3576B8)];

    public static void Tractor(Site s) => Tractor(s, s.Dice.Pick(Liveries));

    /// <summary>
    /// Goes seven tenths of the way from a random livery to rust, so a trace of the old paint
    /// remains.
    /// </summary>
    public static void RustyTractor(Site s) => Tractor(s, Color.Lerp(s.Dice.Pick(Liveries), Palette.Rust, 0.7f));

    public static void Harvester(Site s)
    {
        s.Solid(5, 4, 8.4f, Stuff.Metal);
        // A second, wider and lower solid for the cutting head. It spans z = 4.2 to 7 and begins
        // where the body's solid ends.
        s.Put(0, 5.6f, 0, _ => s.Solid(9.4f, 1.8f, 2.8f, Stuff.Metal));
        s.Lamp(new(0, 3.5f, 8), Palette.Lamplight, 13);
        s.Model(9, 6, b =>
        {
            var red = Liveries[0];
            b.LoftAlongZ(
                Section.Chamfered(0.1f),
                red,
                new Ring(-4.4f, 3, 1.6f, 2.2f),
                new Ring(-2.8f, 3.9f, 3, 2.5f),
                new Ring(2, 3.9f, 3, 2.5f));
            // The tank stands on the hull, whose top is 2.5 + 3 / 2 = 4, and widens to the rim at
            // 4.6, where the heap of grain is centred.
            b.Stack(Section.Square, Palette.Gunmetal, new Ring(4, 2.8f, 3, -0.6f), new Ring(4.6f, 3.5f, 3.7f, -0.6f));
            b.Ball(new(0, 4.6f, -0.6f), new Vector3(3, 1, 3.2f), Palette.Gold, 7);
            b.Block(new(0, 1.4f, 3), new(2.8f, 1.2f, 2.2f), red);
            // The cab is a pile of blocks: the base ends at 1.4 + 1.2 = 2.6, where the glass
            // starts, and the glass ends at 4.3, where the roof starts.
            b.Block(new(0, 2.6f, 3), new(2.7f, 1.7f, 2.1f), Palette.Glass);
            b.Block(new(0, 4.3f, 3.1f), new(3.1f, 0.3f, 2.6f), Palette.Chalk, 0.12f);
            b.Tube(0.3f, 0.3f, Palette.Cream, 6, new(-1.8f, 3.4f, 0.8f), new(-2.4f, 4.6f, 0.4f), new(-6, 5.2f, -1));
            b.Block(new(0, 0.2f, 4.6f), new(9.2f, 1.4f, 0.6f), red);
            b.Block(new(0, 0.2f, 5.7f), new(9.2f, 0.2f, 2.2f), Palette.Gunmetal);
            b.BothSides(() =>
            {
                // A hub as high as its radius sets the wheel on the ground, so change the two
                // numbers together.
                Wheel(b, new(2.2f, 1.35f, 1.8f), 1.35f, 1);
                Wheel(b, new(2, 0.8f, -2.9f), 0.8f, 0.7f);
                b.Block(new(1.97f, 2.9f, -0.4f), new(0.05f, 0.4f, 4.4f), Palette.Chalk);
                b.Block(new(0.9f, 4.3f, 4.4f), new(0.6f, 0.26f, 0.14f), Paint.Glowing(Palette.Lamplight));
                using (b.At(4.6f, 0, 0))
                    b.Profile(0.2f, red, new(4.3f, 0.1f), new(4.3f, 1.9f), new(6, 1.7f), new(7.5f, 0.1f));
            });
            for (int bar = 0; bar < 6; bar++)
            {
                // Six turns of 60 degrees about the X axis put the bars 0.9 out from the reel's
                // centre. The lowest passes at 0.5, just clear of the table, whose top is at 0.4.
                using var reel = b.At(new Vector3(0, 1.4f, 6), new Vector3(60 * bar, 0, 0));
                b.Box(new(0, 0.9f, 0), new(8.9f, 0.14f, 0.14f), Palette.SafetyYellow);
                b.Spaced(11, 2.75f, () => b.Block(default, new(0.1f, 0.9f, 0.1f), Palette.Charcoal));
            }
        });
    }

    public static void HayWagon(Site s) => Wagon(s, b =>
    {
        // Four bales lie across the bed at z = -1.8, -0.6, 0.6 and 1.8. They stand at 1.4, the top
        // of the wagon's boards.
        for (int i = 0; i < 4; i++)
            b.SquareBale(new(b.Dice.Spread(0.3f), 1.4f, 1.2f * i - 1.8f));
        // Rests on the lower bales: 1.4 plus a bale's height of 0.95 is 2.35.
        b.SquareBale(new(0, 2.35f, -0.8f), 80);
    });

    public static void PumpkinWagon(Site s) => Wagon(s, b =>
    {
        // The remainder picks the column and the integer quotient the row: number 5 lies at x =
        // 0.6 and z = 1.15 * 2 - 1.7 = 0.6.
        for (int i = 0; i < 8; i++)
            b.Pumpkin(new(1.2f * (i % 2) - 0.6f, 1.4f, 1.15f * (i / 2) - 1.7f), b.Dice.Range(1f, 1.4f));
    });

    public static void Plough(Site s)
    {
        s.Solid(4.4f, 1.2f, 1.8f, Stuff.Metal);
        s.Model(3, 1.6f, b =>
        {
            b.Block(new(0, 1, 0), new(4.6f, 0.25f, 0.3f), Liveries[2]);
            b.BothSides(() => b.Beam(new(1.6f, 1.1f, 0), new(0, 0.6f, 2.2f), 0.2f, 0.2f, Liveries[2]));
            // These rods are so short that they read as discs. The offset of 0.04 in Z sets them
            // askew, and a radius of 0.62 at height 0.5 sinks them 0.12 into the ground.
            b.Spaced(4.6f, 0.75f,
                () => b.Rod(new(-0.04f, 0.5f, -0.3f), new(0.04f, 0.5f, -0.26f), 0.62f, Autumn.Tin, sides: 7));
        });
    }

    /// <summary>A biplane on its nose, in flames.</summary>
    public static void CropDuster(Site s)
    {
        s.Solid(2, 2.4f, 8, Stuff.Metal);
        s.Put(0, 1.6f, 0, _ => s.Solid(10, 2, 2, Stuff.Metal));
        s.Put(0, 3.6f, 0, _ => s.Fire(1.7f, 1.2f));
        s.Model(7, 5, b =>
        {
            // Tilts what is built after it, wings and tail included. The collision and the fire
            // are set on the Site and stay upright.
            using var tipped = b.At(new Vector3(0, 1.3f, 0), new Vector3(11, 0, 7));
            b.LoftAlongZ(
                Section.Round(8),
                Palette.Cobalt,
                new Ring(-4.6f, 0.3f, 0.5f, 0.3f),
                new Ring(0, 1.7f, 1.8f),
                new Ring(2.8f, 1.7f, 1.8f, Paint: Palette.Charcoal),
                new Ring(3.8f, 1.3f));
            b.Disc(new(0, 0.92f, -0.2f), 0.55f, Palette.Ink, 7);
            b.Box(new(0, 0.35f, -4), new(3.6f, 0.12f, 1.1f), Palette.Chalk);
            b.Profile(0.14f, Palette.Crimson, new(-4.7f, 0.3f), new(-4.7f, 2), new(-4, 2), new(-3, 0.4f));
            b.Box(new(0, 0, 3.95f), new(3.2f, 0.3f, 0.1f), Palette.Wood, new(0, 10, 40));
            foreach (float y in (float[])[-0.4f, 1.5f])
            {
                b.SoftBox(new(0, y, 1.6f), new(10.4f, 0.22f, 2), Palette.Chalk, 0.08f);
                // The wing is 0.22 thick about its middle, so its top is at y + 0.11 and the
                // stripe lies 0.01 above that.
                b.BothSides(() => b.Patch(new(4.1f, y + 0.12f, 1.6f), 1, 1.85f, Palette.Crimson));
            }

            // Struts start at the lower wing, -0.4, and their 1.9 of height ends exactly at the
            // upper one, 1.5.
            b.Spaced(10, 2.5f, () => b.Block(new(0, -0.4f, 1.6f), new(0.12f, 1.9f, 0.3f), Palette.Gunmetal));
        });
    }

    static void Tractor(Site s, Color paint)
    {
        s.Solid(3.4f, 2.6f, 5.2f, Stuff.Metal);
        s.Model(3.4f, 4, b =>
        {
            b.Block(new(0, 0.7f, 0.2f), new(1.1f, 0.8f, 4.4f), Palette.Charcoal);
            b.Block(new(0, 1.35f, 1.2f), new(1.45f, 1.05f, 2.8f), paint, 0.22f);
            // The bonnet ends at z = 1.2 + 1.4 = 2.6, so the grille stands 0.02 in front of it.
            b.Plate(new(0, 1.75f, 2.62f), 0.9f, 0.7f, Autumn.Tin);
            b.Rod(new(0.4f, 2.3f, 1.6f), new(0.4f, 3.8f, 1.6f), 0.11f, Palette.Gunmetal, sides: 5);
            b.Rod(new(0, 2.55f, -0.35f), new(0, 2.62f, -0.42f), 0.42f, Palette.Rubber, sides: 7);
            b.Block(new(0, 1.5f, -1.3f), new(1, 0.45f, 0.9f), Palette.Leather, 0.1f);
            b.Block(new(0, 1.9f, -1.8f), new(1, 0.8f, 0.2f), Palette.Leather);
            b.BothSides(() =>
            {
                Wheel(b, new(1.35f, 1.2f, -1.3f), 1.2f, 0.8f);
                Wheel(b, new(1.1f, 0.62f, 1.9f), 0.62f, 0.45f);
                // The mudguard sits at 2.42, just over the rear wheel, whose top is at 1.2 + 1.2 =
                // 2.4.
                b.Block(new(1.15f, 2.42f, -1.3f), new(0.85f, 0.16f, 1.5f), paint, 0.07f);
                b.Block(new(0.85f, 1.9f, 2.4f), new(0.3f, 0.3f, 0.25f), Palette.Cream);
            });
        });
    }

    /// <summary>
    /// The load is built last, in the wagon's own coordinates. It has to start at 1.4, where the
    /// bed ends, or it would float or sink.
    /// </summary>
    static void Wagon(Site s, Action<MeshBuilder> load)
    {
        s.Solid(3.2f, 2.2f, 5.4f);
        s.Model(5, 3.6f, b =>
        {
            b.Block(new(0, 1.1f, 0), new(2.9f, 0.3f, 5.2f), Autumn.Weathered);
            b.OnWalls(2.9f, 5.2f, (_, width) => b.Block(new(0, 1.45f, 0), new(width, 0.45f, 0.14f), Palette.Forest));
            b.Beam(new(0, 1.1f, 2.6f), new(0, 0.1f, 4.6f), 0.2f, 0.2f, Palette.DarkWood);
            // One corner becomes four: BothSides mirrors it across X and Around repeats the pair
            // at the other end.
            b.Around(2, _ => b.BothSides(() => Wheel(b, new(1.6f, 0.7f, 1.6f), 0.7f, 0.3f)));
            load(b);
        });
    }

    /// <summary>
    /// Hub is the centre of the tyre, and the pale hubcap goes on the +X face alone, so callers
    /// give the right-hand wheel and let BothSides mirror it.
    /// </summary>
    static void Wheel(MeshBuilder b, Vector3 hub, float radius, float width)
    {
        var half = Vector3.Right * width / 2;
        b.Rod(hub - half, hub + half, radius, Palette.Charcoal, sides: 10);
        // Turned by -90 degrees about Z, the disc faces +X. For a width of 0.8 it lies 0.416 from
        // the hub, clear of the tyre's side at 0.4.
        using (b.At(hub + half * 1.04f, new Vector3(0, 0, -90)))
            b.Disc(default, radius * 0.55f, Palette.Cream, 8);
    }
}
