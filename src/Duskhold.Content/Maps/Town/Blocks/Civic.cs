/*
 * Furnishes six blocks of the town, each by one public method that works on the Site it is given.
 * A method starts by paving, then stands its chosen pieces at fixed spots, and scatters loose
 * things and trees towards the end, after the pieces that must have their place. Coordinates run
 * from the middle of the block, with x to about 31 and z to about 24 either way. A Spot written
 * without a yaw gets 180 and faces the camera. Railings and Graves serve more than one block.
 */
namespace Duskhold.Content.Town;

/// <summary>Where the town learned, prayed and was buried, and where it ran for help.</summary>
static class Civic
{
    public static void School(Site s)
    {
        s.Pave(TownLook.Tarmac, -31, -24, 31, -12);
        s.Pave(TownLook.Sidewalk, -24, -12, 24, -5);
        s.Pave(TownLook.Slabs, -31, 8, 31, 24);
        var school = new Shop("MAPLE HIGH", 42, Palette.Brick, Palette.Navy)
        {
            Depth = 14,
            HasAwnings = false,
            Floor = TownLook.Boards,
            Inside = Classes,
        };
        s.Stand(() => school.Lay(s), new Spot(0, -5));
        s.Stand(s.SchoolBus, new(-17, -16, 86), new(19, -18, 112));
        s.Stand(s.Flagpole, new Spot(-6, -10));
        s.Stand(() => s.Signboard("SHELTER", Palette.Chalk, Palette.Crimson), new Spot(9, -10.5f));
        s.Stand(() => s.Scrawl("FULL", Palette.Crimson, 2), new Spot(0, -16));
        s.Stand(s.Planter, new(-11, -6.2f), new(-17, -6.2f), new(17, -6.2f));
        s.Stand(s.Bicycle, new(13, -8, 80), new(-14, -9, 30));
        s.Stand(s.Floodlight, new Spot(5, -7, 200));
        s.Stand(s.Swings, new Spot(-22, 19));
        s.Stand(s.Slide, new Spot(-12, 18, 110));
        s.Stand(s.PicnicTable, new(10, 19, 10), new(17, 16, -12));
        s.Stand(s.Camp, new Spot(25, 18, 0));
        s.Stand(s.Lantern, new Spot(-5, 15));
        s.Stand(Hopscotch, new Spot(1, 16, 12));
        s.Fill(TownLook.Tarmac, 12, 1.8f, s.Luggage, s.Dropped, s.Sawhorse);
        s.Fill(TownLook.Slabs, 14, 1.8f, s.Ball, s.Dropped, s.Mattress, s.Bin);
        Parks.Plant(s, trees: 4);

        // Handed to the shop as its Inside, so it furnishes the interior when the shop calls it
        // and not at this point in School.
        void Classes()
        {
            // Three desks to a row, two rows: desk 4 has column 1 and row 1, and so stands at x =
            // 13, z = -2.6. Each is turned a little off 90 by the dice.
            for (int desk = 0; desk < 6; desk++)
                s.Stand(s.Desk, new Spot(8 + 5 * (desk % 3), 3.4f - 6 * (desk / 3), 90 + s.Dice.Spread(12)));
            s.Row(new(-18.5f, 4.6f), new(-6.5f, 4.6f), 4, 180, _ => s.Bed(s.Dice.Pick(TownLook.Brights)));
            s.Row(new(-17, -5.8f), new(-5, -5.8f), 4, 0, _ => s.Lockers());
            s.Stand(s.Luggage, new(-9, -1), new(-16, -2, 50));
        }

        void Hopscotch() => s.Mark(9, b =>
        {
            // Odd squares step half a unit aside, and each lies 1.3 further on, from z = -3 to
            // 3.5. The index also picks the colour, so the pastels must number at least six.
            for (int square = 0; square < 6; square++)
            {
                var place = new Vector3(square % 2 * 0.5f, 0.04f, 1.3f * square - 3);
                b.Patch(place, 1.2f, 1.2f, TownLook.Pastels[square]);
                // The figure lies slightly above its square, since two faces at one height would
                // flicker through each other.
                b.Writing($"{square + 1}", place + Vector3.Up * 0.01f, 0.7f, Palette.Navy);
            }
        });
    }

