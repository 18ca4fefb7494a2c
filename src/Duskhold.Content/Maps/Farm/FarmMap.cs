/*
 * Defines the farm map as a LevelPlan of positions and sky, paired with FarmLayout.Lay, which
 * builds the ground and everything on it. Horde, pickup and barrel positions come from
 * OverDryLand, which keeps them off the flooded part of the mill pond. Register hands the map, its
 * named obstacles and its picture to the game.
 */
using Duskhold.Content.Farm;

namespace Duskhold.Content;

/// <summary>Harrow Farms: fields, yards and woods in the autumn when nobody brought the harvest in.</summary>
public static class FarmMap
{
    const string Id = "1002";
    const int SurvivalScene = 7, FilmScene = 11;

    /// <summary>
    /// Must stay above Map: static fields initialise in textual order, and Map's initialiser calls
    /// OverDryLand, which reads Area. Further down, it would still hold its default value there.
    /// </summary>
    static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(2 * Countryside.Edge));

    /// <summary>
    /// InEachQuarter yields groups of points: Drops keeps each group as one entry, while Obstacles
    /// flattens them into single positions. The three OverDryLand calls use different seeds and
    /// spacings, so their points don't repeat one another.
    /// </summary>
    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = Id,
            Area = Area,
            Start = new Spot(0, 0),

            // A low golden sun, violet shadows and a haze over the fields.
            Sky = new SkyPlan
            {
                RainPercent = 12,
                LightTint = Color.Hex(0xFFF8EA),
                SkyTint = Color.Hex(0xFFF6FF),
                FogTint = Color.Hex(0xFFE6C8),
                Visibility = 0.9f,
            },
            Horde = new HordePlan { Points = OverDryLand(spacing: 50, seed: 21), Odds = (33, 5, 1, 1) },
            Pickups = OverDryLand(spacing: 30, seed: 22),
            Barrels = OverDryLand(spacing: 42, seed: 23),
            Drops =
            [
                .. Points.InEachQuarter((184, 184), (194, 178), (178, 194)),
                .. Points.InEachQuarter((126, 126), (138, 126), (126, 138)),
                .. Points.InEachQuarter((126, 84), (138, 84), (126, 72)),
            ],
            Machines =
            [
                new(11, 8), new(12, -80), new(-160, -77), new(-70, -79), new(180, 90), new(11, 87), new(-63, 169),
                new(-72, -161), new(97, -77), new(-160, 76), new(160, -161),
            ],
            Obstacles =
            [
                .. Points.InEachQuarter((70, 42), (182, 42), (42, 98), (126, 98), (70, 126), (42, 182), (126, 14))
                    .SelectMany(points => points),
            ],
        },
        FarmLayout.Lay);

    /// <summary>
    /// Builds a new view on each read, and Cast is a delegate, so the figures are created only when
    /// it is invoked.
    /// </summary>
    static MapView Postcard => new(1, 6)
    {
        Hour = 15,
        Yaw = 18,
        Pitch = 19,
        Distance = 32,
        FieldOfView = 42,
        Height = 3.4f,
        Reach = 130,
        Cast = () =>
        [
            Extras.Survivor("C10006", "DBS", -10.5f, -9.5f, 100),
            Extras.Zombie("30022", -2, -11, 275),
            Extras.Zombie("30021", -3, -5.5f, 235),
            Extras.Zombie("30023", 2, -14, 285),
            Extras.Zombie("50002", 6, -5, 235),
        ],
    };

    public static void Register()
    {
        Map.Register([SurvivalScene, FilmScene]);
        // Each name is tied to the method that lays the prop; the plan's Obstacles give positions
        // only.
        GameMap.RegisterObstacle("FarmTractor", Vignettes.StalledTractor);
        GameMap.RegisterObstacle("FarmWagon", Machinery.HayWagon);
        GameMap.RegisterObstacle("FarmSpill", Vignettes.SpilledLoad);
        GameMap.RegisterObstacle("FarmBaleFort", Vignettes.BaleFort);
        // The path ends in the same Id as the plan. The picture is passed as a delegate, so
        // Postcard is not read until that runs.
        Assets.Register<Picture>("Textures/Level/" + Id, () => Map.Picture(Postcard, 960, 540));
    }

    /// <summary>
    /// Insets the area by 8 on each side before spreading points. Flooded points are dropped, not
    /// moved, so the result can be shorter than the full spread.
    /// </summary>
    static Vector3[] OverDryLand(float spacing, int seed) =>
        [.. Points.Over(Area.Grown(-8), spacing, seed).Where(point => !MillPond.Floods(point))];
}
