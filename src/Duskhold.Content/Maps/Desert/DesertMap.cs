/*
 * Describes the desert map to the game and registers what belongs to it. Map joins a LevelPlan,
 * which holds the sky, the horde and the positions of pickups and obstacles, to DesertLayout.Lay,
 * which builds the scenery. Register ties the map to its two scenes, names the builders for its
 * obstacles and supplies its picture.
 */
using Duskhold.Content.Desert;

namespace Duskhold.Content;

/// <summary>Camp Zero: the quarantine base in its bowl of red cliffs.</summary>
public static class DesertMap
{
    const string Id = "1004";
    const int SurvivalScene = 9, FilmScene = 13;

    /// <summary>
    /// A square of 406 a side, taken from the layout's Edge so that points are spread over the same
    /// ground that the cliffs enclose. It must stand above Map, which reads it while being set.
    /// </summary>
    static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(2 * DesertLayout.Edge));

    /// <summary>
    /// The scattered points keep 8 or 10 away from the border, and each set has its own seed and
    /// spacing so that they do not repeat one pattern. InEachQuarter gives a group for each point;
    /// Drops keeps the groups, while Obstacles flattens them into single points. Obstacle spots
    /// such as (29, 29) and (87, 29) are lane crossings, so they move with DesertLayout.Pitch.
    /// </summary>
    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = Id,
            Area = Area,
            Start = new Spot(DesertPlaces.Parade.Position),

            // A hard, warm sun and air that is clear for miles. It hardly ever rains.
            Sky = new SkyPlan
            {
                RainPercent = 2,
                LightTint = Color.Hex(0xFFFAF0),
                SkyTint = Color.Hex(0xFFF2FA),
                FogTint = Color.Hex(0xFFE2C0),
                Visibility = 1.2f,
            },
            Horde = new HordePlan
            {
                Points = Points.Over(Area.Grown(-10), spacing: 48, seed: 41),
                Odds = (44, 14, 1, 1),
            },
            Pickups = Points.Over(Area.Grown(-8), spacing: 30, seed: 42),
            Barrels = Points.Over(Area.Grown(-10), spacing: 38, seed: 43),
            Drops =
            [
                .. Points.InEachQuarter((184, 190), (190, 184), (176, 190)),
                .. Points.InEachQuarter((87, 100), (87, 110), (87, 120)),
                .. Points.InEachQuarter((160, 87), (168, 87), (176, 87)),
            ],
            Machines =
            [
                new(6, 8), new(-58, 5), new(-122, 3.6f), new(64, 3), new(-6, 62), new(122, -54), new(-64, 120),
                new(110, 119), new(8, -55), new(-110, 62), new(-168, -168), new(52, -137), new(-52, -54),
            ],
            Obstacles =
            [
                .. Points.InEachQuarter((29, 29), (87, 29), (58, 87), (120, 29), (29, 60))
                .SelectMany(points => points),
            ],
        },
        DesertLayout.Lay);

    /// <summary>
    /// Looks at a spot near the second hangar plot, whose centre is at x -58, z 116.
    /// </summary>
    static MapView Postcard => new(-62, 110)
    {
        Hour = 12,
        Yaw = 24,
        Pitch = 19,
        Distance = 31,
        FieldOfView = 46,
        Height = 3,
        Reach = 120,
        Cast = () =>
        [
            Extras.Survivor("C10011", "M134", -3, -13.5f, 75),
            Extras.Zombie("30045", 6, -13, 250),
            Extras.Zombie("30047", 4, -8, 215),
            Extras.Zombie("50004", 7, -2, 205),
        ],
    };

    public static void Register()
    {
        Map.Register([SurvivalScene, FilmScene]);
        GameMap.RegisterObstacle("DesertTank", s => s.Tank(burning: true));
        GameMap.RegisterObstacle("DesertNest", s => s.GunNest());
        GameMap.RegisterObstacle("DesertWall", s => s.Bastion(8));
        GameMap.RegisterObstacle("DesertEscape", s =>
        {
            s.Cage();
            s.Put(3, 1, 0, _ => s.Waste());
        });
        GameMap.RegisterObstacle("DesertPatrol", s =>
        {
            s.Jeep();
            s.Put(2.8f, 1, 70, _ => s.Footlockers());
        });
        // The picture is passed as a function, so its view is put together when that runs and not
        // while the map registers.
        Assets.Register<Picture>("Textures/Level/" + Id, () => Map.Picture(Postcard, 960, 540));
    }
}
