/*
 * Sets out films 1 to 10 as data; nothing here runs a film. Each entry gives its number, map,
 * start and hour to the constructor and the rest through an initializer, where Still is required
 * and the other properties may be left out. Films 3 and 8 have an exit to reach, films 2 and 7
 * have crates to open, and the others stay round their start. Film.Register reads all this to name
 * and build the assets.
 */
using Duskhold.Content.Town;
using static Duskhold.Content.Blocking;
using static Duskhold.Content.Companions;
using static Duskhold.Content.FilmProps;
using static Duskhold.Content.Provisions;
using static Duskhold.Content.TownPlaces;

namespace Duskhold.Content;

/// <summary>Films 1 to 10: the addressee has moved, and Eli asks all over Maple Hollow where to.</summary>
static class TownFilms
{
    /// <summary>
    /// Keeps the entries short and makes them agree on one map, which supplies both the sky and the
    /// bounds of the horde.
    /// </summary>
    static GameMap Map => TownMap.Map;

    /// <summary>
    /// The number, not the position in the array, identifies a film: 1 gives the id F10011 and 10
    /// gives F10020. Renumbering one therefore renames its environment, picture and sky, and its
    /// data in the XML tables must follow. The titles stand only in comments, as Film has no
    /// property for them, so changing one here has no effect on the game.
    /// </summary>
    public static Film[] All =>
    [
        // Signature Required
        new(1, Map, MainStreet, Hour: 8)
        {
            // Five entries, two of them Ammo, to lie round the start, as this film has no other
            // goal. The lambdas in the dressing run only when they are given a Site, so making the
            // list builds no van. Props stand close round the start, so keep each no larger than a
            // car.
            Pickups = [Ammo, Drink, Grenades, Ammo, Food],
            Dressing = [s => s.Van(Palette.SafetyOrange, Palette.Chalk, "POST"), s => s.Cartons()],
            Still = new(Standoff) { Yaw = 12 },
        },

        // Ten Items or Fewer
        new(2, Map, UsedCars, Hour: 8)
        {
            Crates = [new(Supermarket, Food, 2), new(Square, Ammo, 2), new(Park, Grenades, 2)],
            Pickups = [Drink, Ammo, Grenades, Ammo],
            Dressing = [s => s.Trolley(), Notice("SALE")],
            Still = new(Surrounded, Pearl) { At = Supermarket, Yaw = -10 },
        },

        // Police Escort
        new(3, Map, Scrapyard, Hour: 9)
        {
            Exit = WaterTower,
            Pickups = [Drink, Ammo, Grenades, Drink, Ammo, Food],
            Machines = [Square],
            Dressing = [s => s.PatrolCar(), Radio],
            Still = new(Pursued, Vega, "M9") { At = PoliceStation, Yaw = -25 },
        },

        // Extra Time
        new(4, Map, FootballField, Hour: 11)
        {
            Pickups = [Ammo, Grenades, Food, Ammo, Drink, Battery],
            Dressing = [Redoubt, Radio, Notice("LAND HERE")],
            Still = new(Surrounded, Zuri, "UTS15") { Yaw = 15 },
        },

        // Sorry We Missed You
        new(5, Map, TownPlaces.Suburb, Hour: 8)
        {
            Pickups = [Ammo, Grenades, Food, Ammo, Medkit, Drink],
            Dressing = [Notice("MOVED"), s => s.Luggage(), s => s.Kennel()],
            Still = new(Standoff, Otto, "UTS15") { Yaw = -14 },
        },

        // Double Feature
        new(6, Map, DriveIn, Hour: 21)
        {
            Pickups = [Battery, Ammo, Grenades, Food, Ammo, Battery, Ammo],
            Dressing = [s => s.Sofa(Palette.Wine), s => s.Floodlight(), Bivouac],
            Still = new(Standoff, Marty) { Yaw = -8, Pitch = 11 },
        },

        // Visiting Hours
        new(7, Map, Pond, Hour: 10)
        {
            Rains = true,
            Crates = [new(FieldHospital, Medkit, 1), new(FireStation, Ammo, 2), new(Supermarket, Medkit, 2)],
            Pickups = [Ammo, Grenades, Food, Ammo, Battery],
            Dressing = [s => s.Ambulance(), s => s.Shroud()],
            Still = new(Surrounded, Mei, "P226") { At = FieldHospital, Yaw = 10, Pitch = 17 },
        },

        // The Graveyard Shift
        new(8, Map, Cemetery, Hour: 23)
        {
            Exit = Fair,
            Pickups = [Battery, Ammo, Drink, Grenades, Battery, Ammo, Drink],
            Machines = [MainStreet],
            Dressing = [s => s.Candles(), s => s.Lantern(), Notice("SHHH")],
            Still = new(Pursued, Vesper, "MARK7") { Yaw = 30 },
        },

        // All the Fun of the Fair
        new(9, Map, Fair, Hour: 18)
        {
            Pickups = [Ammo, Battery, Grenades, Ammo, Food, Battery, Ammo, Medkit],
            Dressing = [s => s.Balloons(), Radio, s => s.Floodlight()],
            Still = new(Surrounded, June, "M500") { Yaw = 25 },
        },

        // A Word from the Mayor
        new(10, Map, Square, Hour: 8)
        {
            Pickups = [Ammo, Grenades, Ammo, Food, Grenades, Ammo, Medkit, Drink],
            Dressing = [Notice("VOTE"), Redoubt, s => s.Balloons()],
            Still = new(Showdown, Vega, "UTS15") { At = MainStreet, Shift = (0, -3), Yaw = -15, Pitch = 8 },
        },
    ];
}
