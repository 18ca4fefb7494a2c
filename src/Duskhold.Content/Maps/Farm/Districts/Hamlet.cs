/*
 * Lays out a trailer park and a churchyard, and models two of the park's belongings. Both plots
 * put their paths and fixed scenes down first, then fill in around them with whatever passes a
 * room or cover test. Neither paves its whole ground, so the strewn pieces are held to the meadow
 * or the gravel by name.
 */
using static Duskhold.Content.Farm.Machinery;
using static Duskhold.Content.Farm.Produce;
using static Duskhold.Content.Farm.Vignettes;
using static Duskhold.Content.Farm.YardProps;

namespace Duskhold.Content.Farm;

/// <summary>Where the farmhands lived, and where they were buried.</summary>
static class Hamlet
{
    public static void TrailerPark(Site s)
    {
        s.PavePath(Autumn.Gravel, 6, new(0, 37), new(0, -40));
        foreach (float z in (float[])[-22, 0, 22])
            s.PavePath(Autumn.Gravel, 7, new(-30, z), new(0, z - 1), new(39, z));
        s.Put(8, 33, 180, _ => s.Signboard("SHADY ACRES", Palette.Teal, Palette.Cream));
        Action<Site>[] belongings = [Table, WashingLine, PaddlingPool, Barbecue, PumpkinPile];
        // Counts trailers across all the rows. Nine trailers share five belongings, so the first
        // four turn up twice and the pumpkin pile once.
        int next = 0;
        foreach (float z in (float[])[-13, 9, 29])
        {
            foreach (float x in (float[])[-28, -11, 19])
            {
                // The half turn flips both axes, so the things put at z = 4.2 and 3.2 below land
                // south of the trailer, between it and its road.
                using var pitch = s.At(x, z, 180 + s.Dice.Spread(7));
                Dwellings.Trailer(s);
                s.Put(4.2f, 4.2f, 0, belongings[next++ % belongings.Length]);
                // The counter has already moved on, so the first trailer tests 1 and gets rubbish
                // bags, the second tests 2 and gets a lantern, and so on by turns.
                s.Put(-4, 3.2f, 0, next % 2 == 0 ? JackLantern : _ => s.RubbishBags());
            }
        }

        s.Arrange((-7, -6, PaddlingPool), (6, -6, _ => s.Drum(Palette.Rust, burning: true)), (10, -5, Table));
        Muck.Spread(s, 66, 52, Autumn.Gravel);
        // Held to the gravel, so the vehicles stand on the roads and not among the trailers.
        s.Strew(6, 5, Autumn.Gravel, Breakdown, _ => s.Car(), _ => s.Wreck(burning: true));
        s.Strew(
            18, 3.6f, Autumn.Meadow, _ => s.Tyres(), Barbecue, Dwellings.Hut, WashingLine, _ => s.Bin(), PaddlingPool);
    }

    public static void Churchyard(Site s)
    {
        Steadings.Yard(s, Autumn.Gravel, 16, 14);
        s.Enclose(Fences.StoneWall);
        s.Put(0, 13, 180, Barns.Chapel);
        s.Arrange((-4.5f, 3.6f, JackLantern), (4.5f, 3.6f, Stook), (5, -14, LanternPost), (-5, -28, LanternPost));
        s.Arrange((-7, -8, Grave), (-11, -9, Grave), (7, -8, Grave), (11.5f, -8.5f, Grave), (4, -2, Muck.DroppedTools));
        s.Strew(7, 4, Autumn.Meadow, _ => s.DeadTree(), Wilds.Maple);

        // The sexton was still digging by lantern light, behind the chapel, when they came over the wall.
        s.Arrange(
            (-19, 17, LanternPost), (-15, 20, Burial), (-12.5f, 17, Wheelbarrow), (-16, 16.4f, Muck.DroppedTools),
            (-21, 21.5f, JackLantern));
        // Comes after the chapel, the sexton's scene and the fixed graves, because this grid fills
        // only what they leave.
        for (float z = -27; z < 30; z += 8)
        {
            s.Row(new(-29, z), new(29, z), 4.8f, 180, _ =>
            {
                // Room is tested at the regular spot and the grave is then nudged by up to 0.7, so
                // the 2.6 has to allow for that nudge. About a third of the free spots stay empty
                // to look less like a grid.
                if (s.HasRoom(2.6f) && s.Dice.Percent(66))
                    s.Put(0, s.Dice.Spread(0.7f), s.Dice.Spread(8), Grave);
            });
        }

        s.Strew(10, 2.6f, Autumn.Meadow, Crows, JackLantern);
        Wilds.FallingLeaves(s);
    }

    static void PaddlingPool(Site s)
    {
        s.KeepClear(3, 3);
        s.Model(2, 1, b =>
        {
            // The rings trace the wall in order: up the outside at 3.2, in across the rim at 0.4,
            // then down to the water at 0.25. Reordering them would fold the shape through itself.
            b.Stack(
                Section.Round(10),
                Palette.Rose,
                new Ring(0, 3.2f),
                new Ring(0.4f, 3.2f),
                new Ring(0.4f, 2.6f, Palette.Sky.Shade(0.8f)),
                new Ring(0.25f, 2.6f));
            b.Ball(new(0.5f, 0.45f, 0.2f), 0.32f, Palette.SafetyYellow, 5);
        });
    }

    static void Barbecue(Site s)
    {
        s.SolidRound(0.7f, 1.2f, Stuff.Metal);
        s.Model(2.6f, 1.8f, b =>
        {
            // One leg is described and then repeated at each third of a turn.
            b.Around(3, _ => b.Beam(new(0.55f, 0, 0), new(0.2f, 0.9f, 0), 0.08f, 0.08f, Palette.Steel));
            b.Loft(Section.Round(8), Palette.Charcoal, new Ring(0.8f, 0.7f), new Ring(1.3f, 1.5f));
            // The coals lie 0.01 above the bowl's rim and the bars 0.02 above the coals, so that
            // flat faces do not flicker in the same plane.
            b.Disc(new(0, 1.31f, 0), 0.6f, Paint.Glowing(Palette.Flame, 0.7f), 8);
            b.Spaced(1.1f, 0.22f, () => b.Patch(new(0, 1.33f, 0), 0.09f, 1.1f, Palette.Charcoal));
            b.Block(new(1.6f, 0, 0.2f), new(1.2f, 0.6f, 0.8f), Palette.Cobalt);
            b.Block(new(1.6f, 0.6f, 0.2f), new(1.26f, 0.16f, 0.86f), Palette.Chalk);
        });
    }
}
