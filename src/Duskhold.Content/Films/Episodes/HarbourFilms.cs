/*
 * Sets out films 21 to 27 as data, from which Film.Register later makes the playable parts. Film
 * 23 leads to an exit, films 22 and 25 send the player to crates, and the others stay round their
 * start. Places come from HarbourPlaces, and the same names serve as starts, exits, crate sites,
 * machine sites and camera targets.
 */
using static Duskhold.Content.Blocking;
using static Duskhold.Content.Companions;
using static Duskhold.Content.FilmProps;
using static Duskhold.Content.HarbourPlaces;
using static Duskhold.Content.Provisions;

namespace Duskhold.Content;

/// <summary>Films 21 to 27: the trail goes cold in Port Greywater, until the doctor himself answers.</summary>
static class HarbourFilms
{
    /// <summary>
    /// The map's plan must have a sky, since Film.Register copies that sky for each film and
    /// changes only its hour and its chance of rain.
    /// </summary>
    static GameMap Map => HarbourMap.Map;

    /// <summary>
    /// Rain is all or nothing: film 27 sets Rains and gets 100 percent, while the others get 0. A
    /// crate's place also draws the horde, so moving the Stacks entry of film 22 moves 12 of the 48
    /// points asked for, and the last number is how many it holds, there 3 + 2 + 2 + 2 = 9 items
    /// over four crates.
    /// </summary>
    public static Film[] All =>
    [
        // Anything to Declare?
        new(21, Map, Customs, Hour: 8)
        {
            // With no exit and no crates in this film, these seven lie round Customs, which the
            // horde's points ring as well.
            Pickups = [Ammo, Grenades, Food, Ammo, Drink, Ammo, Medkit],
            Dressing = [Notice("QUEUE HERE"), s => s.Boxes(), s => s.Cone()],
            Still = new(Standoff, Sterling, "MARK7") { Yaw = 8 },
        },

        // Lost Luggage
        new(22, Map, Camp, Hour: 9)
        {
            Crates =
            [
                new(Stacks, Drink, 3), new(Cannery, Ammo, 2), new(Inn, Grenades, 2), new(FishMarket, Food, 2),
            ],
            Pickups = [Ammo, Grenades, Ammo, Food, Medkit, Ammo],
            Dressing = [Bivouac, s => s.Boxes()],
            Still = new(Ambush, Tam, "M134") { At = Stacks, Yaw = -10 },
        },

        // Final Call
        new(23, Map, TankFarm, Hour: 14)
        {
            Exit = FerryPier,
            Pickups = [Drink, Ammo, Grenades, Drink, Ammo, Battery, Medkit, Ammo],
            Machines = [Stacks],
            Dressing = [Notice("FERRY >"), Radio],
            Still = new(Pursued, Zuri, "UTS15") { At = FerryTerminal, Yaw = 10 },
        },

        // Keep the Light On
        new(24, Map, Lighthouse, Hour: 21)
        {
            Pickups = [Battery, Ammo, Grenades, Ammo, Food, Battery, Ammo, Medkit],
            Dressing = [Radio, Redoubt, FuelCans],
            Still = new(Surrounded, Biscuit, "M134") { Pitch = 6 },
        },

        // No Smoking
        new(25, Map, CoalWharf, Hour: 10)
        {
            Crates =
            [
                new(Camp, Ammo, 2), new(RailYard, Grenades, 3), new(Warehouses, Ammo, 2), new(TankFarm, Medkit, 1),
            ],
            Pickups = [Drink, Ammo, Food, Grenades, Ammo, Medkit, Battery],
            Dressing = [FuelCans, Notice("NO SMOKING"), FuelCans],
            Still = new(Standoff, Rourke, "UTS15") { At = TankFarm, Yaw = 20 },
        },

        // Some Assembly Required
        new(26, Map, Shipyard, Hour: 17)
        {
            Pickups = [Ammo, Battery, Grenades, Ammo, Food, Ammo, Battery, Medkit],
            Dressing = [Redoubt, s => s.Pallet(), FuelCans],
            Still = new(Ambush, Ingrid, "Flamethrower") { Yaw = -10 },
        },

        // Permission to Go Ashore
        new(27, Map, Freighter, Hour: 20)
        {
            Rains = true,
            Pickups = [Ammo, Battery, Grenades, Ammo, Food, Grenades, Medkit, Ammo, Battery, Medkit],
            Dressing = [Redoubt, Notice("NO ENTRY"), s => s.Drum(Palette.Navy, burning: true)],
            Still = new(Showdown, Tam, "M134") { Pitch = 6 },
        },
    ];
}
