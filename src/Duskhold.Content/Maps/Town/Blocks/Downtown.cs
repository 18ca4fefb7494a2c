/*
 * Lays out three shop blocks, their back halves and the square in coordinates whose origin is the
 * block's centre. A shop block paves its alley first, then sets shops and fixed props at chosen
 * spots, and runs Clutter late so that loose things go in around what already stands. The Site
 * carries the current origin: s.At moves it until the returned scope is disposed, so where a call
 * stands relative to a using decides where its things land. Middle also dresses the road before it
 * through Premiere, and shops in other blocks borrow Store.
 */
namespace Duskhold.Content.Town;

/// <summary>The shops on the north side of Main Street, and the square across from them.</summary>
static class Downtown
{
    /// <summary>
    /// The block's edge towards negative z, half a depth from the centre. Shops, alley and the road
    /// scene are measured from it.
    /// </summary>
    const float Front = -StreetGrid.BlockDepth / 2;

    static readonly Color Mustard = Color.Hex(0xCDA860), Slate = Color.Hex(0x6E8CA4), Sage = Color.Hex(0x86A48A);

    /// <summary>
    /// Centres and widths are chosen so that neighbours touch: BOOKS covers x from -31 to -18,
    /// HARDWARE -18 to -2, BARBER 8 to 19 and PIZZA 19 to 31. The ten units from -2 to 8 stay open
    /// as a way to the alley. Widening one shop means moving the next.
    /// </summary>
    public static void West(Site s)
    {
        BackAlley(s);
        Open(s, -24.5f, new("BOOKS", 13, Sage, Palette.Wine));
        Open(s, -10, new("HARDWARE", 16, Palette.Brick, Palette.SafetyOrange) { Inside = () => Store(s, 16) });
        Open(s, 13.5f, new("BARBER", 11, Slate, Palette.Crimson));
        Open(s, 25, new("PIZZA", 12, Mustard, Palette.Forest));
        s.Stand(s.CafeTable, new Spot(5.6f, -21));
        // The terrace fills the half from z = 0 upwards, where the alley's paving ends, and lays
        // its own drives and paths.
        Suburb.Terrace(s);
        Clutter(s);
    }

    public static void Middle(Site s)
    {
        BackAlley(s);
        s.Stand(s.Cinema, new Spot(11.5f, Front));
        Open(s, -9, new("BAKERY", 11, Mustard, Palette.Crimson));
        Open(s, -19.5f, new("TOYS", 10, Slate, Palette.SafetyOrange));
        Open(s, -27.75f, new("KEYS", 6.5f, Sage, Palette.Cobalt) { HasAwnings = false });
        Open(s, 25.25f, new("CAFE", 11.5f, TownLook.Pastels[2], Palette.Teal));
        // BAKERY ends at -9 + 5.5 = -3.5, so this lane starts at its wall. It crosses ground that
        // BackAlley has paved and must be laid afterwards.
        s.Pave(TownLook.Setts, -3.5f, Front, 3.5f, Front + 12);
        s.Stand(() => s.Bunting(6.4f), new(0, -23.4f), new(0, -19), new(0, -14));

        s.Pave(TownLook.Tarmac, -31, 0, 0, 24);
        s.Stand(() => s.Bays(6, 55), new Spot(-16, 5, 0));
        s.Stand(() => s.Bays(3, 100), new Spot(-23, 19.5f));
        s.Stand(s.Camp, new Spot(-7, 19, 0));
        s.Pave(TownLook.Slabs, 0, 0, 31, 24);
        s.Stand(s.Court, new Spot(16, 12));
        s.Run((_, length) => s.WireFence(length), new(2, 10), new(2, 2.5f), new(12, 2.5f));
        s.Run((_, length) => s.WireFence(length), new(20, 21.5f), new(30, 21.5f), new(30, 15));
        s.Stand(() => s.LampPost(), new(-1, 14, -90), new(16, 2.5f, 0));
        s.Fill(TownLook.Tarmac, 14, 1.7f, s.Dropped, s.Trolley, s.Puddle);
        Clutter(s);
        // Half a road's width beyond the block's edge puts the origin on the road's centre line,
        // which the spots in Premiere rely on.
        using (s.At(0, Front - StreetGrid.FullWidth / 2))
            Premiere(s);
    }

