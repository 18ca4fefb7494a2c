using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>The lots of the working port.</summary>
static class Terminal
{
    static readonly Color[] BusPaints = [Palette.Cobalt, Palette.Teal, Palette.Chalk, Palette.Crimson];

    public static void Stacks(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);

        // Pairs of rows, with aisles between them and a crossing through the middle.
        foreach (float z in (float[])[-20, -16.2f, -7.5f, 7.5f, 16.2f, 20])
        {
            foreach (float x in (float[])[-18.6f, -8.6f, 8.6f, 18.6f])
            {
                using var bay = s.At(x, z);
                s.Stripe(Cargo.ContainerLength, Roads.YellowPaint);
                if (s.Dice.Percent(74) && s.FitsContainer)
                    s.Containers(MathF.Abs(z) > 18 && s.Dice.Percent(45) ? 2 : 1);
            }
        }

        s.Stand(s.LightMast, new Spot(4, 4.5f));
        s.Put(-6.5f, -4.8f, 0, _ => s.IfRoom(0.6f, s.LightMast));
        s.Strew(40, 6, 2, 3, null, s.Forklift);
        s.Dress(30, s.Dunnage);
    }

    /// <summary>
    /// New cars in rows of one paint, waiting for a ship that never came in, and the few that tried to leave.
    /// </summary>
    public static void CarTerminal(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        s.Put(0, 0, 0, _ => s.KeepClear(Docks.Lot, 9));
        foreach (float z in (float[])[-18.4f, -9.8f, 9.8f, 18.4f])
        {
            var paint = s.Dice.Pick(Vehicles.Paints);
            s.Run((_, length) => s.Stripe(length, Roads.WhitePaint, 0.25f), new(-21, z - 3.6f), new(21, z - 3.6f));
            foreach (float x in (float[])[-19.2f, -15.4f, -11.6f, -7.8f, 7.8f, 11.6f, 15.4f, 19.2f])
            {
                using var bay = s.At(x, z, z > 0 ? 180 : 0);
                if (s.Dice.Percent(86))
                    s.Car(paint);
                else
                    s.Stand(s.SkidMarks, new Spot(0, 2, 180));
            }
        }

        s.Put(0, -2.6f, 0, _ => s.Scrawl("EXPORT", Roads.WhitePaint, 1.8f));
        s.Stand(() => s.Wreck(burning: true), new Spot(-4, 3, 65));
        s.Stand(() => s.Car(), new Spot(6, 2.6f, 110));
        s.Stand(s.SkidMarks, new Spot(-1, 4, 80), new Spot(9, 1, 120));
        s.Put(0, 20, 180, _ => s.Hut(4.4f, 3.2f, 3.6f));
        s.Stand(s.LightMast, new Spot(-3.6f, 14), new Spot(3.6f, -14, 0));
        s.Stand(s.Cone, new(-2.6f, -5.8f), new(2.6f, -5.8f), new(0, 6.2f));
        s.Dress(18, s.Dropped, s.Luggage, s.Cone, s.Dunnage);
    }

    /// <summary>Where the buses brought people to the ferries, and where those who came too late waited for more.</summary>
    public static void BusStation(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        s.Run((_, length) => s.Kerb(length), new(-20, -2.2f), new(20, -2.2f));
        foreach (float x in (float[])[-18, -7, 4, 15])
        {
            s.Put(x, 5.4f, 0, _ => s.Stripe(7, Roads.YellowPaint, 0.3f));
            s.Put(x + 5.5f, 11, 200, _ => s.IfRoom(2, () => s.Bus(s.Dice.Pick(BusPaints), "FERRY")));
        }

        s.Stand(() => s.Bus(Color.Hex(0x37302E), ""), new Spot(2, -13, 15));
        s.Put(2, -13, 0, _ => s.Fire(1.4f, height: 3.4f));
        s.Stand(() => s.Bus(s.Dice.Pick(BusPaints), "FERRY"), new Spot(15, -12, 30));
        s.Stand(s.BusShelter, new Spot(-12, 0.6f, 0), new Spot(8, 0.6f, 0));
        s.Row(new(-5, 2.4f), new(3, 2.4f), 1.6f, 0, _ => s.Luggage());
        s.Put(-3, -5.4f, 0, _ => s.Scrawl("WAIT HERE", Roads.YellowPaint, 1.4f));
        s.Put(-12, -9, 180, _ => s.Signboard("FERRY BUSES", Palette.Navy, Palette.Chalk, 2.4f));
        s.Stand(s.LightMast, new Spot(-1, 4.6f), new Spot(19, -3, 0));
        s.Dress(26, s.Luggage, s.Dropped, s.Cartons, s.Trolley, s.Dunnage);
    }

    public static void Customs(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        s.Put(0, 10, 180, _ => s.Warehouse(30, 16, "CUSTOMS", Palette.Teal.Shade(0.8f)));
        s.Put(0, -4, 0, _ => s.Scrawl("INSPECTION", Roads.YellowPaint));
        s.Stand(s.Spill, new Spot(-15, -6, 350));
        s.Stand(s.PatrolCar, new Spot(13, -7, 240));
        s.Stand(s.Forklift, new Spot(7, -14, 300));
        s.Stand(s.ContainerLorry, new Spot(-10, -18, 80));
        s.Stand(s.LightMast, new(-7, 0.5f), new(18, -14));
        s.Dress(34, s.Dunnage, s.Luggage);
    }

    public static void Sheds(Site s) => Shed(s, $"SHED {s.Dice.Range(2, 30)}", s.Dunnage);

    public static void Cannery(Site s) => Shed(s, "CANNERY", s.Tackle);

    public static void Camp(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        foreach (var point in Points.Around(default, 18, 6, firstYaw: 30))
            s.Put(point.X, point.Z, point.Yaw, _ => s.Containers());
        s.Put(0, 6, 0, _ => s.Scrawl("UNION HALL", Palette.Chalk));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new(-7, 3), new(8, -4));
        s.Stand(s.Camp, new Spot(9, 8));
        s.Stand(s.WashingLine, new Spot(-8, 10));
        s.Stand(() => s.Sofa(Palette.Teal), new Spot(-10, -1, 70));
        s.Dress(44, s.Mattress, s.Cartons, s.FishBoxes, s.Dunnage, s.Dunnage);
    }

    public static void Gate(Site s)
    {
        s.Run((_, length) => s.RoadBlocks(length), new(-22, -12), new(-7, -12));
        s.Run((_, length) => s.RoadBlocks(length), new(7, -12), new(22, -12));
        s.Run((_, length) => s.Dashes(length, Roads.YellowPaint), new(0, -24), new(0, 24));
        s.Put(-11, 7, 180, _ => s.Signboard("PORT GREYWATER", Palette.Navy, Palette.Chalk));
        s.Put(14, 13, 180, _ => s.Hut(6, 3.6f, 5));
        s.Stand(s.ContainerLorry, new Spot(-14, -3, 70));
        s.Stand(s.PatrolCar, new Spot(12, -4, 120));
        s.Stand(s.LightMast, new(-7, 12), new(7, 4));
        s.Dress(44, s.Dropped, s.Sawhorse, s.Dunnage);
    }

    public static void Rails(Site s)
    {
        s.Pave(Brine.Ballast, Docks.Lot, Docks.Lot);
        foreach (float z in (float[])[-18, -9, 9, 18])
        {
            s.Run((_, length) => s.Track(length), new(-Docks.Pitch / 2, z), new(Docks.Pitch / 2, z));
            foreach (float x in (float[])[-17, -5.5f, 6, 17.5f])
            {
                using var berth = s.At(x, z);
                if (s.Dice.Percent(58) && s.FitsContainer)
                    s.Wagon();
            }
        }

        s.Stand(s.RailSignal, new(-9, 5), new(14, -5));
        s.Stand(s.LightMast, new Spot(7, 5));
        s.Dress(30, s.Dunnage, s.Dunnage, () => s.Bush(Palette.Olive, 0.7f));
    }

    public static void Tanks(Site s)
    {
        s.Pave(Brine.Ballast, Docks.Lot, Docks.Lot);
        foreach (var corner in Points.Of((-14, -14), (14, -14), (-14, 14), (14, 14)))
            s.Put(corner.X, corner.Z, 180, _ => s.IfRoom(6.5f, () => s.OilTank(s.Dice.Range(5f, 6.5f))));
        s.Run((_, length) => s.Pipeline(length), new(-22, 5), new(-7, 5));
        s.Run((_, length) => s.Pipeline(length), new(7, -5), new(22, -5));
        s.Put(9, 5, 180, _ => s.Signboard("NO FLAMES", Palette.Crimson, Palette.Chalk));
        s.Stand(s.LightMast, new Spot(-6, -4, 0));

        // The pump house between the northern tanks, where the lines meet.
        s.Put(0, 16, 180, _ => s.Hut(6, 3.4f, 4.4f));
        s.Put(0, 11, 0, _ => s.Manifold());
        s.Stand(s.Lantern, new Spot(4.6f, 12.4f));
        Action<Site>[] stories = [TankerFilling, FireCrew, Holdout];
        int lot = (int)MathF.Round((s.Here.X + s.Here.Z) / Docks.Pitch);
        stories[((lot % stories.Length) + stories.Length) % stories.Length](s);
        s.Dress(30, s.Dunnage, () => s.Drum(Palette.Teal), s.Puddle);
    }

    /// <summary>Somebody held the pump house behind sandbags, and told the looters there was nothing left.</summary>
    static void Holdout(Site s)
    {
        s.Put(0, 7.4f, 0, _ => s.Sandbags(6));
        s.Stand(s.Mattress, new Spot(-4.6f, 12, 80));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(-4.4f, 8.4f));
        s.Put(0, -1, 0, _ => s.Scrawl("NO FUEL", Palette.Chalk, 1.6f));
        s.Stand(s.Cartons, new(4.4f, 7), new(-12, -2));
        s.Stand(s.Remains, new(2, -6), new(-10, 1));
        s.Stand(s.OilSlick, new Spot(12, 0));
    }

    /// <summary>A tanker in the western gap, still coupled to the line it was filling from.</summary>
    static void TankerFilling(Site s)
    {
        s.Put(-15, -1, 270, _ => s.RoadTanker());
        s.Put(-12, 1.6f, 10, _ => s.Hose(3));
        s.Stand(s.OilSlick, new Spot(-11, -3.6f), new Spot(-18.6f, -3, 60));
        s.Stand(s.Cone, new(-8.6f, -3), new(-21, -4));
        s.Stand(s.Luggage, new Spot(-9, -5.6f, 40));
    }

    /// <summary>The south-eastern tank, burning still, and the hoses of the firemen who could not put it out.</summary>
    static void FireCrew(Site s)
    {
        s.Put(14, -14, 0, _ =>
        {
            // Only where a tank was put up, which leaves no room here.
            if (s.HasRoom(2))
                return;
            s.PaveOval(Brine.Scorched, 18, 18);
            s.Fire(2.4f, height: 5.4f);
            s.Lamp(new(-6, 2.5f, 6), Palette.Flame, 15);
        });
        s.Put(12, -1.4f, 200, _ => s.HoseReel());
        s.Put(17, -0.6f, 170, _ => s.HoseReel());
        s.Stand(() => s.Drum(Palette.Crimson), new(20, 1.6f), new(21.2f, 0.8f));
        s.Stand(s.Remains, new(9, -4), new(5.6f, -9));
    }

    public static void Coal(Site s)
    {
        s.Pave(Brine.CoalDust, Docks.Lot, Docks.Lot);
        s.Strew(
            40,
            40,
            7,
            7,
            null,
            () => s.Heap(Palette.Charcoal),
            () => s.Heap(Palette.Charcoal),
            () => s.Heap(Palette.Rust));
        s.Strew(44, 44, 4, 4, null, s.Forklift, s.Pipes, s.LightMast);
        s.Dress(36, s.Dunnage);
    }

    public static void Shipyard(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        s.Put(0, 4, 0, _ => s.HalfBuiltHull());
        s.Stand(s.Floodlight, new(-12, -5, 0), new(12, -5, 0));
        s.Strew(44, 44, 8, 4.5f, null, s.Pipes, s.CableReel, s.Forklift, s.BeachedDinghy);
        s.Dress(5, s.OldAnchor, s.Buoy);
        s.Dress(32, s.Dunnage);
    }

    static void Shed(Site s, string name, Action goods)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        s.Put(-2, 10, 180,
            _ => s.Warehouse(28, 17, name, s.Dice.Pick([Palette.Rust, Palette.Denim, Palette.Gunmetal.Shade(1.4f)])));
        s.Put(0, -13, 0, _ => s.Strew(42, 16, 4, 6, null, s.ContainerLorry, s.Forklift, s.Pipes, () => s.Containers()));
        s.Dress(44, goods, goods, s.Dunnage);
    }

    extension(Site s)
    {
        /// <summary>Fills what room is left on a lot.</summary>
        public void Dress(int count, params Action[] things) =>
            s.Strew(Docks.Lot - 2, Docks.Lot - 2, count, 1.9f, null, things);

        bool FitsContainer => Array.TrueForAll([-3.2f, 0, 3.2f], x =>
        {
            using (s.At(x, 0))
                return s.HasRoom(1.5f);
        });
    }
}
