using Duskhold.Content.Town;

namespace Duskhold.Content.Harbour;

/// <summary>What stands where in the harbour.</summary>
static class HarbourLayout
{
    const float Edge = Docks.Edge, Beyond = 40;

    /// <summary>From the north, a letter to a lot. The freighter lies in the gap of the first row.</summary>
    static readonly string[] Plan =
    [
        "P.....Q",
        "Sf~ccRF",
        "YM~wcvc",
        "~IKCccw",
        "ftwXD~k",
        "ttrrrrk",
        "TwlGqbL",
    ];

    static readonly Dictionary<char, Action<Site>> Lots = new()
    {
        ['c'] = Terminal.Stacks,
        ['R'] = Yards.Reefers,
        ['X'] = Yards.Searches,
        ['v'] = Terminal.CarTerminal,
        ['b'] = Terminal.BusStation,
        ['C'] = Terminal.Customs,
        ['w'] = Terminal.Sheds,
        ['K'] = Terminal.Cannery,
        ['D'] = Terminal.Camp,
        ['T'] = LorryParks.Tankers,
        ['l'] = LorryParks.DriversHut,
        ['q'] = LorryParks.Queue,
        ['L'] = LorryParks.Laager,
        ['G'] = Terminal.Gate,
        ['r'] = Terminal.Rails,
        ['t'] = Terminal.Tanks,
        ['k'] = Terminal.Coal,
        ['Y'] = Terminal.Shipyard,
        ['M'] = Waterfront.FishMarket,
        ['I'] = Waterfront.Inn,
        ['f'] = Waterfront.Fishermen,
        ['S'] = Waterfront.Strand,
        ['P'] = Waterfront.Point,
        ['F'] = Waterfront.FerryHall,
        ['Q'] = Waterfront.FerryQueue,
        ['~'] = Waterfront.Basin,
    };

    public static void Lay(Site s)
    {
        foreach (var place in HarbourPlaces.All)
            s.Put(place.X, place.Z, 0, _ => s.KeepClear(8, 8));
        s.Pave(Brine.Sea, 2 * (Edge + Beyond), 2 * (Edge + Beyond));
        s.Pave(Brine.Lane, -Edge, -Edge - Beyond, Edge, Edge);
        Waters(s);
        Lanes(s);
        Berth(s);
        Fence(s);
        foreach (var (row, line) in Plan.Index())
        {
            foreach (var (column, letter) in line.Index().Where(lot => Lots.ContainsKey(lot.Item)))
                s.Put((column - 3) * Docks.Pitch, (3 - row) * Docks.Pitch, 0, Lots[letter]);
        }

        const float Inside = 2 * Edge - 8;
        s.Strew(
            Inside,
            Inside,
            46,
            6,
            Brine.Lane,
            s.Forklift,
            s.ContainerLorry,
            s.AnyCar,
            () => s.Wreck(s.Dice.Percent(40)));
        s.Strew(Inside, Inside, 900, 2.6f, Brine.Lane, s.Dunnage, s.Dunnage, s.Tackle, s.Dropped, s.Manhole);
    }

    static void Waters(Site s)
    {
        void Quays(params ReadOnlySpan<Vector2> corners) => s.Run((_, length) => s.QuayEdge(length), corners);

        foreach (var water in Docks.Waters)
        {
            var (low, high) = (water.Min, water.Max);
            s.Put(water.Center.X, water.Center.Y, 0, _ =>
            {
                s.Pave(Brine.Sea, water.Width, water.Height);
                s.Solid(water.Width, 1, water.Height, Stuff.Open);
            });
            Quays(new(low.X, high.Y), low, new(high.X, low.Y), high);
            if (high.Y < Edge)
                Quays(high, new(low.X, high.Y));
        }

        var berth = Docks.Waters[0];
        Quays(new(-Edge, -Edge), new(-Edge, Edge), new(berth.Min.X, Edge));
        Quays(new(berth.Max.X, Edge), new(Edge, Edge), new(Edge, -Edge));
        foreach (float x in (float[])[-Edge - 6, Edge + 6])
            s.Row(new(x, -170), new(x, 170), 38, 0, _ => s.Dice.Pick<Action>([s.Trawler, s.Dinghy, s.Buoy])());
    }

    static void Lanes(Site s)
    {
        for (float across = -2.5f * Docks.Pitch; across < Edge; across += Docks.Pitch)
        {
            s.Run((_, length) => s.Dashes(length, Roads.WhitePaint), new(-Edge + 4, across), new(Edge - 4, across));
            s.Run((_, length) => s.Dashes(length, Roads.WhitePaint), new(across, -Edge + 4), new(across, 150));
            s.Row(new(-176, across + 5), new(184, across + 5), 60, 180, _ => s.IfRoom(0.6f, s.LightMast));
        }
    }

    /// <summary>The deep-water quay, with its cranes, the freighter and the ferry.</summary>
    static void Berth(Site s)
    {
        s.Stand(() => s.Crane(Palette.Cobalt), new(42, 150, 0), new(-100, 150, 0));
        s.Stand(() => s.Crane(Palette.Crimson), new(78, 150, 0), new(-14, 150, 0));
        s.Put(56, 167, 90, _ => s.Freighter());
        s.Put(180, Edge + 8, 90, _ => s.Ferry());

        // The stevedores worked the freighter by night under floodlights.
        s.Stand(s.Floodlight, new(49, 146), new(71, 146), new(-30, 146), new(-90, 146));
        s.Row(new(-130, 160), new(-20, 160), 22, 90, _ => s.Trawler());
    }

    /// <summary>The land side, which has been sealed off.</summary>
    static void Fence(Site s)
    {
        s.Run((_, length) => s.WireFence(length), new(-Edge, -Edge), new(Edge, -Edge));
        s.Row(new(-Edge + 6, -Edge - 6), new(Edge - 6, -Edge - 6), 12, 0, _ => s.Containers());
    }
}
