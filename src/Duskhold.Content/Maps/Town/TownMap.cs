/*
 * Describes the town as a playable map and registers it. Map pairs a LevelPlan, which says where
 * things of the game go, with a callback that builds the scenery through TownLayout. Register
 * publishes the map under its scenes, the town's obstacles by name, and a picture staged by
 * Postcard and Ambush.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content;

/// <summary>Maple Hollow, the small town: thirty blocks around a main street, in the week of its fair.</summary>
public static class TownMap
{
    const string Id = "1001";
    const int SurvivalScene = 6, FilmScene = 10;

    /// <summary>
    /// A square of 410 a side around the middle of the town. Map reads it while being set, so it
    /// has to stay above Map.
    /// </summary>
    static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(2 * StreetGrid.Edge));

    /// <summary>
    /// The points are typed in by hand to suit StreetGrid, so they must be moved along with its
    /// roads. The drop at (126, 140) is a crossing, the obstacle at (84, 70) lies halfway between
    /// the streets at 42 and 126, and the machine at z = 79.6 is 9.6 north of an avenue, on the
    /// pavement that runs from 6 to 11. Drops keeps its points in groups, while Obstacles flattens
    /// them.
    /// </summary>
    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = Id,
            Area = Area,
            Start = new Spot(TownPlaces.MainStreet.Position),
            Sky = new SkyPlan { RainPercent = 8 },
            Horde = new HordePlan { Points = Points.Over(Area.Grown(-6), spacing: 50, seed: 1) },
            Pickups = Points.Over(Area.Grown(-6), spacing: 30, seed: 2),
            Barrels = Points.Over(Area.Grown(-10), spacing: 42, seed: 3),
            Drops =
            [
                .. Points.InEachQuarter((182, 182), (189, 180), (180, 189)),
                .. Points.InEachQuarter((126, 140), (140, 140), (126, 126)),
                .. Points.InEachQuarter((126, 70), (140, 70), (126, 84)),
            ],
            Machines =
            [
                new(-6, 9.2f), new(-170, 9.6f), new(164, 9.6f), new(-68, -60.4f), new(70, -60.4f),
                new(-18, 79.6f), new(104, 79.6f), new(-104, 149.6f), new(62, 149.6f), new(20, -130.4f),
                new(-150, -130.4f), new(152, -130.4f),
            ],
            Obstacles =
            [
                .. Points.InEachQuarter((84, 70), (172, 70), (84, 140), (176, 140), (42, 105), (126, 35), (42, 180))
                    .SelectMany(points => points),
                .. Points.Of((-84, 0), (84, 0), (-180, 0), (190, 0), (0, 140), (0, -140)),
            ],
        },
        site =>
        {
            // Has to come before the layout, because StreetGrid.Dress looks for room as it goes
            // and would otherwise fill these spots.
            foreach (var place in TownPlaces.All)
                site.Put(place.X, place.Z, 0, _ => site.KeepClear(4, 4));
            TownLayout.Lay(site);
        });

    public static void Register()
    {
        Map.Register([SurvivalScene, FilmScene]);
        TownObstacles.Register();
        // Handed over as a function, so Register itself draws nothing. The key must end in the
        // same Id as the plan's.
        Assets.Register<Picture>("Textures/Level/" + Id, () => Map.Picture(Postcard, 960, 540));
    }

    /// <summary>
    /// Ambush is passed as a method and not called here, so whoever uses the view decides when the
    /// figures are made.
    /// </summary>
    static MapView Postcard =>
        new(5, 6) { Hour = 16, Yaw = 32, Pitch = 24, Distance = 26, FieldOfView = 45, Height = 2, Cast = Ambush };

    static SceneObject[] Ambush() =>
    [
        Extras.Survivor("C10001", "AK47", -3, -6, 110),
        Extras.Zombie("30001", 3, -7.5f, -75),
        Extras.Zombie("30006", 5, -4, -105),
        Extras.Zombie("30004", 1.5f, -1, -140),
        Extras.Zombie("30003", 7.5f, -6, -90),
        Extras.Zombie("30010", -0.5f, 3, 190),
    ];
}
