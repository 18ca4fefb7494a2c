using Duskhold.Content.Harbour;

namespace Duskhold.Content;

/// <summary>Port Greywater: a spit of quays, stacks and sheds with the sea on three sides.</summary>
public static class HarbourMap
{
    const string Id = "1003";
    const int SurvivalScene = 8, FilmScene = 12;

    static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(2 * Docks.Edge));

    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = Id,
            Area = Area,
            Start = new Spot(HarbourPlaces.Customs.Position),

            // A pale sun through sea mist, and rain more often than anywhere else.
            Sky = new SkyPlan
            {
                RainPercent = 22,
                LightTint = Color.Hex(0xE6F0F8),
                SkyTint = Color.Hex(0xF0FFFF),
                FogTint = Color.Hex(0xF0FAFF),
                Visibility = 0.68f,
                DayMist = 0.5f,
            },
            Horde = new HordePlan { Points = Ashore(spacing: 46, seed: 31), Odds = (38, 9, 1, 1) },
            Pickups = Ashore(spacing: 28, seed: 32),
            Barrels = Ashore(spacing: 36, seed: 33),
            Drops =
            [
                .. Points.InEachQuarter((180, 180), (186, 178), (178, 186)),
                .. Points.InEachQuarter((150, 90), (140, 90), (150, 100)),
            ],
            Machines =
            [
                new(12, -1), new(-134, -1), new(194, 117), new(-106, 57), new(-44, -62), new(14, -172), new(16, 100),
                new(-166, -82), new(104, 38), new(166, -22), new(104, -196), new(76, -98), new(-166, 160),
            ],
            Obstacles =
            [
                .. Points.InEachQuarter((30, 30), (90, 30), (150, 30), (30, 90), (90, 90), (180, 30), (150, 60))
                    .SelectMany(points => points),
                .. Points.Of((-90, -150), (-30, -150), (30, -150), (90, -150), (0, -90), (0, 90)),
            ],
        },
        HarbourLayout.Lay);

    static MapView Postcard => new(72, 159)
    {
        Hour = 12,
        Yaw = 56,
        Pitch = 9,
        Distance = 25,
        FieldOfView = 46,
        Height = 4,
        Reach = 130,
        Cast = () =>
        [
            Extras.Survivor("C10025", "AK47", -8.5f, -4.6f, 125),
            Extras.Zombie("30030", -6, -10.5f, 325),
            Extras.Zombie("50003", -1, -8, 285),
        ],
    };

    public static void Register()
    {
        Map.Register([SurvivalScene, FilmScene]);
        GameMap.RegisterObstacle("HarbourBlockade", s => s.RoadBlocks(7.2f));
        GameMap.RegisterObstacle("HarbourPipes", s => s.Pipes());
        GameMap.RegisterObstacle("HarbourMishap", s =>
        {
            s.Forklift();
            s.Put(0.6f, 3.4f, 25, _ => s.Tarped());
        });
        GameMap.RegisterObstacle("HarbourCatch", s =>
        {
            s.BeachedDinghy();
            s.Put(2.6f, 0, 80, _ => s.FishBoxes());
            s.Put(-2.4f, 1, 0, _ => s.Gulls());
        });
        Assets.Register<Picture>("Textures/Level/" + Id, () => Map.Picture(Postcard, 960, 540));
    }

    static Vector3[] Ashore(float spacing, int seed) =>
        [.. Points.Over(Area.Grown(-6), spacing, seed).Where(point => !Docks.IsWater(point))];
}
