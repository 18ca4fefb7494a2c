/*
 * Sets out films 28 to 35 as data: reading the list makes the Film records, and their assets are
 * registered only when Film.Register is called on them. They share one map and differ in start,
 * hour, goal and props. Films 28 and 33 have an exit to reach, film 32 has crates, and the others
 * stay round their start. The using static lines supply the bare names of places, companions,
 * blockings and provisions.
 */
using Duskhold.Content.Desert;
using static Duskhold.Content.Blocking;
using static Duskhold.Content.Companions;
using static Duskhold.Content.DesertPlaces;
using static Duskhold.Content.FilmProps;
using static Duskhold.Content.Provisions;

namespace Duskhold.Content;

/// <summary>Films 28 to 35: Camp Zero was built to keep things in, and is as good at keeping couriers out.</summary>
static class DesertFilms
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so this class holds no state.
    /// </summary>
    static GameMap Map => DesertMap.Map;

    /// <summary>
    /// Each read builds new films, so a caller that needs the same instances again must keep the
    /// array. The number makes the names under which a film is registered: 28 gives 10010 + 28 =
    /// 10038 and the id F10038, so it must not be used twice.
    /// </summary>
    public static Film[] All =>
    [
        // End of the Line
        new(28, Map, Railhead, Hour: 10)
        {
            // The class name is needed because Companions has a Crash too, and the bare name would
            // be ambiguous. With an exit set, the horde is spread along the straight line from
            // Railhead.
            Exit = DesertPlaces.Crash,
            Pickups = [Drink, Ammo, Grenades, Drink, Ammo, Medkit, Ammo],
            Machines = [Convoy],
            Dressing = [FuelCans, Bivouac],
            Still = new(Pursued, Ingrid, "Flamethrower") { Shift = (4, 0), Yaw = 15 },
        },

        // Please Hold
        new(29, Map, Gate, Hour: 8)
        {
            Pickups = [Ammo, Grenades, Ammo, Food, Grenades, Ammo, Medkit, Drink],
            Dressing = [Redoubt, Notice("PLEASE WAIT"), Redoubt],
            Still = new(Surrounded, Okoro, "GrenadeLauncher") { Yaw = 180, Pitch = 8 },
        },

        // A Clean Bill of Health
        new(30, Map, Ward, Hour: 15)
        {
            Pickups = [Ammo, Grenades, Medkit, Ammo, Food, Ammo, Battery, Medkit],
            Dressing = [Notice("QUIET"), s => s.Cot(), s => s.Waste()],
            Still = new(Ambush, Mei, "LaserGun") { Yaw = 10 },
        },

        // Suspicious Package
        new(31, Map, Hangars, Hour: 17)
        {
            Pickups = [Grenades, Ammo, Grenades, Battery, Ammo, Grenades, Food, Ammo, Medkit],
            Dressing = [Notice("STAND BACK"), s => s.Cone(), Redoubt],
            Still = new(Standoff, Brick, "RPG") { Yaw = -10 },
        },

        // In Quadruplicate
        new(32, Map, Depot, Hour: 8)
        {
            Crates =
            [
                new(Showers, Ammo, 2), new(Parade, Grenades, 3), new(Barracks, Ammo, 2), new(MotorPool, Medkit, 1),
            ],
            Pickups = [Drink, Ammo, Food, Grenades, Ammo, Medkit, Battery],
            Dressing = [Radio, s => s.Jeep(), s => s.Footlockers()],
            Still = new(Ambush, Okoro, "AK47") { At = MotorPool, Yaw = 15 },
        },

        // The Last Mile
        new(33, Map, Graves, Hour: 21)
        {
            Exit = Laboratory,
            Pickups = [Battery, Ammo, Drink, Grenades, Ammo, Battery, Medkit, Ammo],
            Machines = [Ward],
            Dressing = [Bivouac, Notice("LAB >")],
            Still = new(Pursued) { At = Signals, Pitch = 7 },
        },

        // Contents: One Fuse
        new(34, Map, Laboratory, Hour: 23)
        {
            Pickups = [Battery, Ammo, Grenades, Ammo, Food, Battery, Ammo, Grenades, Ammo, Medkit],
            Dressing = [s => s.Generator(), Redoubt, Notice("IN USE"), Redoubt],
            Still = new(Surrounded, Voltaine, "FlashBall") { Pitch = 8 },
        },

        // Proof of Delivery
        new(35, Map, Crater, Hour: 8)
        {
            Pickups = [Ammo, Grenades, Medkit, Ammo, Food, Grenades, Ammo, Drink, Ammo, Medkit],
            Dressing = [s => s.Cage(), Notice("SIGN HERE"), s => s.Jeep()],
            Still = new(Showdown, Voltaine, "FlashBall") { Pitch = 7 },
        },
    ];
}
