/*
 * Furnishes the camp's plots, one method to a plot, by issuing placement calls on a Site; nothing
 * is returned, and the Site holds the result. Coordinates are measured from the plot's middle,
 * about 24 each way, while lambdas handed to Put, Row or Run draw in a frame moved to their own
 * spot. Each plot method sets its paving and fixed pieces first and calls Clutter last, because
 * that works with the space the others have left. Colours, labels and some of the contents are
 * rolled on the Site's Dice.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Desert;

/// <summary>The plots inside the wire. Each is 48 across and leaves its middle open.</summary>
static class Compounds
{
    const float Size = DesertLayout.Plot;

    public static void Parade(Site s)
    {
        s.Pave(Arid.Apron, 40, 30);
        s.Scrawl("CAMP ZERO", Roads.WhitePaint, 2.2f);
        s.Put(0, 20, 180, _ => s.Vaulted(16, 10, Arid.Drab, Covers.Tiles, "HQ"));
        // The desks stand indoors but use plot coordinates: a hall 16 by 10 centred on (0, 20)
        // covers x -8 to 8 and z 15 to 25. If the hall moves, the desks must be moved with it.
        s.Stand(s.Desk, new(-5, 22), new(5, 22));
        s.Stand(s.Flagpole, new(-11, 12), new(11, 12));
        s.Stand(s.GunNest, new(-13, 1, 250), new(6, -9, 170));
        s.Stand(s.Jeep, new(13, 3, 205), new(-9, -9, 60));
        // Tank has an optional parameter, and a method group cannot drop one when it is converted
        // to an Action, so the call is wrapped in a lambda.
        s.Stand(() => s.Tank(burning: true), new Spot(19, -12, 230));
        s.Stand(s.Floodlight, new(-5, 8), new(18, 9));
        s.Run((_, length) => s.HazardStripe(length), new(-19, -5), new(19, -5));
        s.Stand(() => s.Tent(Arid.Drab, "1"), new(-18, 19), new(18, 19));
        // Clutter multiplies before it divides, in whole numbers, so 22 becomes 66 / 2 = 33 for
        // Strew.
        s.Clutter(22, s.Kit);
    }

    public static void Barracks(Site s)
    {
        // Picked once, outside the row callbacks, so the plot's standing tents share one canvas.
        // The chance of a burnt tent and the letter and number are rolled again for each slot.
        var canvas = s.Dice.Pick([Arid.Drab, Color.Hex(0x7C8250), Color.Hex(0x8F7A4C)]);
        // A bare collection expression has no type for foreach to walk, hence the cast to an
        // array.
        foreach (float z in (float[])[-16, 16])
        {
            s.Row(new(-18, z), new(18, z), 12, 180, _ =>
            {
                if (s.Dice.Percent(22))
                    Burnt(s);
                else
                    s.Tent(canvas, $"{(char)('A' + s.Dice.Range(0, 6))}{s.Dice.Range(1, 10)}");
            });
        }

        // Two lanes 5 wide, centred on z 7 and -7, leave a strip from z -4.5 to 4.5 between them,
        // where the tables, drum, latrines and floodlight go.
        s.PavePath(Arid.Track, 5, new(-24, 7), new(24, 7));
        s.PavePath(Arid.Track, 5, new(-24, -7), new(24, -7));
        s.Stand(s.MessTable, new(-15, 0.5f, 4), new(14, -0.5f, 82));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(7, 2));
        s.Stand(s.Latrine, new(22, 1.2f, 270), new(22, -1.2f, 270));
        s.Stand(s.Floodlight, new Spot(-8, 3));

        // When the tents were full, the last to come slept out behind the south row, round a fire in a drum.
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(-4, -22.5f));
        s.Stand(s.Cot, new(-8.5f, -22, 85), new(0.5f, -23, 100), new(-2, -20.6f, 10));
        s.Stand(s.Footlockers, new Spot(-11.5f, -22.6f, 0));
        s.Clutter(30, s.Kit);
    }

    public static void Mess(Site s)
    {
        s.Pave(Arid.Track, 44, 24);
        s.Put(-10, 15, 180, _ => s.Vaulted(18, 14, Palette.Steel, Covers.Tiles, "MESS"));
        // The first two tables are inside the hall, which covers x -19 to -1 and z 8 to 22; the
        // other four stand outside it.
        s.Stand(
            s.MessTable,
            new(-15.5f, 15, 90),
            new(-4.5f, 15, 90),
            new(11, 7),
            new(18, 12, 80),
            new(-14, -7),
            new(12, -8, 15));
        s.Put(13, 19, 180, _ => s.Tent(Palette.Khaki));
        s.Stand(s.Tanker, new Spot(-8, -18, 80));
        s.Stand(s.Generator, new Spot(3, 18, 90));
        s.Stand(() => s.Dumpster(Arid.Drab), new(8, -19), new(13, -19));
        s.Clutter(36, s.Kit, s.RubbishBags, s.Cartons);
    }

    public static void Ward(Site s)
    {
        s.Pave(Arid.Apron, Size - 2, Size - 2);
        s.Put(0, 16, 180, _ => s.Vaulted(18, 13, Arid.Clinical, Arid.Ward, "WARD"));
        // The cots line both sides of the building, at x -6.5 and 6.5 within walls at -9 and 9.
        // Their roughly opposite yaws mirror the two rows and leave an aisle between them.
        s.Stand(
            s.Cot, new(-6.5f, 13, 90), new(-6.5f, 16, 90), new(-6.5f, 19, 90), new(6.5f, 13, 270), new(6.5f, 18, 260));
        s.Stand(s.Dome, new(-18, 17), new(18, 17), new(-18, -2, 100));
        s.Stand(() => s.Tent(Arid.Clinical, "+"), new(-14, -17), new(14, -17));
        s.Stand(s.Ambulance, new Spot(16, 0, 200));
        s.Row(new(-6, -12), new(6, -12), 2, 0, _ => s.Shroud());
        s.Run((_, length) => s.HazardStripe(length), new(-22, 7), new(22, 7));
        s.Stand(s.Floodlight, new(-10, 4), new(8, -7));
        s.Clutter(34, s.Contamination);
    }

    public static void Showers(Site s)
    {
        s.Pave(Arid.Apron, Size - 2, Size - 6);
        // Three lanes run along Z at x -14, 0 and 14. The sign of x picks the painted word, which
        // gives STRIP, WASH and WAIT in that order.
        foreach (float x in (float[])[-14, 0, 14])
        {
            s.Stand(s.ShowerArch, new(x, -14), new(x, -8), new(x, 10), new(x, 16));
            s.Put(x, -19, 0, _ => s.Scrawl(x < 0 ? "STRIP" : x > 0 ? "WAIT" : "WASH", Roads.WhitePaint));
        }

        // Dividers at x -7 and 7 fall halfway between the lanes. The road blocks stop at z -6 and
        // the wire starts at z 8, which leaves a cross passage 14 deep for the tanker, generator
        // and floodlight.
        foreach (float x in (float[])[-7, 7])
        {
            s.Run((_, length) => s.RoadBlocks(length), new(x, -17), new(x, -6));
            s.Run((_, length) => s.WireFence(length), new(x, 8), new(x, 18));
        }

        s.Stand(s.Tanker, new Spot(-17, 1, 95));
        s.Stand(s.Generator, new Spot(19, 2));
        s.Stand(s.Floodlight, new Spot(10, 3));
        s.Clutter(36, s.Contamination, s.Puddle, s.Luggage);
    }

    public static void Research(Site s)
    {
        s.Pave(Arid.Apron, Size, Size);
        s.Put(0, 16, 180, _ => s.Laboratory(34, 15, "LABORATORY"));
        // The 0.03 lift keeps the flat sign from sharing the ground's plane, where the two would
        // flicker against each other.
        s.Mark(5, b => b.Biohazard(new(0, 0.03f, 0), 3.6f));
        s.Run((_, length) => s.HazardStripe(length), new(-23, 7), new(23, 7));
        s.Row(new(-20, -6), new(-20, -20), 4.5f, 90, _ => s.SpecimenTank());
        s.Stand(s.SpecimenTank, new(-8, 5), new(8, 5), new(13, 5));
        s.Stand(s.Cage, new(12, -12, 200), new(19, -6, 250), new(18, -18, 150));
        s.Stand(() => s.Seep(3), new(-12, -9), new(3, -15));
        s.Stand(s.Dome, new Spot(-8, -18));
        s.Clutter(26, s.Contamination, s.Crystals);
    }

    public static void Annex(Site s)
    {
        s.Pave(Arid.Apron, Size - 4, Size - 4);
        s.Put(-8, 14, 180, _ => s.Laboratory(24, 13, "SPECIMENS"));
        // Scorch, seep and debris share the centre (12, -13) and have to move together. The debris
        // area, 22 by 18, is kept just smaller than the 24 by 20 burnt oval.
        s.Put(12, -13, 0, _ => s.PaveOval(Arid.Scorched, 24, 20));
        s.Put(12, -13, 0, _ => s.Seep(4));
        s.Put(12, -13, 0, _ => s.Strew(22, 18, 9, 2, Arid.Scorched, s.Crystals, s.Shrapnel));
        s.Stand(s.Cage, new(-18, -8, 120), new(-18, -15, 80), new(-10, -17));
        s.Stand(s.Dome, new Spot(15, 14));
        s.Stand(s.Floodlight, new Spot(7, 5));
        s.Clutter(30, s.Contamination);
    }

    public static void MotorPool(Site s)
    {
        s.Pave(Arid.Apron, Size - 2, Size - 2);
        foreach (float z in (float[])[-15, 15])
        {
            // Lines start at x -20 and vehicles at -16, both 8 apart, so a vehicle lands midway
            // between two lines: -16 lies between -20 and -12. Yaw 90 turns the stripe, which is
            // drawn along X, to run along Z.
            s.Row(new(-20, z), new(20, z), 8, 90, _ => s.Stripe(11, Roads.YellowPaint));
            // The inner Put turns the parked piece a little without moving it off the bay. The
            // cast gives the conditional a delegate type, so that the chosen method can be called
            // on the spot.
            s.Row(new(-16, z), new(16, z), 8, 180,
                _ => s.Put(0, 0, s.Dice.Spread(8), _ => (s.Dice.Percent(70) ? s.AnyArmour : (Action)s.Kit)()));
        }

        s.Stand(s.Jeep, new Spot(14, 1, 70));
        s.Stand(s.Floodlight, new Spot(-12, 3));
        s.Clutter(30, s.Kit, s.Tyres, s.JerryCans);
    }

    public static void Depot(Site s)
    {
        s.Pave(Arid.Track, Size - 4, Size - 4);
        s.Stand(s.FuelBladder, new(-15, 16, 0), new(-4, 16, 0), new(15, -16, 0));
        s.Run((_, length) => s.Bastion(length), new(-21, 10), new(2, 10));
        s.Row(new(10, 18), new(20, 18), 5, 0, _ => s.Boxes());
        s.Row(new(-20, -12), new(-8, -12), 4, 90, _ => s.Footlockers());
        // The colour is picked inside the callback, so drums in the same row can differ.
        s.Row(new(-20, -19), new(-6, -19), 1.6f, 0, _ => s.Drum(s.Dice.Pick([Arid.Drab, Palette.Denim])));
        s.Stand(s.Truck, new Spot(16, 3, 160));
        s.Stand(s.Floodlight, new Spot(-10, 4));
        s.Put(8, 10, 180, _ => s.Signboard("NO SMOKING", Palette.Crimson, Palette.Chalk));
        s.Clutter(36, s.Kit);
    }

    public static void Signals(Site s)
    {
        s.PaveOval(Arid.Track, 46, 42);
        s.Stand(s.RadarDish, new(-14, 13), new(2, 16), new(16, 10), new(-16, -12));
        s.Put(12, -14, 180, _ => s.Shell(12, 3.8f, 7, Palette.Concrete, b =>
        {
            b.FlatRoof(12, 7, 3.8f, Arid.Drab);
            // The frame sits at z 3.5, half the shell's depth of 7, so the door and sign are
            // placed relative to the front wall. It is released when the callback ends.
            using var front = b.At(0, 0, 3.5f);
            b.Door(-3, Palette.Gunmetal, Palette.SafetyYellow);
            b.Sign("SIGNALS", new(2.2f, 2.4f, 0.05f), 0.9f, Palette.Charcoal);
        }));
        s.Stand(s.Generator, new(-4, -13), new(-15, 1, 90));
        s.Stand(s.Floodlight, new Spot(9, 3));
        s.Clutter(30, s.Kit);
    }

    public static void Hangar(Site s)
    {
        s.Pave(Arid.Apron, Size + 2, Size + 2);
        s.Put(
            -6, 15, 180, _ => s.Vaulted(28, 17, Palette.Steel, Arid.Apron, $"HANGAR {s.Dice.Range(1, 10)}", door: 14));
        // Lockers and bench are indoors: the hall, 28 by 17 around (-6, 15), covers x -20 to 8 and
        // z 6.5 to 23.5.
        s.Stand(s.Footlockers, new(-17, 19), new(-17, 11, 80), new(5, 19));
        s.Stand(s.LabBench, new Spot(5, 12, 90));
        s.Stand(s.Jet, new Spot(-12, -13, 180 + s.Dice.Spread(40)));
        // Pad and gunship share this frame, and only the gunship gets the random heading. The 6.4
        // given to Halo equals the length of a rotor blade in Gunship, so change them together.
        s.Put(14, -12, 0, _ =>
        {
            s.Mark(8, b => b.Halo(new(0, 0.03f, 0), 6.4f, Roads.YellowPaint, 7, Roads.YellowPaint));
            s.Put(0, 0, s.Dice.Range(90f, 270f), _ => s.Gunship());
        });
        s.Stand(s.Tanker, new Spot(18, 14, 170));
        s.Stand(s.Floodlight, new Spot(11, 4));

        // The taxi line out of the doors, and the work on the apron that stopped halfway.
        s.Run((_, length) => s.Stripe(length, Roads.YellowPaint, 0.4f), new(-6, 6), new(-6, -4), new(-14, -6));
        // Lies just outside the hall's front wall, at 15 - 17 / 2 = 6.5, and spans its full width
        // of 28.
        s.Run((_, length) => s.HazardStripe(length), new(-20, 6.4f), new(8, 6.4f));
        s.Stand(s.EngineStand, new Spot(2.6f, -7, 200));
        s.Stand(s.Generator, new Spot(-3, -10, 90));
        s.Stand(s.Footlockers, new Spot(6.6f, -1.6f, 20));
        s.Stand(s.JerryCans, new Spot(-20, -4), new Spot(-21, -14));
        s.Stand(() => s.Drum(Arid.Drab), new(21, -3), new(21.6f, -4.4f), new(20.4f, -4.6f));
        s.Stand(s.Floodlight, new Spot(-19, -19));
        s.Clutter(30, s.Kit, s.Cone, s.Shrapnel);
    }

    public static void Gate(Site s)
    {
        // The road is longer than the plot by 6 at each end. With a plot of 48 it reaches 30 from
        // the middle, past the halfway line of 29 between plots set 58 apart.
        s.Pave(Arid.Highway, 13, Size + 12);
        s.Run((_, length) => s.Dashes(length, Roads.YellowPaint), new(0, -28), new(0, 28));
        s.Stand(s.Watchtower, new(-12, -8), new(12, -8));
        // This wall and the next stop at x -8 and 8, leaving an opening 16 wide for the road of
        // 13. The hazard stripe crosses that opening on the same z.
        s.Run((_, length) => s.Bastion(length), new(-24, -13), new(-8, -13));
        s.Run((_, length) => s.Bastion(length), new(8, -13), new(24, -13));
        s.Run((_, length) => s.HazardStripe(length), new(-6.4f, -13), new(6.4f, -13));
        s.Put(0, -17, 0, _ => s.Scrawl("HALT", Roads.WhitePaint, 2.2f));
        s.Put(-12, -17, 180, _ => s.Signboard("QUARANTINE", Palette.SafetyYellow, Palette.Charcoal));
        s.Stand(s.GunNest, new(-11, 5), new(12, 8));
        s.Stand(() => s.Tank(), new Spot(-16, 16, 160));
        s.Stand(() => s.Bus(Palette.Chalk, "EVACUATION"), new Spot(15, -21, 80));
        s.Stand(() => s.Tent(Arid.Drab), new Spot(18, 18));

        // The guards kept the road lit, and the queue outside awake.
        s.Stand(s.Floodlight, new Spot(-8, -9), new Spot(8, -9));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(-16, 6));
        s.Stand(s.Lantern, new Spot(15, 14));
        s.Clutter(34, s.Kit, s.Luggage, s.Cone);
    }

    /// <summary>Fills what room is left on a plot.</summary>
    public static void Clutter(this Site s, int count, params Action[] things) =>
        s.Strew(Size, Size, count * 3 / 2, 1.8f, null, things);

    /// <summary>
    /// Takes a tent's slot in a barracks row, so its positions are relative to that slot. KeepClear
    /// then holds 6 by 7 around it, so that the Clutter call at the end of Barracks does not bury
    /// the cots and remains.
    /// </summary>
    static void Burnt(Site s)
    {
        s.PaveOval(Arid.Scorched, 9, 10);
        s.Stand(s.Cot, new(-1.8f, 0, 10), new(1.8f, 1, -20));
        s.Put(0, -2.4f, 0, _ => s.Remains());
        s.KeepClear(6, 7);
    }
}
