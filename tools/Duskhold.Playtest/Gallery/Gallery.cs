namespace Duskhold.Playtest;

/// <summary>The gallery command: contact sheets of the game's content.</summary>
static class Gallery
{
    /// <summary>
    /// Each sheet starts on a fresh engine with the content registered, and saves what it makes. The map sheets show
    /// only the given spots, if any.
    /// </summary>
    static (string Name, Action<Studio> Make)[] Sheets(IReadOnlyList<Place>? spots) =>
    [
        ("lighting", LightingSheet.Make),
        ("props", PropsSheet.Make),
        ("survivors", SurvivorSheets.Cast),
        ("zombies", ZombieSheets.Cast),
        ("threats", ThreatSheet.Make),
        ("animations", new Action<Studio>(SurvivorSheets.Animations) + ZombieSheets.Animations),
        ("weapons", WeaponSheet.Make),
        ("effects", EffectSheet.Make),
        ("attacks", AttackSheet.Make),
        ("armed", SurvivorSheets.Armed),
        ("map-1001", MapSheet.Of(TownMap.Map, TownPlaces.All, spots)),
        ("map-1002", MapSheet.Of(FarmMap.Map, FarmPlaces.All, spots)),
        ("map-1003", MapSheet.Of(HarbourMap.Map, HarbourPlaces.All, spots)),
        ("map-1004", MapSheet.Of(DesertMap.Map, DesertPlaces.All, spots)),
        ("map-2001", MapSheet.Of(DefenseMap.Map, DefenseCorners, spots)),
        ("films", FilmSheet.Make),
        ("sounds", SoundFiles.Make),
    ];

    /// <summary>The defense map has no named places; these are its square, its corners and its three streets.</summary>
    static readonly Place[] DefenseCorners =
    [
        new("Square", 0, -4), new("Field hospital", -26, -20), new("Market", 26, -22), new("Army lorry", -30, 17),
        new("Freight", 30, 17), new("West street", -48, 0), new("East street", 48, 0), new("South street", 0, -46),
        new("Town hall", 0, 16),
    ];

    public static void Run(Arguments arguments)
    {
        using var studio = new Studio(arguments.Required("out"));
        foreach (var (name, make) in arguments.Only(Sheets(Spots(arguments.Text("at")))))
        {
            GameLoop.Reset(seed: 1);
            GameContent.Register();
            Log.Guard(name, studio, make);
        }
    }

    /// <summary>Spots written like 120:-60,0:45, to look at a few corners of a map closely.</summary>
    static Place[]? Spots(string? written) => written?.Split(',').Select(spot =>
        spot.Split(':') is [var x, var z] && float.TryParse(x, out float east) && float.TryParse(z, out float north)
            ? new Place("", east, north)
            : throw new UsageException("--at is written like 120:-60,0:45.")).ToArray();
}
