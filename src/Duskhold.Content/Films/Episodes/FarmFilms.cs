/*
 * Sets out films 11 to 20 as data for Film, which turns each into an environment, a start point, a
 * picture, a sky and a plan for its horde once Register is called. What an entry sets decides how
 * it plays: films 13 and 18 have an exit, films 12 and 17 have crates, and the others are fought
 * round their start. Properties left out keep Film's defaults, which are empty lists, no exit and
 * no rain.
 */
using Duskhold.Content.Farm;
using static Duskhold.Content.Blocking;
using static Duskhold.Content.Companions;
using static Duskhold.Content.FarmPlaces;
using static Duskhold.Content.FilmProps;
using static Duskhold.Content.Provisions;

namespace Duskhold.Content;

/// <summary>Films 11 to 20: at Harrow Farms the doctor has tried out a cure, and has had to leave in a hurry.</summary>
static class FarmFilms
{
    /// <summary>
    /// Shared by the whole list, so the places below must lie on this map: Film drops horde points
    /// outside its area, and a place far beyond the edge would be left with none.
    /// </summary>
    static GameMap Map => FarmMap.Map;

    /// <summary>
    /// Film.HordePoints looks at Exit first, then at Crates, then falls back on the start. Film 13,
    /// with an exit, asks for 8 stops of 3 points, 24 in all, between Camp and Windmill; film 12
    /// asks for 12 round each of its four crates, 48 in all; film 11, with neither, asks for 12
    /// round HarrowYard.
    /// </summary>
    public static Film[] All =>
    [
        // No Trespassing
        new(11, Map, HarrowYard, Hour: 8)
        {
            // Repeats count: three of these six entries are Ammo. The dressing below is a list of
            // actions on a Site, so BaleStack is handed over without being called, while Notice is
            // called at once with its wording and returns such an action.
            Pickups = [Ammo, Grenades, Food, Ammo, Drink, Ammo],
            Dressing = [Notice("GO AWAY"), Produce.BaleStack, Produce.Wheelbarrow],
            Still = new(Standoff, Amos) { Yaw = 10 },
        },

        // Three Courses
        new(12, Map, TrailerPark, Hour: 8)
        {
            Crates =
            [
                new(MarketGarden, Food, 2), new(GrainStore, Ammo, 2), new(PumpkinPatch, Grenades, 2),
                new(Jetty, Drink, 2),
            ],
            Pickups = [Ammo, Drink, Grenades, Ammo, Medkit],
            Dressing = [Bivouac, YardProps.Table, Notice("OPEN")],
            Still = new(Ambush, Bruno, "UTS15") { At = PumpkinPatch, Yaw = -12 },
        },

        // Cross Country
        new(13, Map, Camp, Hour: 14)
        {
            Exit = Windmill,
            Pickups = [Drink, Ammo, Grenades, Drink, Ammo, Battery],
            Machines = [Orchard],
            Dressing = [YardProps.Logs, Notice("MILL >")],
            Still = new(Pursued, Pip, "P226") { At = Harvester, Yaw = 20 },
        },

        // Scattered Showers
        new(14, Map, Windmill, Hour: 9)
        {
            Rains = true,
            Pickups = [Ammo, Grenades, Food, Ammo, Battery, Ammo, Medkit],
            Dressing = [Radio, Produce.BaleStack, Redoubt],
            Still = new(Surrounded, Gyro, "LaserGun") { Shift = (0, -4), Pitch = 6 },
        },

        // Bad Apples
        new(15, Map, Orchard, Hour: 10)
        {
            Pickups = [Ammo, Grenades, Food, Ammo, Drink, Ammo, Medkit],
            Dressing = [YardProps.Beehive, Notice("TEST PLOT"), Produce.FruitBoxes],
            Still = new(Standoff, Otto, "Flamethrower") { Shift = (0, 5), Yaw = -4 },
        },

        // Outstanding in Their Field
        new(16, Map, MaizeMaze, Hour: 21)
        {
            Pickups = [Battery, Ammo, Grenades, Food, Ammo, Battery, Ammo, Medkit],
            Dressing = [Produce.JackLantern, YardProps.Scarecrow, Produce.JackLantern, Bivouac],
            Still = new(Surrounded, Roxy, "AK47") { Pitch = 16 },
        },

        // Salt and Coffee
        new(17, Map, Chapel, Hour: 6)
        {
            Crates =
            [
                new(Sawmill, Ammo, 2), new(Camp, Medkit, 1), new(Jetty, Ammo, 2), new(Orchard, Food, 2),
            ],
            Pickups = [Battery, Grenades, Ammo, Food, Grenades, Ammo, Drink],
            Dressing = [Bivouac, YardProps.Carcass],
            Still = new(Ambush, Bram, "Crossbow") { At = Sawmill, Yaw = 14 },
        },

        // Air Mail
        new(18, Map, CrashSite, Hour: 17)
        {
            Exit = MarketGarden,
            Pickups = [Battery, Ammo, Drink, Grenades, Ammo, Drink, Medkit],
            Machines = [HarrowYard],
            Dressing = [FuelCans, Notice("OOPS")],
            Still = new(Surrounded, Crash, "M500") { Shift = (0, 1), Pitch = 20 },
        },

        // Till the Cows Come Home
        new(19, Map, Dairy, Hour: 17)
        {
            Pickups = [Ammo, Battery, Grenades, Ammo, Food, Ammo, Battery, Ammo, Medkit],
            Dressing = [Produce.Churns, Redoubt, FuelCans],
            Still = new(Standoff, Amos, "UTS15") { Yaw = -8 },
        },

        // Best in Show
        new(20, Map, FarmPlaces.HarvestFair, Hour: 18)
        {
            Pickups = [Ammo, Grenades, Battery, Ammo, Food, Grenades, Ammo, Battery, Medkit],
            Dressing = [Produce.PumpkinPile, Notice("1ST PRIZE"), Produce.JackLantern, Produce.JackLantern],
            Still = new(Showdown, Gyro, "LaserGun") { Yaw = 8, Pitch = 7 },
        },
    ];
}
