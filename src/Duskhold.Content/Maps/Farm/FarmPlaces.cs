namespace Duskhold.Content;

/// <summary>The farmland's named places.</summary>
public static class FarmPlaces
{
    /// <summary>The yard of Harrow Farm, between the red barn, the silos and the house.</summary>
    public static readonly Place HarrowYard = new("Harrow Yard", 0, 0);

    /// <summary>The green of the harvest fair, among stalls, in front of the turning carousel.</summary>
    public static readonly Place HarvestFair = new("Harvest Fair", 0, -90);

    /// <summary>The foot of the white windmill, in a sheep pasture.</summary>
    public static readonly Place Windmill = new("Windmill", 168, -4);

    /// <summary>The south bank of the mill pond, where the jetty begins.</summary>
    public static readonly Place Jetty = new("Jetty", -84, 68);

    /// <summary>The pumpkin patch, by its stall and its carved lanterns.</summary>
    public static readonly Place PumpkinPatch = new("Pumpkin Patch", -84, -3);

    /// <summary>Tents round a fire, deep in the red and gold woods.</summary>
    public static readonly Place Camp = new("Camp", -160, 156);

    /// <summary>The drive of the trailer park.</summary>
    public static readonly Place TrailerPark = new("Trailer Park", -168, -84);

    /// <summary>The graveyard in front of the white chapel.</summary>
    public static readonly Place Chapel = new("Chapel", 0, 164);

    /// <summary>The clearing in the heart of the maize maze, with its giant pumpkin.</summary>
    public static readonly Place MaizeMaze = new("Maize Maze", 84, 84);

    /// <summary>The half-cut wheat, where the harvester stopped.</summary>
    public static readonly Place Harvester = new("Harvester", 84, -4);

    /// <summary>The apple orchard, in front of the cider house.</summary>
    public static readonly Place Orchard = new("Orchard", 0, 80);

    /// <summary>The concrete yard of the grain store, under a row of silos.</summary>
    public static readonly Place GrainStore = new("Grain Store", -84, -86);

    /// <summary>The yard of the dairy, with its blue barn.</summary>
    public static readonly Place Dairy = new("Dairy", 168, 82);

    /// <summary>The track between the muddy pig pens.</summary>
    public static readonly Place PigPens = new("Pig Pens", 84, -84);

    /// <summary>A crop duster, burning at the end of its furrow through the sunflowers.</summary>
    public static readonly Place CrashSite = new("Crash Site", 84, 161);

    /// <summary>The sawmill's yard, among stacks of logs.</summary>
    public static readonly Place Sawmill = new("Sawmill", -74, 162);

    /// <summary>The market garden, between its growing tunnels and cabbage beds.</summary>
    public static readonly Place MarketGarden = new("Market Garden", -84, -168);

    /// <summary>The county road, at the army's abandoned road block.</summary>
    public static readonly Place RoadBlock = new("Road Block", 150, -42);

    public static IReadOnlyList<Place> All { get; } =
    [
        HarrowYard, HarvestFair, Windmill, Jetty, PumpkinPatch, Camp, TrailerPark, Chapel, MaizeMaze, Harvester,
        Orchard, GrainStore, Dairy, PigPens, CrashSite, Sawmill, MarketGarden, RoadBlock,
    ];
}
