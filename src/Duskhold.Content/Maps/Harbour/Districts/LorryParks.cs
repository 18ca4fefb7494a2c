using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>The lorry parks along the fence, each left in its own way when the port was sealed.</summary>
static class LorryParks
{
    /// <summary>The drivers waited here for the boats, round their hut, until they ran.</summary>
    public static void DriversHut(Site s)
    {
        s.Pave(Brine.LorryPark, Docks.Lot, Docks.Lot);
        Bays(s, 100, s.ContainerLorry, s.ContainerLorry, s.AnyCar, () => s.Wreck(), s.Dunnage, s.Dunnage);
        s.Stand(s.LightMast, new Spot(0, 3));
        s.Put(-13, 0, 0, _ => s.Pave(Brine.Quay, 18, 7));
        s.Put(-15, 0, 180, _ => s.Hut(6, 3.2f, 4));
        s.Stand(s.Tyres, new(-20, -4), new(-20, 4));
        s.Stand(() => s.Drum(Palette.Cobalt), new(-10.5f, 2.5f), new(-10, 3.8f));
        s.Stand(s.Lantern, new Spot(-9, -2));
        s.Stand(s.Luggage, new Spot(-6, 1, 30));
        s.Row(new(8, -4), new(20, -4), 2.4f, 0, _ => s.Cone());
        s.Stand(s.SkidMarks, new Spot(6, 2, 10), new Spot(-2, -3, 170));
        s.Stand(s.Pallet, new(12, 3), new(14, 3.5f));
        s.Dress(48, s.Dunnage, s.Dropped, s.Dropped, s.Tackle, s.Cone);
    }

    /// <summary>
    /// Road tankers that queued for the tank farms. One caught fire in the middle of the park, and its drivers left
    /// the others where they stood, hoses still out.
    /// </summary>
    public static void Tankers(Site s)
    {
        s.Pave(Brine.LorryPark, Docks.Lot, Docks.Lot);
        s.Put(0, 0, 0, _ =>
        {
            s.Pave(Brine.Scorched, 20, 11);
            s.Put(0, 0, 90, _ => s.RoadTanker());
            s.Put(1.5f, 0.5f, 0, _ => s.Fire(2, height: 3.8f));
        });
        Bays(s, 82, s.RoadTanker, s.RoadTanker, s.RoadTanker, s.ContainerLorry);
        s.Stand(s.HoseReel, new Spot(-16, -6, 20), new Spot(17, 5, 200));
        s.Put(-12, -6.6f, 80, _ => s.Hose(4));
        s.Stand(s.OilSlick, new(-9, -6), new(9, 6.4f), new(15, -5));
        s.Put(-20, 5, 180, _ => s.Signboard("NO SMOKING", Palette.Crimson, Palette.Chalk, 2.4f));
        s.Stand(() => s.Drum(Palette.Crimson), new(19.6f, -6.4f), new(20.6f, -5.4f), new(-19, -6.8f));
        s.Stand(s.Remains, new(6, -5.6f), new(-6, 6));
        s.Stand(s.LightMast, new Spot(-10, 5), new Spot(10, -5, 0));
        s.Dress(30, s.Dunnage, s.Dropped, s.Puddle);
    }

    /// <summary>
    /// The lorries that were turned back at the gate, still nose to tail on their way to it, and the drivers who
    /// gave up waiting on foot.
    /// </summary>
    public static void Queue(Site s)
    {
        s.Pave(Brine.LorryPark, Docks.Lot, Docks.Lot);

        // With room between them to squeeze through.
        foreach (var (z, first) in (ReadOnlySpan<(float, float)>)[(-3.6f, -18), (4.4f, -11)])
        {
            for (float x = first; x < 18; x += 14)
            {
                using var waiting = s.At(x + s.Dice.Spread(0.8f), z + s.Dice.Spread(0.5f), 270 + s.Dice.Spread(5));
                s.ContainerLorry();
            }
        }

        Bays(s, 30, s.AnyCar, s.ContainerLorry, s.Dunnage);
        s.Put(3, -8.6f, 0, _ => s.Scrawl("GATE SHUT", Palette.Chalk, 1.3f));
        s.Stand(s.Luggage, new Spot(-21, -0.6f, 90), new Spot(-22, 1.6f, 60), new Spot(-19, 0.8f, 20));
        s.Stand(s.Dropped, new(-16, 0.4f), new(-10, 0.6f), new(2, 0.2f));
        s.Stand(s.Remains, new(-13, 1), new(8, -0.2f));
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(14, 0.6f));
        s.Stand(s.LightMast, new Spot(-8, -8.6f, 0), new Spot(12, 8.6f, 0));
        s.Dress(36, s.Dunnage, s.Dropped, s.Cone);
    }

    /// <summary>
    /// Drivers who would not leave their loads drew their lorries up in a ring and held out inside, round a fire,
    /// with one way in that they shut with a car at night.
    /// </summary>
    public static void Laager(Site s)
    {
        s.Pave(Brine.LorryPark, Docks.Lot, Docks.Lot);
        foreach (var (i, point) in Points.Around(default, 13.5f, 6, firstYaw: 0).Index())
        {
            if (i != 3)
                s.Put(point.X, point.Z, point.Yaw + 90, _ => s.ContainerLorry());
        }

        s.Put(0, -14.6f, 84, _ => s.Car());
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new Spot(0, 0));
        s.Stand(s.Mattress, new Spot(-4.6f, 3, 70), new Spot(4.2f, 4, 110), new Spot(-3.4f, -4, 20));
        s.Stand(() => s.Sofa(Palette.Leather), new Spot(0, 5.6f, 180));
        s.Stand(s.Cartons, new(6, -2), new(-6.4f, -0.6f));
        s.Stand(s.WashingLine, new Spot(3, -6, 20));
        s.Put(0, 9.6f, 0, _ => s.Scrawl("DRIVERS ONLY", Palette.Chalk, 1.2f));
        s.Stand(s.Lantern, new Spot(-7.4f, 5.6f));
        Bays(s, 40, s.ContainerLorry, s.AnyCar, () => s.Wreck(), s.Dunnage);
        s.Stand(s.Remains, new(-2, -18), new(16, -14), new(-19, 8));
        s.Dress(36, s.Dunnage, s.Dropped, s.Tackle);
    }

    /// <summary>Two rows of painted bays, of which so many in a hundred are taken, where there is room.</summary>
    static void Bays(Site s, int taken, params Action[] parked)
    {
        foreach (float z in (float[])[-13, 13])
        {
            s.Row(new(-21, z), new(21, z), 7, 90, _ => s.Stripe(13, Roads.WhitePaint));
            s.Row(new(-17.5f, z), new(17.5f, z), 7, 180, _ => s.IfRoom(3.4f, () =>
            {
                if (s.Dice.Percent(taken))
                    s.Dice.Pick(parked)();
            }));
        }
    }
}
