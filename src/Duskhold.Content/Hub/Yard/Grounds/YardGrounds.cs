/*
 * Lays out the hub's static scenery on one Site, from the ground covers up to the props in each
 * corner. LayOut paves first, then hands over to the street, the defences, the camp and the house.
 * The remaining corners are laid out with the origin moved to their place, so their code works in
 * local coordinates. Defences joins the walls to the search bay's opening and to the wire gate,
 * both of which are left as gaps in the wall.
 */
using static Duskhold.Content.SafeHouse.YardPlaces;

namespace Duskhold.Content.SafeHouse;

/// <summary>Lays out the whole place: the ground, the defences round it, and each corner in its turn.</summary>
static class YardGrounds
{
    const float WireHalfWidth = 9;

    static readonly Cover Lawn =
        Covers.Grass.In(Color.Hex(0x587040), Color.Hex(0x6A7444)) with { Tile = 8, Litter = [] };

    static readonly Cover Earth = Covers.Dirt with
    {
        Litter =
        [
            (7, Litter.Pebbles(Color.Hex(0x8C7E6C))),
            (3, Litter.Stain(Color.Hex(0x775C40), 1.1f)),
            (14, Clump),
            (5, Litter.Leaves(Palette.Rust, Palette.Brass)),
        ],
    };

    static readonly Cover Flagstones = Covers.Pavement.In(Color.Hex(0x8E8478)) with
    {
        Tile = 1.5f,
        Variation = 0.08f,
        Joints = Color.Hex(0x554A40),
        Litter = [(4, Litter.Crack(Color.Hex(0x5E544A))), (5, Clump), (5, Litter.Leaves(Palette.Rust, Palette.Brass))],
    };

    public static void LayOut(Site s)
    {
        // The patches overlap on purpose: the earth lies within the lawn, and the flagstones
        // within the earth, so keep the order from large to small.
        s.Pave(Lawn, -112, -64, 112, 128);
        s.Pave(Earth, -24, -20, 18, Fence);
        s.Put(0, 0.5f, 0, s => s.PaveOval(Flagstones, 13, 13, exact: true));
        s.Pave(Flagstones, 10, -16, 18, 9);
        YardStreet.LayOut(s);
        Defences(s);
        Camp.LayOut(s);
        // Turned by 270, the house's front faces -X and stands at X = 23.5 - 6 = 17.5, so the
        // flagstones, which end at 18, run just under it.
        s.Put(23.5f, -5, 270, House.LayOut);
        (Spot Place, Action<Site> LayOut)[] corners =
        [
            (Television, TelevisionSet.LayOut), (Bench, WeaponBench.LayOut), (Records, RecordsWall.LayOut),
            (Stand, ZombieStudy.LayOut), (Arrival, SearchBay.LayOut), (LineUp, BountyBoard.LayOutLineUp),
        ];
        foreach (var (place, layOut) in corners)
        {
            // Disposing the scope puts the origin back before the next corner, which would
            // otherwise be placed relative to this one.
            using (s.At(place))
                layOut(s);
        }
    }

    /// <summary>Upright blades, since the maps' tufts are made to be seen from above.</summary>
    static void Clump(MeshBuilder b) => b.Around(5, _ => b.Sheet(
        Palette.Grass.Shade(b.Dice.Range(0.8f, 1.2f)),
        new(-0.05f, 0, 0.05f),
        new(b.Dice.Spread(0.1f), b.Dice.Range(0.2f, 0.45f), 0.2f),
        new(0.05f, 0, 0.05f)));

    static void Defences(Site s)
    {
        // Positive X is to the right of Arrival, and at its yaw of 72 that points mostly toward
        // -Z, hence south.
        Vector2 south = Arrival.OnPlan(SearchBay.GateHalfWidth, SearchBay.Gate);
        Vector2 north = Arrival.OnPlan(-SearchBay.GateHalfWidth, SearchBay.Gate);
        // The three runs go clockwise seen from above. A scrap wall has its rails on one side, so
        // reversing the points of a run would turn its back to the front.
        s.Run(YardProps.ScrapWall, north, new(-24, Fence), new(-WireHalfWidth, Fence));
        s.Run(YardProps.ScrapWall, new(WireHalfWidth, Fence), new(26, Fence));
        s.Run(YardProps.ScrapWall, new(18, -29), new(-15, -29), south);
        // Turned by 180, the gate has its local -Z toward the street, so the arms on its posts
        // lean outward.
        s.Put(0, Fence, 180, s => s.Model(WireHalfWidth + 1, 6, Gate));
        s.Put(-7, Fence - 1, 0, s => s.Sandbags(4.4f));
        s.Put(6.6f, Fence - 1, 0, s => s.Sandbags(4.4f));
        s.Put(9.4f, Fence - 3, 188, Watchtower);
        // The yaw comes from X only to vary the trees without dice: -28 gives -1120 degrees, which
        // is the same as 320.
        foreach (var pine in Points.Of((-28, 9), (-21, 17), (-30, -1), (-27, -22), (-36, -27), (-21, -31), (-39, -8)))
            s.Put(pine.X, pine.Z, 40 * pine.X, s => s.Pine(Palette.Forest, 1.6f));
    }

