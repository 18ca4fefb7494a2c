using Duskhold.Content.Town;

namespace Duskhold.Content;

/// <summary>Maple Hollow, the small town: thirty blocks around a main street, on the day after its autumn fair.</summary>
public static class TownMap
{
    const string Id = "1001";
    const int SurvivalScene = 6, FilmScene = 10;

    static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(2 * StreetGrid.Edge));

    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = Id,
            Area = Area,
            Start = new Spot(0, 2),
            Sky = new SkyPlan { RainPercent = 8 },
            Horde = new HordePlan { Points = Points.Over(Area.Grown(-6), spacing: 50, seed: 1) },
            Pickups = Points.Over(Area.Grown(-6), spacing: 30, seed: 2),
            Barrels = Points.Over(Area.Grown(-10), spacing: 42, seed: 3),
            Drops =
            [
                .. InEachQuarter((182, 182), (190, 178), (178, 190)),
                .. InEachQuarter((126, 140), (140, 140), (126, 126)),
                .. InEachQuarter((126, 70), (140, 70), (126, 84)),
            ],
            Machines =
            [
                new(14, 9.6f), new(-160, 9.6f), new(146, 9.6f), new(-68, -60.4f), new(70, -60.4f),
                new(-18, 79.6f), new(104, 79.6f), new(-104, 149.6f), new(62, 149.6f), new(20, -130.4f),
                new(-150, -130.4f), new(152, -130.4f),
            ],
            Obstacles =
            [
                .. InEachQuarter((84, 70), (172, 70), (84, 140), (176, 140), (42, 105), (126, 35), (42, 180))
                    .SelectMany(points => points),
                .. Points.Of((-84, 0), (84, 0), (-180, 0), (186, 0), (0, 140), (0, -140)),
            ],
        },
        TownLayout.Lay);

    public static void Register()
    {
        Map.Register([SurvivalScene, FilmScene]);
        TownObstacles.Register();
        Assets.Register<Picture>("Textures/Level/" + Id, () => Map.Picture(Postcard, 960, 540));
    }

    static MapView Postcard => new(0, 6) { Hour = 17, Yaw = 32, Pitch = 24, Distance = 26, FieldOfView = 45, Height = 2 };

    /// <summary>Points of the north-east quarter, and their mirror images in the other three.</summary>
    static IEnumerable<Vector3[]> InEachQuarter(params (float X, float Z)[] points) =>
        Points.Of((1, 1), (-1, 1), (1, -1), (-1, -1))
            .Select(mirror => Array.ConvertAll(Points.Of(points), point => point * mirror));
}
