namespace Duskhold.Playtest;

/// <summary>The gallery command: contact sheets of the game's content.</summary>
static class Gallery
{
    /// <summary>Each sheet starts on a fresh engine with the content registered, and saves what it makes.</summary>
    static readonly (string Name, Action<Studio> Make)[] Sheets =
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
        ("map-1001", MapSheet.Of(TownMap.Map, TownPlaces.All)),
        ("map-1002", MapSheet.Of(FarmMap.Map, FarmPlaces.All)),
        ("map-1003", MapSheet.Of(HarbourMap.Map, HarbourPlaces.All)),
        ("map-1004", MapSheet.Of(DesertMap.Map, DesertPlaces.All)),
        ("films", FilmSheet.Make),
        ("sounds", SoundFiles.Make),
    ];

    public static void Run(Arguments arguments)
    {
        using var studio = new Studio(arguments.Required("out"));
        foreach (var (name, make) in arguments.Only(Sheets))
        {
            GameLoop.Reset(seed: 1);
            GameContent.Register();
            Log.Guard(name, studio, make);
        }
    }
}
