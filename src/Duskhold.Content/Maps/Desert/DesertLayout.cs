/*
 * Builds the desert map from a grid of letters plus the things that cross the grid: lanes, runway,
 * highway, fence and cliffs. Lay first marks the places that must stay clear, then paves, lays the
 * crossing parts, and runs the builder that Plots gives for each letter of Plan. Loose scatter
 * comes after that, so that it fills what room is left. Lane, Length and the plot builders draw in
 * a local frame that Run, Put or At sets on the shared Site.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.Desert;

/// <summary>
/// Camp Zero's plan: seven by seven plots, with the wire round the middle ones and cliffs round them all.
/// </summary>
static class DesertLayout
{
    /// <summary>
    /// Plots of 48 at a pitch of 58 leave 10 between them for the lanes. Edge is 203, half of seven
    /// pitches, and DesertMap takes its area from it.
    /// </summary>
    public const float Plot = 48, Pitch = 58, Edge = 3.5f * Pitch;

    /// <summary>
    /// The fence stands at x 145 and -145 and at z -87 and 145, which encloses the five middle
    /// columns and the rows 1 to 4 of Plan, counted from 0.
    /// </summary>
    const float WireEast = 2.5f * Pitch, WireSouth = -1.5f * Pitch, WireNorth = 2.5f * Pitch;
    const float RunwayZ = 3 * Pitch, HighwayZ = -2.5f * Pitch;
    const float Beyond = 40;

    /// <summary>From the north, a letter to a plot. The runway crosses the first row.</summary>
    static readonly string[] Plan =
    [
        ".......",
        "rHHsaLc",
        "pmdwwar",
        "gbMPSbp",
        "rbmGbdr",
        "pfrqpeX",
        "Rprgrpr",
    ];

    /// <summary>
    /// Case matters: 'P' is the parade ground and 'p' a clay pan. A repeated key would silently
    /// replace the earlier entry, as these are indexer assignments.
    /// </summary>
    static readonly Dictionary<char, Action<Site>> Plots = new()
    {
        ['P'] = Compounds.Parade,
        ['b'] = Compounds.Barracks,
        ['M'] = Compounds.Mess,
        ['w'] = Compounds.Ward,
        ['S'] = Compounds.Showers,
        ['L'] = Compounds.Research,
        ['a'] = Compounds.Annex,
        ['m'] = Compounds.MotorPool,
        ['d'] = Compounds.Depot,
        ['s'] = Compounds.Signals,
        ['H'] = Compounds.Hangar,
        ['G'] = Compounds.Gate,
        ['r'] = Outlands.Rocks,
        ['p'] = Outlands.Pan,
        ['c'] = Outlands.Crater,
        ['X'] = Outlands.Crash,
        ['g'] = Outlands.Graves,
        ['f'] = Outlands.Refugees,
        ['q'] = Outlands.Queue,
        ['e'] = Outlands.AidStation,
        ['R'] = Outlands.Railhead,
    };

    public static void Lay(Site s)
    {
        foreach (var place in DesertPlaces.All)
            s.Put(place.X, place.Z, 0, _ => s.KeepClear(9, 9));
        s.Pave(Arid.Sand, 2 * (Edge + Beyond), 2 * (Edge + Beyond));
        Lanes(s);
        Runway(s);
        Highway(s);
        Wire(s);
        Cliffs(s);
        // Row 0 is the northernmost and column 3 the middle, so the 'G' in row 4, column 3 lands
        // at x 0, z -58. Letters without an entry in Plots, such as the dots, are passed over.
        foreach (var (row, line) in Plan.Index())
        {
            foreach (var (column, letter) in line.Index().Where(plot => Plots.ContainsKey(plot.Item)))
                s.Put((column - 3) * Pitch, (3 - row) * Pitch, 0, Plots[letter]);
        }

        s.Put(0, (WireNorth + WireSouth) / 2, 0, _ =>
        {
            // The large things go first, while there is still room for them, and the small ones
            // fill in after. Jeep is listed twice to double its share.
            s.Strew(2 * WireEast, WireNorth - WireSouth, 26, 6, Arid.Track, s.Jeep, s.Jeep, () => s.Wreck(), s.GunNest);
            s.Strew(
                2 * WireEast,
                WireNorth - WireSouth,
                300,
                2.6f,
                Arid.Track,
                s.Kit,
                s.Contamination,
                s.Tumbleweed,
                s.Sawhorse);
        });
        s.Wilderness(2 * Edge + 20, 2 * Edge + 20);
    }

    /// <summary>The tracks between the camp's plots, with the ruts of its lorries.</summary>
    static void Lanes(Site s)
    {
        void Lane(Vector2 from, Vector2 to)
        {
            s.PavePath(Arid.Track, 9, from, to);
            // Around(2) repeats the row of patches after half a turn, which makes the second rut
            // on the other side of the lane's middle.
            s.Run((_, length) => s.Mark(6, b => b.Around(2, _ => b.Spaced(length, 0.8f, () =>
                b.Patch(new(0, 0.022f, 1.4f), 0.36f, 0.62f, Arid.Track.Color.Shade(0.84f), 18)))), from, to);
        }

        // Lanes run midway between plot centres: x -87, -29, 29 and 87 here, and z -29, 29 and 87
        // below. The limit itself, 145, is left out because the fence stands there.
        for (float x = -1.5f * Pitch; x < WireEast; x += Pitch)
            Lane(new(x, HighwayZ), new(x, RunwayZ));
        for (float z = -0.5f * Pitch; z < WireNorth; z += Pitch)
            Lane(new(-WireEast - 12, z), new(WireEast + 12, z));
    }

    static void Runway(Site s)
    {
        const float Half = 170;
        using var middle = s.At(0, RunwayZ);
        s.Pave(Arid.Highway, 2 * Half, 22);
        // The dashes stop 14 short of the runway's ends to leave room for the zebra markings,
        // which are centred 4 in.
        s.Run((_, length) => s.Dashes(length, Roads.WhitePaint), new(14 - Half, 0), new(Half - 14, 0));
        s.Stand(() => s.Zebra(20), new(4 - Half, 0, 90), new(Half - 4, 0, 90));
        foreach (float z in (float[])[-10, 10])
        {
            s.Run((_, length) => s.Stripe(length, Roads.WhitePaint, 0.4f), new(-Half, z), new(Half, z));
            // The factor puts the lamps at 11.6, just off the paving, whose half width is 11.
            s.Row(new(-Half, z * 1.16f), new(Half, z * 1.16f), 8, 0, _ => s.Mark(1, b =>
                b.Stack(
                    Section.Round(5),
                    Palette.Gunmetal,
                    new Ring(0, 0.5f),
                    new Ring(0.3f, 0.4f, Paint.Glowing(Palette.Sky)),
                    new Ring(0.65f, 0.25f))));
        }

        // The last ground crew lit drums down the runway for a plane that never came, and left their jeep by them.
        s.Stand(() => s.Drum(Palette.Rust, burning: true), new(-34, 6.5f), new(-18, 6.5f), new(-2, 6.5f));
        s.Stand(s.Jeep, new Spot(-12, 2.5f, 100));
        s.Stand(s.JerryCans, new Spot(-15.6f, 6, 90));
        // Covers x from -36 to 0, round the drums, the jeep and the cans, and must come before the
        // Strew calls so that no wreck lands on them.
        s.Put(-18, 4, 0, _ => s.KeepClear(36, 8));
        s.Strew(2 * Half, 16, 7, 8, null, s.Jet, s.Gunship, s.TailSection);
        s.Strew(2 * Half, 20, 9, 5, null, s.Jeep, s.Tanker, () => s.Wreck(burning: true));
        s.Strew(2 * Half, 22, 110, 2, null, s.Luggage, s.Shrapnel, s.Cone, s.Kit, s.Tumbleweed);
    }

    static void Highway(Site s)
    {
        // The spur to the gate is given in map coordinates, so it has to be laid before the frame
        // moves to the highway below.
        s.Pave(Arid.Highway, -6.5f, HighwayZ, 6.5f, WireSouth);
        s.Put(0, (HighwayZ + WireSouth) / 2, 0, _ => s.KeepClear(8, WireSouth - HighwayZ));
        using var middle = s.At(0, HighwayZ);
        s.Pave(Arid.Highway, 2 * (Edge + Beyond), 13);
        s.Run((_, length) => s.Dashes(length, Roads.YellowPaint), new(-Edge, 0), new(Edge, 0));
        Outlands.Convoy(s, 2 * Edge - 20);
    }

    /// <summary>A length of fence to each plot, so that every lane is a way in.</summary>
    static void Wire(Site s)
    {
        void Length(Site _)
        {
            // Half is 23, so a fence leaves 8 open in its middle and 12 up to its neighbour, from
            // 23 to 35, where a lane 9 wide passes.
            const float Half = Plot / 2 - 1;
            s.Run((_, length) => s.WireFence(length), new(-Half, 0), new(-4, 0));
            s.Run((_, length) => s.RazorWire(length), new(4, 0), new(Half, 0));
            s.Put(-5, 1.6f, 0, _ => s.HazardSign());
            s.Put(Half - 3, 3.2f, 180, _ => s.IfRoom(2, s.Watchtower));
        }

        for (int plot = -2; plot <= 2; plot++)
        {
            s.Put(plot * Pitch, WireNorth + 2, 0, Length);
            // The middle of the south side stays open for the gate and the road that leads to it.
            if (plot != 0)
                s.Put(plot * Pitch, WireSouth, 180, Length);
            // The east and west fences begin at plot -1, since plot -2 would be at z -116, south
            // of the wire.
            if (plot < -1)
                continue;
            s.Put(WireEast, plot * Pitch, 90, Length);
            s.Put(-WireEast, plot * Pitch, 270, Length);
        }
    }

    /// <summary>The edge of the map. The cliffs on the camera's side are low, so that they hide nobody.</summary>
    static void Cliffs(Site s)
    {
        foreach (float yaw in (float[])[0, 90, 180, 270])
        {
            using var side = s.At(0, 0, yaw);
            // A turn of 180 is the south side; there the front row is about 1.6 to 2.5 high
            // instead of 4.5 to 7.
            float height = yaw == 180 ? 0.35f : 1;
            s.Pave(Arid.Scree, -Edge - Beyond, Edge - 3, Edge + Beyond, Edge + Beyond);
            s.Row(
                new(-Edge, Edge + 4.6f),
                new(Edge, Edge + 4.6f),
                7.5f,
                0,
                _ => s.Mesa(5, s.Dice.Range(4.5f, 7f) * height));
            s.Row(
                new(-Edge - 16, Edge + 18),
                new(Edge + 16, Edge + 18),
                15,
                0,
                _ => s.Mesa(10, s.Dice.Range(8f, 12f) * height));
        }
    }
}
