using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>The lots of the old fishing harbour and of the ferry.</summary>
static class Waterfront
{
    public static void FishMarket(Site s)
    {
        s.Pave(Brine.Setts, Docks.Lot, Docks.Lot);
        s.Put(-2, 10, 180, _ => s.Warehouse(26, 16, "FISH AUCTION", Palette.Cobalt.Shade(0.8f)));
        s.Stand(
            () => s.Stall(s.Dice.Pick(["COD", "CRAB", "EELS", "HAKE"])),
            new(-17, -5),
            new(-10, -5),
            new(8, -7),
            new(-13, -17),
            new(12, -18),
            new(19, -13));
        s.Stand(s.Lantern, new(-6, -4), new(6, -17));
        s.Dress(44, s.Tackle, s.FishBoxes);
    }

    public static void Inn(Site s)
    {
        s.Pave(Brine.Setts, Docks.Lot, Docks.Lot);
        s.Put(0, 2, 180, new Shop("THE ANCHOR", 16, Palette.Chalk, Palette.Navy)
        {
            Inside = () =>
            {
                s.Put(-5, -3, 0, _ => s.Counter(4, Palette.DarkWood));
                s.Stand(s.CafeTable, new(5, -2), new(5, 3), new(-5, 3));
            },
        }.Lay);
        s.Put(-16, 2, 180, new Shop("ROPES", 11, Palette.Teal, Palette.SafetyOrange).Lay);
        s.Put(16, 2, 180, new Shop("BAIT", 11, Palette.Brick, Palette.Cobalt).Lay);
        s.Stand(s.CafeTable, new(8, -2), new(13, -4));
        s.Stand(s.Lantern, new(-6, -1), new(18, -10));
        s.Stand(s.BeachedDinghy, new Spot(-13, -13, 60));
        s.Dress(40, s.Tackle, s.Tackle, s.Dropped);
    }

    public static void Fishermen(Site s)
    {
        s.Pave(Brine.Setts, Docks.Lot, Docks.Lot);
        s.Row(new(-17, 16), new(15, 16), 10.6f, 180, _ => s.IfRoom(4, () => s.Hut(6, 3.6f, 6)));
        s.Strew(42, 42, 7, 4, null, s.BeachedDinghy, s.BeachedDinghy, s.Lantern);
        s.Dress(60, s.Tackle);
    }

    public static void Strand(Site s)
    {
        s.Pave(Brine.Shingle, Docks.Lot, Docks.Pitch);
        s.Put(0, 7, 70, _ => s.WhaleBones());
        s.Strew(44, 52, 16, 3, null, () => s.Rock(Palette.Steel, s.Dice.Range(0.6f, 1.4f)), s.BeachedDinghy);
        s.Dress(30, s.Gulls, s.Gulls, s.Nets, s.Buoy, s.OldAnchor, s.Luggage);
    }

    /// <summary>The keeper held out at the lighthouse: his door sandbagged, a fire lit for the boats that never came.</summary>
    public static void Point(Site s)
    {
        s.Pave(Brine.Shingle, Docks.Lot, Docks.Lot);
        s.Put(9, 10, 0, _ => s.PaveOval(Brine.SeaGrass, 30, 18));
        s.Put(-15, -13, 0, _ => s.PaveOval(Brine.SeaGrass, 18, 14));
        s.Put(16, -15, 0, _ => s.PaveOval(Brine.SeaGrass, 14, 12));
        s.Put(-10, 8, 0, _ => s.PaveOval(Brine.Setts, 15, 15, exact: true));
        s.PavePath(Brine.Setts, 3, new(3, -24), new(1, -8), new(-5, 2));
        s.PavePath(Brine.Setts, 2.4f, new(1, -8), new(8, 4), new(9, 15));
        s.Put(-10, 8, 150, _ => s.Lighthouse());
        s.Put(9, 19, 180, _ => s.Hut(7, 3.6f, 6));

        // The keeper's garden in front of his hut, gone to seed.
        s.Run((_, length) => s.PicketFence(length, Palette.Chalk), new(3, 15), new(3, 9), new(7, 9));
        s.Run((_, length) => s.PicketFence(length, Palette.Chalk), new(11, 9), new(16, 9), new(16, 15));
        s.Stand(() => s.Bush(Palette.Olive, 0.7f), new(5.5f, 12.5f), new(13.5f, 11.5f));
        s.Stand(s.LobsterPots, new Spot(-1, 18, 90), new Spot(-1, 21, 80));
        s.Stand(s.Nets, new(18, 19), new(20, 13));

        s.Put(-8, 1, 160, _ => s.Sandbags(4));
        s.Put(-10, -4, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(6, -4, 0, _ => s.Scrawl("HELP", Palette.Chalk, 1.8f));
        s.Stand(s.BeachedDinghy, new Spot(-19, -3, 70), new Spot(19, -2, 200));
        s.Stand(s.Bench, new Spot(-1, 9, 0));
        s.Stand(s.Lantern, new(-2, -9), new(12, 3));
        s.Stand(s.OldAnchor, new Spot(-18, 17, 30));
        s.Stand(s.Buoy, new Spot(20, -20));
        s.Strew(44, 44, 14, 3, null, () => s.Rock(Palette.Steel, s.Dice.Range(0.6f, 1.3f)), s.FishBoxes);
        s.Dress(44, s.Gulls, s.Tackle, s.Tackle, s.Dropped, s.Luggage, s.RopeCoil);
    }

    public static void FerryHall(Site s)
    {
        s.Pave(Covers.Pavement.In(Brine.Quay.Color.Shade(1.1f)), Docks.Lot, Docks.Lot);
        s.Put(-2, 0, 180, new Shop("FERRY", 26, Palette.Chalk, Palette.Cobalt)
        {
            Depth = 15,
            Inside = () => s.Stand(s.Bench, new(-8, -3, 0), new(-8, 2, 0), new(8, -3, 0), new(8, 2, 0)),
        }.Lay);
        s.Stand(s.Bench, new(-13, -4), new(7, -4));
        s.Stand(s.Taxi, new Spot(-14, -16, 100));
        s.Stand(() => s.Bus(Palette.Sky, "HARBOUR"), new Spot(12, -20, 85));
        s.Stand(s.LightMast, new(-7, -3), new(19, -9));
        s.Dress(60, s.Luggage, s.Luggage, s.Trolley, s.Gulls, s.Dropped);
    }

    public static void FerryQueue(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        s.Put(0, -3, 0, _ => s.Scrawl("NO SAILINGS", Palette.Chalk, 1.6f));
        foreach (float x in (float[])[-14, 14])
            s.Row(new(x, -18), new(x, 14), 8.5f, 0, _ => s.IfRoom(3.4f, s.Dice.Percent(50) ? s.PackedCar : s.AnyCar));
        s.Stand(s.LightMast, new(-7, 12), new(7, -10));
        s.Dress(50, s.Luggage, s.Cone, s.Gulls, s.Dropped);
    }

    /// <summary>A basin, with boats along its quays.</summary>
    public static void Basin(Site s)
    {
        s.Around(4, () =>
        {
            s.Put(s.Dice.Spread(6), 19.5f, 90 + s.Dice.Spread(5), _ => s.Trawler());
            s.Put(s.Dice.Pick([-15f, 15]), 20.5f, s.Dice.Range(40f, 140f), _ => s.Dinghy());
        });
        s.Put(0, 0, 0, _ => s.Buoy());
    }

    static void Around(this Site s, int count, Action lay)
    {
        for (int i = 0; i < count; i++)
            s.Put(0, 0, i * 360f / count, _ => lay());
    }
}