    public static void FootballField(Site s)
    {
        // Eleven bands of 5 make a pitch 55 long, from x = -27.5 to 27.5, and 26 wide about z =
        // -4. The goal posts and the SOS below use Middle too, so they move with the pitch across
        // the block; the benches and bleachers have fixed places.
        const float Band = 5, HalfWidth = 13, Middle = -4;
        s.Pave(TownLook.Gravel.In(Color.Hex(0xA8604A)), -31, -23, 31, 15);
        for (int band = 0; band < 11; band++)
        {
            // Shifts the origin to the middle of this band until the end of the pass, so what
            // follows is placed relative to the band. Disposing it each time keeps the shifts from
            // adding up, and after the loop coordinates are the block's again.
            using var strip = s.At(Band * (band - 5), Middle);
            s.Pave(TownLook.Lawn.In(Color.Hex(0x548A44).Shade(band % 2 == 0 ? 1 : 1.1f)), Band, 2 * HalfWidth);
            s.Put(Band / 2, 0, 90, _ => s.Stripe(2 * HalfWidth, Roads.WhitePaint));
            // Counts up to the middle and down again: band 1 gives 10, band 5 gives 50 and band 9
            // gives 10. The two end bands would read 0, so they get no figures.
            string yards = $"{10 * (5 - Math.Abs(band - 5))}";
            if (band is > 0 and < 10)
                s.Stand(
                    () => s.Mark(2, b => b.Writing(yards, Vector3.Up * 0.03f, 1.5f, Roads.WhitePaint)),
                    new(0, -10, 0),
                    new(0, 10, 0));
        }

        s.Stand(() => s.Scrawl("SOS", Palette.SafetyOrange, 5), new Spot(0, Middle));
        s.Stand(() => s.Drum(Palette.Denim, burning: true), new(-8, 0), new(8, -8));
        s.Stand(s.GoalPosts, new(-27, Middle, 90), new(27, Middle, 90));
        // The bleachers face 180 from beyond one long side and the benches below face 0 from
        // beyond the other, so both look onto the pitch.
        s.Stand(s.Bleachers, new(-17, 17.5f), new(0, 17.5f), new(17, 17.5f));
        s.Stand(s.Floodlight, new(-9, 13), new(25, 13), new(-22, -20, 20));
        s.Stand(s.Bench, new(-8, -19.5f, 0), new(8, -19.5f, 0), new(12, -19.5f, 0));
        s.Stand(s.Camp, new(-17, -6, 0), new(18, 2, 20));
        s.Stand(s.Ambulance, new Spot(19, -13, 50));
        s.Strew(58, 36, 26, 2.2f, null, s.Dropped, s.Luggage, s.Cone, s.Ball, s.Mattress, s.Boxes);
        Parks.Plant(s, trees: 3);
    }

    public static void Churchyard(Site s)
    {
        s.Pave(TownLook.Setts, -4, -24, 4, 24);
        s.Pave(TownLook.Setts, -13, -18, 13, -6);
        s.Stand(s.Church, new Spot(0, 4));
        s.Stand(() => s.Signboard("REPENT", Palette.Chalk, Palette.Ink), new Spot(-8, -20));
        s.Stand(
            () => s.Car(Palette.Chalk, b => b.Ball(new(0, 1.6f, 2.2f), 0.5f, Palette.Rose, 6, 0.3f)),
            new Spot(9, -14, 115));
        s.Stand(s.Lantern, new(-6, -9), new(18, 2), new(-18, 2));
        s.Stand(() => s.FlowerBed(5), new(-10, -7.4f), new(10, -7.4f));

        // A wedding was being held on the lawn.
        s.Stand(s.CafeTable, new(17, 10), new(25, 5), new(24, 16), new(20, -5));
        s.Stand(() => s.Bunting(16), new Spot(21, 0, 10));
        s.Stand(s.Balloons, new(14, -9), new(27, -3), new(-5, -15));
        Graves(s, -27, -14, columns: 3, rows: 5);
        // Mirrored runs that stop at x = -6 and x = 6, which leaves an opening 12 wide for the
        // paved way, itself 8 wide. Move one and the other should follow.
        s.Run(Railings, new(-30.5f, -8), new(-30.5f, -23), new(-6, -23));
        s.Run(Railings, new(30.5f, -8), new(30.5f, -23), new(6, -23));
        Parks.Plant(s, trees: 10);
    }

