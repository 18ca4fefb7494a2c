/*
 * Lays out six blocks around car parks and yards, in coordinates measured from the block's centre.
 * Each method paves first, sets its buildings, signs and vehicles by hand, and then scatters loose
 * things with Fill, which looks for the ground cover it is given. Shop interiors are local
 * functions handed over as Inside and use the shop's own coordinates. Blocks that leave lawn at
 * their edges end with Parks.Plant, while those paved from side to side do without it.
 */
namespace Duskhold.Content.Town;

/// <summary>The businesses that live off cars, at both ends of Main Street and on the way out of town.</summary>
static class Roadside
{
    public static void PetrolStation(Site s)
    {
        // The two surfaces meet at x = 1 and stop at z = 12; the lawn beyond is what Plant fills
        // at the end.
        s.Pave(TownLook.Slabs, -31, -24, 1, 12);
        s.Pave(TownLook.Tarmac, 1, -24, 31, 12);
        s.Stand(s.Forecourt, new Spot(-15, -14));
        s.Stand(s.PackedCar, new Spot(-20, -17.4f, 86));
        s.Stand(() => s.Neon("GAS", Palette.SafetyOrange), new Spot(-28.5f, -22));
        // The 16 given to Store repeats the shop's width and has to change with it, since Store
        // works out its gangway from that number.
        var kiosk =
            new Shop("MINI MART", 16, TownLook.Trim, Palette.SafetyOrange) { Inside = () => Downtown.Store(s, 16) };
        s.Stand(() => kiosk.Lay(s), new Spot(-18, -3));
        s.Stand(s.Tyres, new(-8.6f, -2), new(-8.6f, -0.4f), new(-7, -1.4f));

        var diner = new Shop("DINER", 20, Color.Hex(0x8CC8C0), Palette.Crimson) { Inside = Booths };
        s.Stand(() => diner.Lay(s), new Spot(17, -8));
        s.Stand(() => s.Neon("EAT", Palette.Rose), new Spot(4, -22));
        s.Stand(() => s.Bays(2, 80), new(9, -15), new(25.4f, -15));
        s.Stand(() => s.Lorry(Palette.Cobalt, Palette.Chalk, "MILK"), new Spot(-1, 5, 8));
        s.Stand(() => s.Dumpster(Palette.Forest), new Spot(24, 5.4f, 0));
        s.Stand(s.PicnicTable, new(-20, 18, 10), new(8, 19, -20));
        s.Stand(s.Camp, new Spot(21, 18));
        s.Stand(() => s.Wreck(), new Spot(-2, -11, 140));
        s.Stand(() => s.Signboard("NO FUEL", Palette.Chalk, Palette.Crimson, 2), new Spot(-7, -21));
        s.Stand(s.Cone, new(-12, -21), new(-15, -22, 40), new(-19, -21.4f));
        s.Fill(TownLook.Slabs, 18, 1.7f, s.Dropped, s.Refuse, s.Puddle);
        s.Fill(TownLook.Tarmac, 12, 2, s.Dropped, s.Refuse);
        Parks.Plant(s, trees: 6);

        void Booths()
        {
            foreach (float x in (float[])[-6.2f, 6.2f])
            {
                // The two sofas of a booth stand 2.2 either side of its table and are turned to
                // face each other. Around x = 6.2 they are at 4 and 8.4, inside the diner's half
                // width of 10.
                s.Stand(() => s.Sofa(Palette.Crimson, 3), new(x - 2.2f, 3.8f, 90), new(x + 2.2f, 3.8f, -90));
                s.Stand(
                    () => s.Prop(2, 1.2f, 2.6f, b => b.Table(2, 1.2f, 2.6f, Palette.Chalk, Palette.Steel)),
                    new Spot(x, 4));
                // A counter 6 long at 6.2 covers 3.2 to 9.2, so the two leave 6.4 units open
                // between them.
                s.Stand(() => s.Counter(6, Palette.Crimson), new Spot(x, -4.4f, 0));
            }

            s.Stand(s.Remains, new Spot(4, -1));
        }
    }