    public static void East(Site s)
    {
        BackAlley(s);
        Open(s, -23, new("PHARMACY", 16, TownLook.Trim, Palette.Teal) { Inside = () => Store(s, 16) });
        Open(s, -9, new("BANK", 12, TownLook.Stone, Palette.Forest) { HasAwnings = false });
        Open(s, 18, new("POLICE", 24, Slate, Palette.Cobalt) { HasAwnings = false, Inside = Office });
        // The two runs of sandbags stop at 14.6 and 21.4, leaving 6.8 units open around x = 18,
        // the centre of the police station.
        s.Run((_, length) => s.Sandbags(length), new(9, -25), new(10, -27), new(14.6f, -27));
        s.Run((_, length) => s.Sandbags(length), new(21.4f, -27), new(26, -27), new(27, -25));
        s.Stand(s.PatrolCar, new Spot(24, -33, 110));
        s.Stand(s.Flagpole, new Spot(4.6f, -23));
        s.Stand(() => s.Scrawl("NOT SAFE", Palette.Cream), new Spot(15, -37));

        s.Pave(TownLook.Tarmac, -31, 0, 31, 24);
        s.Stand(() => s.Bays(5, 50, s.PatrolCar), new Spot(18, 19));
        s.Stand(() => s.Bays(6, 55), new Spot(-16, 19));
        s.Stand(() => s.Bus(Palette.Denim, "COUNTY JAIL"), new Spot(17, 5, 97));
        s.Stand(() => s.Lorry(Palette.Forest, Palette.Steel, "BANK"), new Spot(-18, 5, -75));
        s.Run((_, length) => s.WireFence(length), new(4, 10), new(4, 23.5f), new(30.5f, 23.5f), new(30.5f, 14));
        s.Stand(s.Floodlight, new Spot(2, 8, 120));
        s.Fill(TownLook.Tarmac, 16, 2, s.Dropped, s.Dropped, s.Sawhorse, s.Puddle);
        Clutter(s);

        // Used as the station's Inside, so these spots are relative to the shop and not to the
        // block. The shop is 24 wide, which keeps x within 12 either way.
        void Office()
        {
            s.Stand(() => s.Counter(5, Palette.Navy), new Spot(-5.6f, 1.6f, 0));
            s.Stand(s.Desk, new(5, 2.6f, 0), new(9, 2.6f, 8), new(5, -2, -10));
            s.Stand(s.Lockers, new Spot(9.2f, -4.8f, 0));
            s.Stand(() => s.Bed(Palette.Olive), new Spot(-9.6f, -4.4f, 90));
            s.Stand(s.Remains, new Spot(-5, -3));
        }
    }

    public static void Square(Site s)
    {
        s.Pave(TownLook.Setts, StreetGrid.BlockWidth, StreetGrid.BlockDepth);
        s.PaveOval(TownLook.Sidewalk, 21, 21, exact: true);
        s.Stand(s.Fountain, new Spot(0, 0));
        foreach (var corner in Points.Of((1, 1), (-1, 1), (1, -1), (-1, -1)))
        {
            s.Stand(s.Bench, new Spot(corner * 6.4f, (-corner).Yaw));
            s.Stand(s.Lantern, new Spot(corner * new Vector3(10.5f, 0, 7)));
            // From here to the end of the loop body the origin is this corner's lawn, while the
            // bench and lantern above still use the square's. Multiplying by corner.X mirrors the
            // planting: at (-1, 1) the lawn lies at (-22, 18), the tree at x = -26 and the flowers
            // at x = -19.
            using var green = s.At(22 * corner.X, 18 * corner.Z);
            s.Pave(TownLook.Lawn, 15, 9);
            s.Stand(s.ShadeTree, new Spot(4 * corner.X, 0));
            s.Stand(() => s.FlowerBed(6), new Spot(-3 * corner.X, 2.8f));
            s.Strew(13, 7, 4, 1.4f, null, s.Shrub, s.Shrub, s.Picnic);
        }

        foreach (var (index, wares) in ((string[])["APPLES", "HONEY", "PIES", "JAM", "CHEESE", "SYRUP"]).Index())
            s.Stand(
                () => s.Stall(wares), new Spot((index % 2 * 2 - 1) * (17 + index / 2 % 2 * 9), 8 - 7.5f * (index / 2)));
        s.Stand(() => s.Bunting(22), new(0, 14, 0), new(0, -14, 0));
        s.Stand(s.CafeTable, new(-8, -19), new(7, -20));
        s.Stand(s.IceCreamVan, new Spot(9, 17.5f, 100));
        s.Stand(s.Planter, new(-8, 22.6f), new(-11.4f, 22.6f));
        s.Stand(() => s.Scrawl("GO TO THE SCHOOL", Palette.Cream, 0.9f), new Spot(0, -12));
        // Looks for setts, so it has to follow the oval and the lawns that cover part of them.
        s.Fill(TownLook.Setts, 22, 1.8f, s.Dropped, s.Cartons, s.Balloons, s.Boxes, s.Bin);
    }