    public static void Cemetery(Site s)
    {
        // Kept in a variable because the two fills at the end name the same ground that is paved
        // here.
        var turf = TownLook.Lawn.In(Color.Hex(0x587450), Color.Hex(0x6C7650));
        s.Pave(turf, StreetGrid.BlockWidth, StreetGrid.BlockDepth);
        s.PavePath(TownLook.Gravel, 5, new(0, -22), new(0, -3), new(-14, 8));
        s.PavePath(TownLook.Gravel, 5, new(29, -3), new(0, -3));
        // The clearing for the supply drop: the first path ends inside it, and the signal stands
        // at its middle. Keep the two positions equal when moving either.
        s.Put(-16, 9, 0, _ => s.PaveOval(TownLook.Gravel, 17, 15));
        s.Stand(s.DropSignal, new Spot(-16, 9));
        s.Stand(s.Crypt, new(6, 18), new(24, 18));
        s.Stand(() => s.Lamp(Vector3.Up * 2, Palette.Toxic, 10, 1), new(6, 13), new(24, 13));
        // The three fields keep off the paths. This one spans x = -27 to -7.8 and z = -16 to -3.2,
        // short of the path at x = 0, and the next two lie on either side of the path along z =
        // -3.
        Graves(s, -27, -16, columns: 5, rows: 3);
        Graves(s, 7, -16, columns: 5, rows: 2);
        Graves(s, 2, 5, columns: 6, rows: 2);
        s.Stand(s.Candles, new(-3.6f, -12), new(14, 1), new(-24, 17));
        s.Stand(() => s.Van(Palette.Charcoal, Palette.Steel, "FUNERALS"), new Spot(22, -3, -80));
        // The runs leave two ways in where the paths meet the edge: x = -4 to 4 on this side, and
        // z = -8 to 2 on the east, centred on the path at z = -3.
        s.Run(Railings, new(-31, -23.5f), new(-4, -23.5f));
        s.Run(Railings, new(4, -23.5f), new(30.5f, -23.5f), new(30.5f, -8));
        s.Run(Railings, new(30.5f, 2), new(30.5f, 23));
        s.Fill(turf, 12, 2.6f, () => s.DeadTree(), () => s.Pine(Palette.Forest, 0.8f));
        s.Fill(turf, 26, 1.5f, s.Remains, s.Shrub, s.LeafPile, s.Grave);
    }

    public static void FieldHospital(Site s)
    {
        s.Pave(TownLook.Slabs, StreetGrid.BlockWidth, StreetGrid.BlockDepth);
        s.Stand(s.WardTent, new(-20, 11), new(0, 11), new(20, 11));
        s.Stand(s.Ambulance, new(-22, -14, 30), new(-14, -16, 18));
        s.Stand(() => s.Lorry(Palette.Olive, Palette.Olive, "RELIEF", Palette.Chalk), new Spot(24, -10, 160));
        s.Row(new(5, -18), new(17, -18), 2, 0, _ => s.IfRoom(0.5f, s.Shroud));
        s.Stand(() => s.Bed(Palette.Teal), new(-10, 1, 80), new(9, 2, 110), new(13, -4, 20));
        s.Stand(() => s.Signboard("TRIAGE", Palette.Teal, Palette.Chalk), new Spot(-6, 3.6f));
        s.Stand(s.Floodlight, new(-27, 0, 110), new(10, 8, 180), new(2, -20, 10));
        s.Stand(() => s.Mark(7, b =>
        {
            b.Halo(Vector3.Up * 0.03f, 4.8f, Roads.YellowPaint, 5.3f, Roads.YellowPaint, 24);
            b.Writing("H", Vector3.Up * 0.03f, 5, Roads.WhitePaint);
        }), new Spot(-1, -7, 0));
        // Reserves the landing pad, at the same point as its painted ring. It has to come before
        // the fills at the end, which would otherwise be free to scatter boxes and drums over it.
        s.Put(-1, -7, 0, _ => s.KeepClear(9, 9));
        void Wire(Site _, float length) => s.WireFence(length);
        // Fences two corners, then the opposite two by turning the frame half round: wire from
        // (-30.5, 5) comes out at (30.5, -5) in the second pass. The sides stay open between wire
        // and sandbags, for instance from x = -6 to 16 at the back.
        foreach (float yaw in (float[])[0, 180])
        {
            using var half = s.At(0, 0, yaw);
            s.Run(Wire, new(-30.5f, 5), new(-30.5f, 23.5f), new(-6, 23.5f));
            s.Run((_, length) => s.Sandbags(length), new(30.5f, 12), new(30.5f, 23), new(16, 23));
        }

        s.Fill(TownLook.Slabs, 5, 4.4f, s.Boxes, () => s.Drum(Palette.SafetyYellow));
        s.Fill(TownLook.Slabs, 34, 1.7f, s.Shroud, s.Luggage, s.Cartons, s.Dropped, s.Pallet);
    }