    public static void Motel(Site s)
    {
        // Parking, walkway and rooms follow one another along z: tarmac up to 2, sidewalk from 2
        // to 6, and the wings at 10. The lawn left over goes to Plant.
        s.Pave(TownLook.Tarmac, -31, -24, 10, 2);
        s.Pave(TownLook.Sidewalk, -31, 2, 31, 6);
        s.Stand(() => s.MotelWing(4), new(-17, 10), new(13, 10));
        s.Stand(() => s.Bays(8, 45), new Spot(-11, -2.4f));
        s.Stand(() => s.Neon("MOTEL", Palette.Rose), new Spot(6, -21.5f));
        s.Stand(() => s.Bus(Palette.Teal, "SUNSET TOURS"), new Spot(-19, -17, 78));
        s.Stand(s.Luggage, new(-12, -13, 20), new(-16, -12, 140), new(-9, -17, 250));
        s.Pave(Covers.Tiles, 13, -17, 29, 0);
        s.Stand(s.Pool, new Spot(21, -10));
        s.Stand(s.CafeTable, new(16, -3), new(26, -3));
        // Three sides of the tiled terrace are fenced, and the sides only from -17 to -9. The pool
        // can therefore be reached from the walkway.
        s.Run(
            (_, length) => s.PicketFence(length, Palette.Chalk), new(13, -9), new(13, -17), new(29, -17), new(29, -9));
        s.Stand(s.WashingLine, new(-20, 19), new(8, 20, 170));
        s.Stand(s.Lantern, new(12, -1), new(-2, 17));
        s.Fill(TownLook.Tarmac, 14, 2, s.Dropped, s.Dropped, s.Mattress, s.Puddle);
        Parks.Plant(s, trees: 8);
    }

    public static void Supermarket(Site s)
    {
        // Two numbers pave a rectangle centred on the origin, here the whole block; four numbers,
        // as in the next line, give two opposite corners.
        s.Pave(TownLook.Tarmac, StreetGrid.BlockWidth, StreetGrid.BlockDepth);
        s.Pave(TownLook.Sidewalk, -25, -4, 17, 0);
        var market = new Shop("FRESH MARKET", 36, Color.Hex(0xD8C8A0), Palette.Forest) { Depth = 15, Inside = Aisles };
        // The shop spans x from -22 to 14, with 3 units of sidewalk to spare at both ends. It runs
        // 15 back from z = 0, which is why the dumpsters stand at 16.4.
        s.Stand(() => market.Lay(s), new Spot(-4, 0));
        s.Stand(() => s.Stall("FRUIT"), new(-16, -2), new(9, -2));
        s.Stand(() => s.Bays(5, 50), new(-18.5f, -17), new(17, -17));
        s.Stand(() => s.Lorry(Palette.Forest, Palette.Cream, "FRESH"), new Spot(24, 8, 172));
        s.Stand(() => s.LampPost(), new(3, -13, 90), new(22, -9, -90), new(-27, -9, 90));
        s.Stand(() => s.Scrawl("NO FOOD LEFT", Palette.Cream, 1), new Spot(-4, -8));
        s.Stand(s.BusShelter, new Spot(14, 23, 0));
        s.Stand(() => s.Dumpster(Palette.Forest), new(-16, 16.4f, 0), new(6, 16.4f, 0));
        s.Fill(TownLook.Tarmac, 44, 1.9f, s.Trolley, s.Trolley, s.Cartons, s.Dropped, s.Refuse, s.Puddle);

        void Aisles()
        {
            // Shelves 9 long at x = 8 cover 3.5 to 12.5, so a 7 wide aisle stays open down the
            // middle.
            s.Stand(() => s.Shelves(9), new(-8, -6), new(8, -6), new(-8, -0.6f), new(8, -0.6f));
            s.Stand(() => s.Counter(4, Palette.Forest), new(-6, 4.8f), new(6, 4.8f), new(-15.2f, 4.8f));
            s.Stand(s.Cartons, new(-9, -3.4f), new(14.6f, -2), new(5, 2));
            s.Stand(s.Trolley, new Spot(15, 5, 40));
        }
    }

    public static void UsedCars(Site s)
    {
        s.Pave(TownLook.Gravel, StreetGrid.BlockWidth, StreetGrid.BlockDepth);
        s.Stand(() => new Shop("HONEST ED", 16, TownLook.Pastels[1], Palette.Cobalt).Lay(s), new Spot(-20, -12));
        s.Stand(() => s.Neon("CARS", Palette.Gem), new Spot(27, 21));
        // The spacings divide the rows evenly: 42 units into five steps of 8.4 here, and 24 into
        // three steps of 8 in the rows below.
        s.Row(new(-24, 16), new(18, 16), 8.4f, 205, ForSale);
        s.Row(new(2, 1), new(26, 1), 8, 205, ForSale);
        s.Row(new(2, -15), new(26, -15), 8, 155, ForSale);
        s.Stand(() => s.Bunting(24), new(-15, 9, 0), new(14, 8, 0), new(14, -7, 0));
        s.Stand(s.Floodlight, new(-4, 5, 100), new(-5, -19, 70));
        s.Fill(TownLook.Gravel, 44, 1.7f, s.Balloons, s.Tyres, s.Dropped, s.Shrub, s.Refuse);

        // Being static, it cannot capture s and works on the site that Row passes in. The callback
        // adds a price card to the car's own mesh.
        static void ForSale(Site lot) => lot.Car(extras: b =>
        {
            using var card = b.At(0, 2.38f, -0.45f, 180);
            b.Patch(default, 1.9f, 1.1f, Palette.SafetyYellow);
            // One drawn digit is put before 99, so a 4 reads 499. The text lies 0.02 above the
            // card to keep the two out of one plane.
            b.Writing($"{b.Dice.Range(2, 10)}99", Vector3.Up * 0.02f, 0.66f, Palette.Crimson);
        });
    }