    /// <summary>Shelves and a till on both sides of the way through a shop.</summary>
    public static void Store(Site s, float width)
    {
        // The formula keeps 0.6 free at the side wall and a gangway from -2.8 to 2.8, whatever the
        // width. For 16 the length is 4.6 and x is 5.1, so a unit covers 2.8 to 7.4. The width
        // must match the shop's own and be above 6.8, or the length is no longer positive.
        float length = width / 2 - 3.4f, x = width / 2 - 0.6f - length / 2;
        s.Stand(() => s.Shelves(length), new(x, -4.5f), new(-x, -4.5f), new(x, 1));
        s.Stand(() => s.Counter(length, Palette.Teal), new Spot(-x, 1.6f));
        s.Stand(s.Cartons, new(x, -1.8f), new(1 - x, -1.4f, 70));
    }

    /// <summary>The road in front of the cinema, where every run begins: the police made their stand here.</summary>
    static void Premiere(Site s)
    {
        s.Stand(s.PatrolCar, new Spot(-9.5f, 2.6f, 118));
        s.Stand(s.Taxi, new Spot(12, -2.6f, -68));
        // Repeats the taxi's position and yaw; move both together.
        s.Put(12, -2.6f, -68, _ => s.SkidMarks());
        s.Stand(() => s.Wreck(burning: true), new Spot(19.5f, 3, 60));
        // The height lifts the stripes just off the road's own plane, and the scope ends before
        // the next prop so that nothing else is turned by 90.
        using (s.At(-0.4f, 0, 90, height: 0.006f))
            s.Zebra(StreetGrid.RoadWidth);
        s.Stand(s.Sawhorse, new Spot(-14, -2.6f, 70));
        s.Stand(s.Cone, new(-7, -2.4f), new(-9.4f, -4, 50), new(8.6f, 3.4f, 20));
        s.Stand(s.Luggage, new Spot(6, -1.4f, 40));
        s.Stand(s.Shroud, new Spot(5.4f, 8.6f, 80));
        s.Stand(s.Remains, new Spot(-4.4f, -1.6f, 130));
        s.Stand(s.Bicycle, new Spot(-5, -7.6f, 160));
        s.Stand(s.Hydrant, new Spot(3.2f, 7));
        s.Stand(s.Puddle, new Spot(4.6f, 4.4f));
        s.Stand(() => s.LampPost(), new Spot(-11.6f, 6.9f));
        s.Stand(s.Balloons, new Spot(-15, 10));
        s.Stand(s.Planter, new Spot(9, 7.3f));
        s.Stand(s.ParkingMeter, new(12.4f, 6.9f), new(-3.6f, 6.9f));
        s.Stand(s.CafeTable, new Spot(25, 8.8f));
        s.Stand(s.NewsBoxes, new Spot(17, 7.2f));
        s.Stand(() => s.Drum(Palette.Denim, burning: true), new Spot(8.4f, -7.4f));
        s.Run((_, length) => s.Sandbags(length), new(2.6f, -7), new(7, -6.8f));
        // Measured from the road's centre line, 40 by 18 reaches 20 along the road and 9 across
        // it.
        s.KeepClear(40, 18);
    }

    /// <summary>
    /// The x given is the shop's centre, so it takes up half its width on either side.
    /// </summary>
    static void Open(Site s, float x, Shop shop) => s.Stand(() => shop.Lay(s), new Spot(x, Front));

    static void BackAlley(Site s) => s.Pave(TownLook.Slabs, -31, Front, 31, 0);

    static void Clutter(Site s)
    {
        // Dumpsters are offered along the back of the shops, and IfRoom leaves out those that
        // would not fit.
        s.Row(
            new(-27, -10.6f),
            new(27, -10.6f),
            13,
            0,
            _ => s.IfRoom(1.2f, () => s.Dumpster(s.Dice.Pick(Vehicles.Paints))));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(-6, -2));
        // Set after the drum, whose spot is in block coordinates. The strewn area is 10 deep
        // around z = -6, from -11 to -1, and so stays within the alley.
        using var alley = s.At(0, -6);
        s.Strew(60, 10, 18, 1.9f, TownLook.Slabs, s.Refuse, s.Refuse, s.Dropped, s.Puddle);
    }
}