    public static void FireStation(Site s)
    {
        s.Pave(TownLook.Slabs, -31, -24, 0, 12);
        var station =
            new Shop("FIRE STATION", 22, Palette.Brick, Palette.Crimson) { HasAwnings = false, Inside = Quarters };
        s.Stand(() => station.Lay(s), new Spot(-16, -6));
        s.Stand(s.FireEngine, new(-24, -15, 172), new(3, -13, 55));
        s.Stand(s.Flagpole, new Spot(-4, -8));
        s.Stand(() => s.Scrawl("KEEP CLEAR", Roads.YellowPaint), new Spot(-13, -19));
        s.Stand(s.Floodlight, new Spot(-8, -11, 150));

        // They never got further than next door.
        s.Stand(s.BurntHouse, new(19, -10), new(17, 12));
        s.Stand(s.Puddle, new(10, -17), new(8, -6, 40));
        s.Stand(s.Hydrant, new Spot(10, -22));
        // A hose from the hydrant at (10, -22) to the front of the burnt house. It is marked
        // directly and not through Stand, so its points are the block's own coordinates, and the
        // first must follow the hydrant if that moves.
        s.Mark(
            30,
            b => b.Tube(
                0.14f,
                0.14f,
                Palette.Cream,
                4,
                new(10, 0.1f, -22),
                new(7, 0.1f, -19),
                new(9, 0.1f, -15),
                new(13, 0.1f, -17),
                new(18, 0.1f, -15)));
        s.Stand(s.Barbecue, new Spot(-22, 17));
        s.Stand(s.PicnicTable, new Spot(-16, 18, 10));
        // The slabs were laid only up to x = 0, so this litter belongs to the station's half and
        // not to the burnt houses.
        s.Fill(TownLook.Slabs, 14, 1.9f, s.Cone, s.Refuse, s.Dropped);
        Parks.Plant(s, trees: 10);

        void Quarters()
        {
            s.Stand(s.Lockers, new(-8, -4.8f, 0), new(8, -4.8f, 0));
            s.Stand(() => s.Bed(Palette.Crimson), new(-9, 3.6f), new(-5.6f, 3.6f));
            s.Stand(() => s.Sofa(Palette.Leather), new Spot(7, 4.4f));
            s.Stand(s.Cartons, new Spot(6, -1));
        }
    }

    static void Railings(Site s, float length) => s.Railings(length);

    /// <summary>
    /// Lays graves in a grid from its south-west corner, 4.8 apart along a row and 6.4 between
    /// rows, with a small random shift along x only. With three columns, grave 7 falls in column 1
    /// of row 2, at west + 4.8 and south + 12.8. IfRoom can leave a place empty, so columns * rows
    /// is the most that will stand. With no columns the loop does not run, and nothing is divided
    /// by zero.
    /// </summary>
    static void Graves(Site s, float west, float south, int columns, int rows)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            var spot = new Spot(west + 4.8f * (i % columns) + s.Dice.Spread(0.4f), south + 6.4f * (i / columns));
            s.Stand(() => s.IfRoom(2, s.Grave), spot);
        }
    }
}
