using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>The two yards between the stacks that had their own work: the reefers, and the customs' searches.</summary>
static class Yards
{
    /// <summary>
    /// The trawlers' frozen catch, stacked in white boxes by the berth to wait for the freighter. Their racks still
    /// glow green, for the power has held; one box was forced for its fish, and the gulls finished the job.
    /// </summary>
    public static void Reefers(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        foreach (float side in (float[])[-1, 1])
        {
            foreach (float x in (float[])[-16.6f, -6.6f, 6.6f, 16.6f])
            {
                s.Put(x, side * 17.4f, 0, _ => s.Containers(s.Dice.Percent(70) ? 2 : 1, Brine.Reefers));
                s.Put(x, side * 13.8f, 0, _ => s.Containers(s.Dice.Percent(40) ? 2 : 1, Brine.Reefers));
            }

            s.Put(-11.6f, side * 10.8f, 90 - 90 * side, _ => s.ReeferRack(19));
            s.Put(11.6f, side * 10.8f, 90 - 90 * side, _ => s.ReeferRack(19));
        }

        // The forced one, left across the yard with its catch on the quay.
        s.Put(-4, 1, 14, _ => s.Containers(1, Brine.Reefers));
        s.Stand(s.FishBoxes, new Spot(2.6f, -1.6f, 80), new Spot(4.4f, 0.8f, 30), new Spot(1.6f, 2.6f, 120));
        s.Stand(s.Gulls, new(3.2f, -3.6f), new(5.6f, -1), new(0.4f, -4));
        s.Stand(s.Forklift, new Spot(10, -5, 250));
        s.Stand(s.Remains, new(8, -2), new(-10, -4));
        s.Stand(s.LightMast, new Spot(-0.5f, 8, 0), new Spot(0.5f, -8, 0));
        s.Dress(26, s.Dunnage, s.FishBoxes, s.Gulls);
    }

    /// <summary>
    /// Behind the customs shed, where the last lorries out were searched: boxes opened in a row, what was in them
    /// laid out on the quay, and the scanner with a lorry still under it. The last box held people.
    /// </summary>
    public static void Searches(Site s)
    {
        s.Pave(Brine.Quay, Docks.Lot, Docks.Lot);
        foreach (float x in (float[])[-19, -13, -7, -1])
        {
            var line = s.Dice.Pick(Brine.Lines);
            s.Put(x, 15, 90, _ => s.Containers(1, line));
            s.Put(x, 15 - Cargo.ContainerLength / 2, 0, _ => OpenDoors(s, line.Paint));
            s.Put(x, 7.4f, 0, _ => s.Pave(Brine.Setts, 4.4f, 5));
            s.Row(new(x - 1.2f, 8.6f), new(x + 1.2f, 6.2f), 2.4f, s.Dice.Range(0f, 360f), _ => s.Dice.Pick<Action>(
                [s.Cartons, s.Luggage, s.Tarped, s.Dropped])());
        }

        s.Stand(s.Mattress, new Spot(-1.2f, 6.6f, 10), new Spot(1.4f, 8, 70));
        s.Put(0.4f, 4, 0, _ => s.Scrawl("14 INSIDE", Palette.Chalk, 1.2f));
        s.Stand(s.Remains, new(-3, 3), new(2.6f, 1.6f));

        // The scan lane, painted through the arch toward the gate.
        foreach (float x in (float[])[10.4f, 17.6f])
            s.Run((_, length) => s.Stripe(length, Roads.YellowPaint, 0.3f), new(x, -22), new(x, 20));
        s.Put(14, 2, 0, _ => s.ScannerArch());
        s.Stand(s.ContainerLorry, new Spot(14, 1, 0), new Spot(14, -13, 0));
        s.Put(14, 14, 180, _ => s.Scrawl("SCAN LANE", Roads.YellowPaint, 1.4f));
        s.Stand(s.PatrolCar, new Spot(-8, -12, 70));
        s.Stand(s.Sawhorse, new Spot(-14, -4, 10), new Spot(5, -6, 80));
        s.Stand(s.Cone, new(6, 1), new(6, -2), new(-10, -7), new(-4, -16));
        s.Stand(s.Floodlight, new(-12, 1), new(5, 11));
        s.Dress(24, s.Dunnage, s.Dropped, s.Cartons);
    }

    /// <summary>The doors of a container's end, swung wide toward -Z, and the dark inside between them.</summary>
    static void OpenDoors(Site s, Color paint) => s.Model(4, 3, b =>
    {
        b.Block(new(0, 0.1f, -0.04f), new(Cargo.ContainerWidth - 0.3f, 2.8f, 0.06f), Palette.Ink);
        b.BothSides(() => b.Block(new(1.86f, 0.1f, -0.85f), new(0.08f, 2.8f, 1.7f), paint.Shade(0.9f)));
    });
}
