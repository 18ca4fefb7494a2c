using Duskhold.Content.OldTown;

namespace Duskhold.Content;

/// <summary>The Last Square: a stronghold before the town hall, and three streets that the dead come down.</summary>
public static class DefenseMap
{
    /// <summary>
    /// Each wave's key: the day under which Level2001.xml lists its zombies. A higher key is a heavier wave. One may be
    /// a breather after the wave before it, but none is lighter than the wave before that. The last four repeat.
    /// </summary>
    public static readonly int[] WaveKeys =
    [
        1, 2, 3, 2, 4, 5, 4, 6, 5, 7,
        6, 8, 9, 8, 10, 9, 11, 10, 11, 12,
        11, 13, 12, 13, 14, 13, 14, 13, 15, 14,
        15, 14, 15, 14, 15, 14,
    ];

    /// <summary>West, south and east: each stands in the middle of a gap in the barricade.</summary>
    internal static readonly Vector3[] Towers = Points.Of((-16, 0), (0, -14), (16, 0));

    internal static readonly Spot AmmoPoint = new(-10, 14), SupplyBox = new(10, 14);

    const int SpawnRows = 7;

    public static readonly GameMap Map = new(
        new LevelPlan
        {
            Id = LevelIds.Defense,
            Area = new Rect(new(-62, -58), new(62, 24)),
            Start = new Spot(0, -4),
            Sky = new SkyPlan { StartHour = 15, RainPercent = 5 },
            Machines = [new(0, 20.4f)],
            CornerMapReach = 45,

            // A wave is dealt out in this order, two to a point, so even a small one comes from all three sides.
            Horde = new HordePlan
            {
                IsDefense = true,
                PlacesPerPoint = 2,
                Scatter = 2.5f,
                Points = [.. Enumerable.Range(0, SpawnRows).SelectMany(SpawnRow)],
            },
        },
        LastSquare.Lay);

    static MapView Postcard => new(0, 0)
    {
        Hour = 18,
        Yaw = 24,
        Pitch = 24,
        Distance = 36,
        FieldOfView = 42,
        Height = 1,
        Cast = () =>
        [
            .. Towers.Select(place => new Spot(place).Create("Tower").With(TowerModels.Create(level: 2))),
            Extras.Survivor("C10001", "M134", -3, -7, 270),
            Extras.Survivor("C10003", "AK47", 3, -5, 250),
            .. ((string[])["30001", "30003", "40001", "30006", "30004"]).Select((id, i) =>
                Extras.Zombie(id, -8.5f - i % 2 * 2.6f, 2.4f * i - 9.5f, 75 + 14 * i)),
        ],
    };

    public static void Register()
    {
        Map.Register([SceneIds.Defense]);
        Assets.RegisterTemplate("Environment/DefModel", DefensePosts.Build);
        Assets.RegisterTemplate("Environment/Tower", TowerTemplate.Build);
        Assets.Register<Picture>("Textures/Level/" + LevelIds.Defense, () => Map.Picture(Postcard, 960, 540));
    }

    /// <summary>One point in each street, each row further out than the last.</summary>
    static Vector3[] SpawnRow(int row)
    {
        float away = 46 + 1.8f * row, aside = (row % 3 - 1) * 3.5f;
        return Points.Of((-away, aside), (aside, 4 - away), (away, aside));
    }
}
