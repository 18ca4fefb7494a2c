namespace Duskhold.Content.Town;

/// <summary>
/// The town's roads: five avenues from west to east, with Main Street in the middle, and four streets.
/// </summary>
static class StreetGrid
{
    /// <summary>How far the town reaches from its middle.</summary>
    public const float Edge = 205;

    /// <summary>How far there is anything to see.</summary>
    public const float Horizon = Edge + 36;

    /// <summary>The ground between the pavements.</summary>
    public const float BlockWidth = 62, BlockDepth = 48;

    public const float RoadWidth = 12, FullWidth = 22;

    public static readonly float[] Avenues = [-140, -70, 0, 70, 140], Streets = [-126, -42, 42, 126];

    /// <summary>The middle of a block, counted from the north-west.</summary>
    public static Vector2 Block(int column, int row) =>
        new((column - 2) * (BlockWidth + FullWidth), (2.5f - row) * (BlockDepth + FullWidth));

    public static void Pave(Site s)
    {
        s.Pave(TownLook.Lawn, 2 * Horizon, 2 * Horizon);
        foreach (var (cover, width) in ((Cover, float)[])[(TownLook.Sidewalk, FullWidth), (TownLook.Road, RoadWidth)])
        {
            foreach (float z in Avenues)
                s.Put(0, z, 0, _ => s.Pave(cover, 2 * Horizon, width));
            foreach (float x in Streets)
                s.Put(x, 0, 0, _ => s.Pave(cover, width, 2 * Horizon));
        }
    }

    /// <summary>Comes after the blocks, so that their gates and drives stay open.</summary>
    public static void Dress(Site s)
    {
        foreach (float z in Avenues)
        {
            s.Put(0, z, 0, _ => DressRoad(s, Streets, downtown: z == 0));
            foreach (float x in Streets)
                s.Put(x, z, 0, _ => Crossing(s, hasLights: z == 0));
        }

        foreach (float x in Streets)
            s.Put(x, 0, 90, _ => DressRoad(s, Avenues, downtown: false));
    }

    static void DressRoad(Site s, float[] crossings, bool downtown)
    {
        float[] stops = [-Horizon, .. crossings, Horizon];
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            s.Put((from + to) / 2, 0, 0, _ => Stretch(s, to - from - RoadWidth, downtown));
    }

    /// <summary>The road between two crossings, along X.</summary>
    static void Stretch(Site s, float length, bool downtown)
    {
        float end = length / 2, kerb = RoadWidth / 2;
        s.Run((_, piece) => s.Dashes(piece, Roads.YellowPaint), new(7 - end, 0), new(end - 7, 0));
        s.Stand(s.Manhole, new(s.Dice.Range(4, end - 8), 2.6f), new(-s.Dice.Range(4, end - 8), -2.6f));
        Action[] furniture = downtown
            ? [s.ParkingMeter, s.ParkingMeter, s.NewsBoxes, s.Planter, s.Bin, s.Hydrant, s.Bench, s.PostBox]
            : [s.ShadeTree, s.ShadeTree, s.ShadeTree, s.Hydrant, s.Bin, s.RubbishBags, s.PostBox, s.Bench, s.Planter];

        // The camera looks north, so a tree south of the road would hide the pavement and the road behind it.
        Action[] treeless = downtown
            ? furniture
            : [s.Planter, s.Bench, s.Planter, s.Hydrant, s.Bin, s.RubbishBags, s.PostBox, s.Bench, s.Planter];
        foreach (float side in (float[])[0, 180])
        {
            using var turned = s.At(0, 0, side);
            var things = s.Ahead.Z < -0.5f ? treeless : furniture;
            s.Run((_, piece) => s.Kerb(piece), new(-end, kerb), new(end, kerb));
            s.Row(
                new(8 - end, kerb + 0.9f),
                new(end - 22, kerb + 0.9f),
                34,
                180,
                _ => s.IfRoom(0.6f, () => s.LampPost()));
            s.Row(
                new(7 - end, kerb + 1.3f),
                new(end - 7, kerb + 1.3f),
                7,
                180,
                _ => s.IfRoom(1.7f, s.Dice.Pick(things)));
            s.Put(0, FullWidth / 2 - 0.8f, 0, _ => s.Strew(length - 10, 0.6f, 3, 1.2f, null, s.RubbishBags, s.Cartons));
            for (float x = 12 - end; x < end - 10; x += s.Dice.Range(13f, 30f))
                s.Put(x, kerb - 1.9f, s.Dice.Spread(9) - 90, _ => s.IfRoom(1.9f, () => Park(s)));
        }

        s.Strew(length - 16, 5, (int)(length / 40), 4.5f, null, () => Incidents.Any(s));
        s.Strew(length, FullWidth - 3, (int)(length / 8), 1.8f, null, s.Dropped, s.Dropped, s.Dropped, s.Trolley);
        s.Strew(length, RoadWidth - 4, 2, 2, null, s.Puddle);
    }

    /// <summary>A car is longer than the room that was asked for, so its ends are looked at too.</summary>
    static void Park(Site s)
    {
        bool fits = true;
        s.Stand(() => fits &= s.HasRoom(1.6f), new(0, 3), new(0, -3));
        if (fits)
            s.AnyCar();
    }

    static void Crossing(Site s, bool hasLights)
    {
        for (int arm = 0; arm < 4; arm++)
        {
            using var turned = s.At(0, 0, 90 * arm);
            s.Put(0, 8.6f, 0, _ => s.Zebra(RoadWidth));
            s.Put(-3, 11.6f, 0, _ => s.Stripe(5.4f, Roads.WhitePaint, 0.5f));
        }

        s.Stand(hasLights ? s.TrafficLight : s.StopSign, new(-7.2f, 7.2f), new(7.2f, -7.2f));
        s.Stand(() => s.LampPost(), new Spot(7.2f, 7.2f, 225));
        s.Stand(s.Dice.Pick<Action>([s.PhoneBox, s.NewsBoxes, s.Hydrant]), new Spot(-9.6f, -9.6f));

        // A crossing without room is one that is kept clear for supply drops.
        if (s.HasRoom(4))
            s.Put(s.Dice.Spread(2), s.Dice.Spread(2), s.Dice.Range(0, 360), Incidents.Any);
        else
            s.DropSignal();
        s.Strew(18, 18, 4, 1.5f, null, s.Dropped, s.Cone);
    }

    /// <summary>Strews a mixture of things over one kind of ground in the block around here.</summary>
    public static void Fill(this Site s, Cover on, int count, float room, params Action[] things) =>
        s.Strew(BlockWidth - 2, BlockDepth - 2, count, room, on, things);
}
