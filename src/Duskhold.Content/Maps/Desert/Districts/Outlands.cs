/*
 * Dresses the desert outside the wire by placing things on a Site, in coordinates centred on that
 * Site. Order carries the layout: set pieces are stood first, KeepClear guards ground that must
 * stay open or groups that must stay whole, and Strew, IfRoom and Clutter then use the space that
 * remains. Railhead runs its track well past the plot's edge, and Convoy is given a length to fill
 * instead of a plot. The military vehicles come from Armour, and Clutter is the extension method
 * in Compounds.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Desert;

/// <summary>The plots outside the wire.</summary>
static class Outlands
{
    const float Size = DesertLayout.Plot;

    public static void Rocks(Site s)
    {
        // The mesas go first because they ask for a spacing of 8. The small rocks and plants below
        // need only 2.4 and can fit in between, which would not work the other way round.
        s.Strew(Size, Size, 5, 8, Arid.Sand, () =>
        {
            s.PaveOval(Arid.Scree, 20, 17);
            s.Mesa(s.Dice.Range(2.6f, 4.6f), s.Dice.Range(3f, 5f));
        });
        s.Strew(Size, Size, 16, 2.4f, Arid.Scree, s.Boulder, s.Agave, s.Sagebrush, s.PricklyPear);
    }

    public static void Pan(Site s)
    {
        s.PaveOval(Arid.Clay, 44, 34);

        // A family that ran out of fuel on the pan, short of the camp, and burned what they had packed to keep warm.
        s.Stand(s.PackedCar, new Spot(20, -6, 200));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(16, -10));
        s.Stand(s.Luggage, new(13, -7.6f, 30), new(18.6f, -12.4f, 160));
        s.Stand(s.JerryCans, new Spot(23.4f, -9.6f, 80));
        // Covers x 12.5 to 23.5 and z -13 to -3, which takes in the car, drum, luggage and cans
        // above. It must come before the two Strew calls, or wrecks and bones could land in the
        // middle of the scene.
        s.Put(18, -8, 0, _ => s.KeepClear(11, 10));
        s.Strew(40, 30, 3, 5, Arid.Clay, () => s.Wreck(), () => s.Tank(), s.PackedCar);
        s.Strew(
            44,
            34,
            20,
            2.2f,
            Arid.Clay,
            s.Carcass,
            s.Tumbleweed,
            s.Shrapnel,
            s.Luggage,
            s.Remains,
            () => s.DeadTree(0.8f));
    }

    public static void Crater(Site s)
    {
        s.PaveOval(Arid.Scorched, 54, 50);
        s.Put(0, 12, 0, _ => s.Seep(6));
        s.KeepClear(9, 9);
        // Rocks ring the crater, and IfRoom leaves one out where something already stands, so the
        // ring may have gaps.
        foreach (var point in Points.Around(default, 23, 16))
            s.Put(point.X, point.Z, point.Yaw,
                _ => s.IfRoom(2, () => s.Rock(Color.Hex(0x5A4C48), s.Dice.Range(0.8f, 1.3f))));
        s.Strew(
            42,
            42,
            34,
            2.2f,
            Arid.Scorched,
            s.Crystals,
            s.Crystals,
            s.Shrapnel,
            s.Remains,
            () => s.Seep(),
            () => s.Seep(2.4f));
    }

    public static void Crash(Site s)
    {
        // The burnt track ties the wreck together: it starts near the tail section at (-16, -9)
        // and ends at the fuselage around (10, 15). Move the pieces and the path as one.
        s.PavePath(Arid.Scorched, 13, new(-24, -14), new(-4, 8), new(12, 15));
        s.Stand(s.Fuselage, new Spot(10, 15, 75));
        s.Stand(s.TailSection, new Spot(-16, -9, 20));
        s.Clutter(44, s.Shrapnel, s.Shrapnel, s.Luggage, s.Cartons, s.Footlockers, s.Remains, s.Waste);
    }

    public static void Graves(Site s)
    {
        s.Pave(Arid.Clay, 42, 42);
        // Two pairs of rows leave the ground between z -10 and 10 free for the truck, flagpole and
        // lantern. Each place is rolled separately, 82 percent for a grave and otherwise a shroud.
        foreach (float z in (float[])[-17, -10, 10, 17])
            s.Row(new(-18, z), new(18, z), 3.6f, 180, _ => (s.Dice.Percent(82) ? s.Grave : (Action)s.Shroud)());
        s.Stand(s.Truck, new Spot(17, 0, 100));
        s.Stand(s.Flagpole, new Spot(-9, 3));
        s.Stand(s.Lantern, new Spot(7, 4));
        // A depth of 12 reaches only z -6 to 6, so loose things stay in the middle aisle and off
        // the rows at -10 and 10.
        s.Strew(40, 12, 9, 2, null, s.Shroud, s.JerryCans, s.Tumbleweed, s.Remains);
    }

    /// <summary>Those who were not let in.</summary>
    public static void Refugees(Site s)
    {
        s.PaveOval(Arid.Track, 46, 40);
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(-7, 4));
        s.Put(0, -5, 0, _ => s.Scrawl("LET US IN", Palette.Chalk, 1.8f));
        // Cars and camps need a spacing of 5.5, so they are strewn before the small clutter takes
        // the room. Camp fills two of the four entries to make it more common.
        s.Strew(44, 40, 6, 5.5f, null, s.PackedCar, s.AnyCar, s.Camp, s.Camp);
        s.Clutter(40, s.Luggage, s.Mattress, s.Trolley, s.Cartons, s.Bicycle, s.Remains, s.RubbishBags);
    }

    /// <summary>
    /// The queue on the road to the gate: cars nose to tail on both verges, where those inside waited to be let in.
    /// The road itself, along Z, stays open.
    /// </summary>
    public static void Queue(Site s)
    {
        s.PaveOval(Arid.Track, 46, 40);
        foreach (float x in (float[])[-8.4f, 8.4f])
        {
            // The step is rolled after each car. From -19 to 19, steps of 7.2 to 9 give five or
            // six tries on a verge.
            for (float z = -19; z < 19; z += s.Dice.Range(7.2f, 9f))
            {
                // The frame is released at the end of each pass, so the next car is measured from
                // the plot again and not from this one.
                using var place = s.At(x, z, s.Dice.Spread(6));
                // The car is picked before IfRoom looks for space; if there is none, the pick is
                // dropped and a gap stays in the queue.
                s.IfRoom(2.6f, s.Dice.Pick<Action>([s.PackedCar, s.PackedCar, () => s.Car(), () => s.Wreck()]));
            }
        }

        s.Put(0, -3, 0, _ => s.Scrawl("NOT SICK", Palette.Chalk, 1.6f));
        s.Stand(() => s.Bus(Palette.SafetyYellow, "SCHOOL"), new Spot(17, -10, 15));
        s.Stand(s.Camp, new Spot(-17, -12), new Spot(16, 12));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(-14, 12));
        s.Stand(s.Lantern, new Spot(-12.4f, -4), new Spot(12.6f, 3));
        s.Stand(s.WashingLine, new Spot(-18, -2, 90));
        s.Clutter(30, s.Luggage, s.Mattress, s.Cartons, s.Bicycle, s.Remains, s.JerryCans);
    }

    /// <summary>The aid station a charity put up outside the wire, and the patients it could not send in.</summary>
    public static void AidStation(Site s)
    {
        s.PaveOval(Arid.Track, 46, 40);
        // A red cross on a white one. The patches overlap in the middle, so each has its own
        // height, 0.01 above the last, with red on top. White arms 2.6 wide under red ones of 1.4
        // show a border of 0.6.
        s.Mark(9, b =>
        {
            b.Patch(new(0, 0.05f, 0), 9, 2.6f, Palette.Chalk.Shade(0.92f));
            b.Patch(new(0, 0.06f, 0), 2.6f, 9, Palette.Chalk.Shade(0.92f));
            b.Patch(new(0, 0.07f, 0), 7.6f, 1.4f, Palette.Crimson);
            b.Patch(new(0, 0.08f, 0), 1.4f, 7.6f, Palette.Crimson);
        });
        s.Stand(() => s.Tent(Arid.Clinical, "+"), new(-12, 12), new(0, 15), new(12, 12));
        s.Stand(s.Cot, new(-16, -2, 90), new(-16, -5.4f, 90), new(-16, -8.8f, 90), new(-12, -8.8f, 90));
        s.Row(new(7, -14), new(17, -14), 2.2f, 0, _ => s.Shroud());
        s.Stand(s.Boxes, new(16, -3), new(18, 1), new(14.6f, 0.4f));
        s.Stand(s.Generator, new Spot(-5, 21, 90));
        s.Stand(s.Flagpole, new Spot(6, 7));
        s.Stand(s.Floodlight, new Spot(-7, -4), new Spot(9, -6));
        s.Stand(s.Ambulance, new Spot(-3, -17, 255));
        s.Clutter(24, s.Luggage, s.Cartons, s.Mattress, s.JerryCans, s.Remains);
    }

    /// <summary>Where the rails from the harbour run out.</summary>
    public static void Railhead(Site s)
    {
        // The track is 64 long and starts at x -60, far outside the plot, so the ground to the
        // west has to be open for it.
        s.Run((_, length) => s.Mark(6, b =>
        {
            b.Spaced(length, 1.3f, () => b.Block(default, new(0.5f, 0.08f, 3.6f), Palette.DarkWood));
            // One rail is drawn at z 1.1 and repeated half a turn round, which puts the second at
            // -1.1.
            b.Around(2, _ => b.Block(new(0, 0.08f, 1.1f), new(length, 0.14f, 0.16f), Palette.Steel));
        }), new(-60, 10), new(4, 10));
        // Centred at x -28 and 66 long, this covers x -61 to 5, the whole track with 1 to spare at
        // each end, so clutter stays off the rails.
        s.Put(-28, 10, 0, _ => s.KeepClear(66, 5));
        // The engine is modelled along Z, so yaw 90 would line it up with the rails. At 75 and
        // centred 5 past their end, it sits askew beyond the track.
        s.Put(9, 11, 75, _ => s.Prop(3.4f, 3.9f, 11, b =>
        {
            b.Block(new(0, 0.6f, 0), new(3.4f, 0.5f, 11), Palette.Charcoal);
            b.Block(new(0, 1.1f, 1.4f), new(2.4f, 2.1f, 7.4f), Palette.SafetyOrange, 0.3f);
            using (b.At(0, 0, -3.7f))
                b.Stack(
                    Section.Square,
                    Palette.SafetyOrange,
                    new Ring(1.1f, 3.2f, 3),
                    new Ring(2.7f, 3.2f, 3, Paint: Palette.Glass),
                    new Ring(3.6f, 3.1f, 2.9f, Paint: Palette.Chalk),
                    new Ring(4, 2.7f, 2.9f));
            b.Rod(new(0, 3.2f, 3), new(0, 3.9f, 3), 0.35f, Palette.Charcoal);
            // Two pairs of axles, one under each end of the frame.
            foreach (float z in (float[])[-4, -2.4f, 2.4f, 4])
                b.Axle(z, 2.8f, 0.6f);
        }, Stuff.Metal));
        s.Put(-8, 15, 180, _ => s.Signboard("END OF LINE", Palette.Chalk, Palette.Crimson));
        s.Stand(s.Lantern, new Spot(-2, 6));
        s.Clutter(16, s.Pallet, s.Boxes, s.Luggage, s.Tumbleweed);
    }

    /// <summary>The army's last convoy, strung out along a road that runs through here along X.</summary>
    public static void Convoy(Site s, float length)
    {
        // A length of 100 runs from -50 to 50 and gives five to eight tries at steps of 13 to 22.
        // Zero or less places no vehicles.
        for (float x = -length / 2; x < length / 2; x += s.Dice.Range(13f, 22f))
        {
            // Vehicles are modelled along Z, so 90 turns them along the road, and the spread
            // leaves them slewed. The sideways choices put them 4.5 or 9 off the centre line.
            using var place = s.At(x, s.Dice.Pick([-4.5f, 4.5f, 9, -9]), 90 + s.Dice.Spread(28));
            s.IfRoom(5, s.Dice.Percent(16) ? () => s.Tank(burning: true) : s.AnyArmour);
        }

        // Lamps come after the vehicles, and IfRoom skips one where a vehicle already stands.
        s.Row(new(-length / 2, 8.5f), new(length / 2, 8.5f), 34, 180, _ => s.IfRoom(1, () => s.LampPost()));
        // The cast binds before the division, so the length is truncated and then divided in whole
        // numbers: 100.9 gives 100 / 3 = 33.
        s.Strew(length, 24, (int)length / 3, 2, null, s.Kit, s.Shrapnel, s.Luggage, s.Cone);
    }
}
