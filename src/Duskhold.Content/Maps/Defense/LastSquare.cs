/*
 * Lays out the ground, streets, buildings and loose scenery of the defense map by calls on one
 * shared Site. Lay is the way in: it paves from the widest ground to the narrowest, runs Approach
 * under three turns for the streets, hands the middle to Stronghold.Lay, then adds the
 * surroundings and strews junk and debris. +X is east and +Z north. Put and At shift the frame of
 * the site itself, which is why the callbacks can ignore their argument and draw on s.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>Lays out the defense map's square and its three streets. Its middle is <see cref="Stronghold"/>.</summary>
static class LastSquare
{
    /// <summary>
    /// North has the same value as Stronghold.HallFront, so that the terraces and the town hall
    /// share one front line; change the two together.
    /// </summary>
    const float Side = 36, North = 22, South = -32;

    /// <summary>Half the width of a street from wall to wall.</summary>
    const float Street = 9.5f;

    public static void Lay(Site s)
    {
        s.Pave(Covers.Grass, -100, -90, 100, 70);
        s.Pave(Vignettes.Flags, -100, -Street, 100, Street);
        s.Pave(Vignettes.Flags, -Street, -90, Street, 0);
        s.Pave(Vignettes.Flags, -Side, South, Side, North + 2);
        // Approach builds along +Z, so a turn of 180 sends it south. There is no turn of 0,
        // because the town hall closes the north side.
        s.Put(0, 0, 270, _ => Approach(s, from: 20, end: 62));
        s.Put(0, 0, 180, _ => Approach(s, from: 18, end: 58));
        s.Put(0, 0, 90, _ => Approach(s, from: 20, end: 62));
        Stronghold.Lay(s);
        BackGardens(s);
        Edges(s);
        Corners(s);
        s.Junk(-Side + 1, South + 1.6f, -Street - 2, South + 2, 4);
        s.Junk(Street + 2, South + 1.6f, Side - 1, South + 2, 4);
        s.Debris(-Side, South, Side, North, 56);
        // Debris in the streets stops one unit short of the road blocks: 61 against an end of 62,
        // and 57 against 58 to the south.
        s.Debris(-61, -Street, -Side, Street, 11);
        s.Debris(Side, -Street, 61, Street, 11);
        s.Debris(-Street, -57, Street, South, 9);
    }

    /// <summary>A street that leads away along +Z, to a breached road block.</summary>
    static void Approach(Site s, float from, float end)
    {
        s.Put(0, 0, 270, _ => s.Roadway(from, 95, halfWidth: 6));
        s.Put(0, from + 3, 0, _ => s.Zebra(12));
        // The clear lane begins 8 before from and stops at the road block: 20 and 62 give a centre
        // of 37 and a length of 50, so it covers 12 to 62.
        s.Put(0, (from + end) / 2 - 4, 0, _ => s.KeepClear(5, end - from + 8));
        // The carriageway ends at 6 and the walls stand at 9.5, so props placed near 7 or 8 are on
        // the pavement.
        s.Put(7, 29, 270, _ => s.LampPost());
        s.Put(-7, 47, 90, _ => s.LampPost());
        s.Put(6.6f, 41, s.Dice.Spread(12), _ => s.LadenCar());
        s.Put(-6.4f, 36, 180 + s.Dice.Spread(20), _ => s.Wreck(burning: true));
        s.Put(-5, 27.5f, 15, _ => s.TankTrap());
        s.Put(3, 33, s.Dice.Spread(90), _ => s.Shroud());
        s.Put(7.6f, 52, 270, _ => s.Dumpster(Palette.Forest));
        s.Put(-7.6f, 41.5f, 90, _ => s.Sandbags(3.6f));
        s.Put(-4.4f, 44, 40, _ => s.TankTrap());
        s.Put(-7.8f, 52, 80, _ => s.Boxes());
        s.Put(8, 47, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(1, 45, 200, _ => s.SkidMarks());
        s.Put(0, end, 0, _ => s.RoadBlocks(2 * Street));
        s.Put(1, end + 4, 80, _ => s.Coach(s.Dice.Pick(Vehicles.Paints)));
        s.Put(-5, end + 10, 30, _ => s.Wreck(burning: true));
    }

    static void Edges(Site s)
    {
        void Wall(Site _, float length) => s.BrickWall(length, Palette.Brick, height: 1.8f);
        // The two northern terraces leave x from -14 to 14 open, exactly the 28 units of the town
        // hall's width.
        s.Terrace(-Side - 2, -14, North, "BANK", "POST");
        s.Terrace(14, Side + 2, North, "CINEMA", "GUNS");
        s.Terrace(-84, -Side, Street, "", "", "TAILOR", "TOYS");
        s.Terrace(Side, 84, Street, "PUB", "SHOES", "", "");
        s.Quarter(-80, 38, 80, 68);
        foreach (int side in (int[])[-1, 1])
        {
            s.Run(Wall, new(side * Side, North), new(side * Side, Street + Terraces.Depth));
            s.Run(
                Wall,
                new(side * 84, -Street), new(side * Side, -Street), new(side * Side, South), new(side * Street, South),
                new(side * Street, -78));
        }

        s.Garden(-80, South, -Side - 1, -Street - 1);
        s.Garden(Side + 1, South, 80, -Street - 1);
        s.Garden(-56, -72, -Street - 1, South - 1);
        s.Garden(Street + 1, -72, 56, South - 1);
    }

    /// <summary>
    /// Those who would not come into the square camped in the back gardens off the south street, where the walls kept
    /// the streets' dead out, and kept a fire and a lamp going.
    /// </summary>
    static void BackGardens(Site s)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The frame closes at the end of each pass, so the second garden is again measured
            // from the map's origin and not from the first garden.
            using var garden = s.At(side * 40, -46);
            s.Camp();
            s.Put(side * -6, 4, 0, _ => s.Lantern());
            s.Put(side * 8, 5, 180, _ => s.Shed());
            s.KeepClear(20, 14);
        }
    }

    /// <summary>Outside the barricade: a field hospital, the last market, a motor pool and a fallen post.</summary>
    static void Corners(Site s)
    {
        s.Row(new(-32, -14), new(-32, -27), 6.5f, 90, _ => s.ReliefTent(Palette.Cream));
        s.Row(new(-25, -28.5f), new(-15, -28.5f), 2.4f, 0, _ => s.Shroud());
        s.Put(-22, -20, 130, _ => s.Floodlight());
        s.Put(-13, -22, 215, _ => s.LostPost());

        s.Put(32.5f, -15, 260, _ => s.Stall(Palette.Crimson));
        s.Put(30, -27.5f, 200, _ => s.Stall(Palette.Teal));
        s.Put(21, -28.8f, 175, _ => s.Stall(Palette.SafetyOrange));
        s.Put(22, -18, 55, _ => s.PatrolCar());
        s.Put(13, -23, 0, _ => s.Drum(Palette.Rust, burning: true));

        s.Put(-32.5f, 15, 4, _ => s.Lorry(Palette.Olive, Palette.Khaki, "ARMY"));
        s.Put(-27, 20.4f, 0, _ => s.Boxes());
        s.Put(32.5f, 15.5f, 92, _ => s.Freight(Palette.Teal));
        s.Put(27, 20.4f, 0, _ => s.Tyres());
    }
}