    public static void DriveIn(Site s)
    {
        s.Pave(TownLook.Gravel, -29, -22, 29, 20);
        s.Stand(s.BigScreen, new Spot(-6, 15));
        for (int row = 0; row < 3; row++)
        {
            // Rows lie at z = 4, -7 and -18, and run from -24 to 12 so that their middle, -6,
            // lines up with the screen. The lambda ignores its argument and uses s, with spots
            // relative to the place in the row.
            s.Row(new(-24, 4 - 11 * row), new(12, 4 - 11 * row), 9, 0, _ =>
            {
                s.Stand(s.ParkingMeter, new Spot(2.2f, 1));
                // The dice are thrown inside the callback, so every place decides for itself
                // between a car and a picnic.
                s.Stand(s.Dice.Percent(65) ? s.AnyCar : s.Picnic, new Spot(0, 0, s.Dice.Spread(14)));
            });
        }

        s.Stand(() => s.Stall("POPCORN"), new Spot(23, 6));
        s.Stand(() => s.Stall("SODA"), new Spot(24, -6));
        s.Stand(s.PicnicTable, new Spot(23, -16, 20));
        s.Stand(() => s.Neon("DRIVE-IN", Palette.Violet), new Spot(19, 20));
        s.Stand(s.Lantern, new(19, -1), new(-10, -9));
        s.Fill(TownLook.Gravel, 36, 1.6f, s.Dropped, s.Bin, s.Shrub);
        Parks.Plant(s, trees: 3);
    }

    public static void Scrapyard(Site s)
    {
        s.Pave(TownLook.Junk, StreetGrid.BlockWidth, StreetGrid.BlockDepth);
        // The colour is picked on each call, so one run of fence can change colour from leg to
        // leg.
        void Fence(Site _, float length) =>
            s.BoardFence(length, s.Dice.Pick([Palette.Rust, Palette.Steel, Palette.Denim]));
        // The three runs leave two gaps of 10 units as ways in: x from -6 to 4 along the top, and
        // z from -4 to 6 on the right.
        s.Run(Fence, new(-31, 23.5f), new(-6, 23.5f));
        s.Run(Fence, new(4, 23.5f), new(30.5f, 23.5f), new(30.5f, 6));
        s.Run(Fence, new(30.5f, -4), new(30.5f, -23));
        s.Stand(() => s.Signboard("SCRAP", Palette.SafetyYellow, Palette.Ink), new Spot(7, 21));
        s.Stand(
            () => new Shop("PARTS", 12, Palette.Rust, Palette.Gunmetal) { Depth = 8, HasAwnings = false }.Lay(s),
            new Spot(-20, 15));
        s.Stand(
            s.CarStack,
            new(14, 14, 80),
            new(21, 13, 100),
            new(4, 4, 10),
            new(18, -2, 90),
            new(6, -12, 170),
            new(20, -15, 60));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new(-8, 8), new(12, -7));
        s.Stand(s.DropSignal, new Spot(-16, -9));
        s.Stand(s.Kennel, new Spot(-12.6f, 21));
        s.Stand(s.Floodlight, new Spot(-28, 3, 130));
        // The three Fill calls go from large to small, asking for 5.5, then 2, then 1.9 of room.
        // In the opposite order the small scrap would break up the space that wrecks need.
        s.Fill(TownLook.Junk, 7, 5.5f, s.CarStack, s.OverturnedCar, () => s.Wreck());
        s.Fill(TownLook.Junk, 12, 2, s.Tyres, () => s.Rubble(Palette.Rust));
        s.Fill(TownLook.Junk, 34, 1.9f, s.Pallet, s.Refuse, s.Mattress, s.Bicycle, s.Cartons);
    }
}