    static void Gate(MeshBuilder b)
    {
        const float Top = 3.9f, Leaf = 3;
        b.BothSides(() =>
        {
            foreach (float x in (float[])[Leaf, 6, WireHalfWidth])
            {
                b.Rod(new(x, 0, 0), new(x, Top + 0.2f, 0), x == Leaf ? 0.17f : 0.09f, Palette.Gunmetal);
                b.Rod(new(x, Top, 0), new(x, Top + 0.8f, -0.4f), 0.05f, Palette.Gunmetal, sides: 4);
            }

            b.Ball(new(Leaf, Top + 0.4f, 0.1f), 0.17f, Paint.Glowing(Palette.Blood));
            b.Beam(new(0.1f, 0.3f, 0), new(Leaf, Top, 0), 0.08f, 0.08f, Palette.Gunmetal);
            // Each pass draws one wire rising at 45 degrees and its mirror image. A negative start
            // means a foot on the centre line at that height, and a positive one a foot on the
            // ground.
            for (float x = -Top; x < WireHalfWidth; x += 0.75f)
            {
                Vector3 foot = new(MathF.Max(x, 0), MathF.Max(-x, 0), 0), thickness = new(0.035f, 0, 0);
                // The wire stops at the top or at the outer post, whichever comes first: from X =
                // 0.6 it runs 3.9 to the top at 4.5, from 8.1 only 0.9 to the post at 9.
                var head = foot + new Vector3(1, 1, 0) * MathF.Min(Top - foot.Y, WireHalfWidth - foot.X);
                // Flipping both heights about the gate's middle turns the rising wire into a
                // falling one.
                b.Sheet(Palette.Gunmetal, foot, head, head + thickness, foot + thickness);
                (foot.Y, head.Y) = (Top - foot.Y, Top - head.Y);
                b.Sheet(Palette.Gunmetal, foot, head, head + thickness, foot + thickness);
            }
        });
        foreach (float y in (float[])[0.25f, Top])
            b.Box(new(0, y, 0), new(2 * WireHalfWidth, 0.1f, 0.1f), Palette.Gunmetal);
        using (b.At(0, Top + 0.42f, -0.15f))
            b.RazorWire(2 * WireHalfWidth);
    }

    static void Watchtower(Site s) => s.Model(3, 12, b =>
    {
        const float Floor = 5.6f, Eaves = 9;
        b.Around(4, _ =>
        {
            b.Beam(new(1.8f, 0, 1.8f), new(1.4f, Eaves, 1.4f), 0.24f, 0.24f, Palette.DarkWood);
            b.Beam(new(-1.75f, 0.6f, 1.8f), new(1.55f, Floor - 0.3f, 1.6f), 0.1f, 0.2f, Palette.Wood.Shade(0.7f));
            // This brace sits 0.05 further out than the one it crosses, so their faces don't share
            // a plane.
            b.Beam(new(1.75f, 0.6f, 1.85f), new(-1.55f, Floor - 0.3f, 1.65f), 0.1f, 0.2f, Palette.Wood.Shade(0.7f));
            using (b.At(0, Floor, 1.7f))
                b.Boards(3.6f, 1.3f, Palette.Wood);
        });
        b.Box(new(0, Floor, 0), new(3.8f, 0.24f, 3.8f), Palette.DarkWood);
        b.Loft(Section.Square, Palette.Rust, new Ring(Eaves, 4.6f), new Ring(Eaves + 1.2f, 0.4f));
        b.Rod(new(0, Eaves, 0), new(0, Eaves + 2.8f, 0), 0.05f, Palette.Steel, sides: 4);
        b.Sheet(Palette.Amber, new(0, Eaves + 2.8f, 0), new(1.7f, Eaves + 2.3f, 0.2f), new(0, Eaves + 1.9f, 0));
        b.Lantern(new(0, Eaves - 1, 0));
        // The ladder is outside the fourfold repeat, so it stands on one side only. Its rungs go
        // from 0.5 to 5.3, just below the floor.
        for (float y = 0.5f; y < Floor; y += 0.6f)
            b.Box(new(0, y, 2), new(1, 0.08f, 0.08f), Palette.Wood);
        b.BothSides(() => b.Block(new(0.5f, 0, 2), new(0.1f, Floor + 0.6f, 0.1f), Palette.Wood));
    });
}
