namespace Duskhold.Content;

/// <summary>
/// Where a level's systems are. <see cref="Register"/> supplies every template that the rules load under the level's
/// id, and <see cref="SceneObjects"/> what they look for in its scene. The map adds only its scenery: walls are solid
/// colliders, and its ground plan lies on <see cref="Layers.MapBase"/> below <see cref="MapMarkers.Height"/>.
/// Points are on the ground; those for zombies, pickups, barrels and crates step aside if something stands on them.
/// </summary>
public sealed record LevelPlan
{
    public required string Id { get; init; }

    /// <summary>The walkable ground, which the big map shows whole. The rectangle's Y is the world's Z.</summary>
    public required Rect Area { get; init; }

    public required Spot Start { get; init; }

    /// <summary>Null for the tutorial, which has no clock and lights its own scene.</summary>
    public SkyPlan? Sky { get; init; } = new();

    public HordePlan Horde { get; init; } = new();

    public Vector3[] Pickups { get; init; } = [];

    public Vector3[] Barrels { get; init; } = [];

    /// <summary>How many barrels stand at most, and how many are added at a time.</summary>
    public (int Most, int AtATime) BarrelSupply { get; init; } = (40, 20);

    /// <summary>
    /// The drop areas, each as its landing points, which need six units of room round them. From anywhere on the map
    /// some area should be <see cref="SupplyFactory.LeastDistance"/> away, with spawn points near it.
    /// </summary>
    public Vector3[][] Drops { get; init; } = [];

    /// <summary>Spots for vending machines: the first is always taken. At a yaw of 180 one faces the camera.</summary>
    public Spot[] Machines { get; init; } = [];

    /// <summary>Where the obstacles of the level's table are dealt out.</summary>
    public Vector3[] Obstacles { get; init; } = [];

    public IntroFlight Intro { get; init; } = new();

    /// <summary>How far the corner map sees from the player.</summary>
    public float CornerMapReach { get; init; } = 55;

    public void Register()
    {
        Sky?.Register(Id);
        Horde.Register(Id);
        LevelTemplates.RegisterPickups(Id, Pickups);
        LevelTemplates.RegisterBarrels(Id, Barrels, BarrelSupply.Most, BarrelSupply.AtATime);
        LevelTemplates.RegisterDrops(Id, Drops);
        LevelTemplates.RegisterMachines(Id, Machines, all: false);
        MapCameras.Register(Id, Area, CornerMapReach);
    }

    /// <summary>
    /// The camera, the start, the intro, the walk area and the obstacles' points; films use them too.
    /// </summary>
    public SceneObject[] SceneObjects() =>
    [
        new SceneObject("WalkArea").With(new WalkArea { Area = Area }),
        Intro.Camera(Start.Position),
        Intro.Show(Start.Position),
        Start.Create("PlayerBirthPoint", Consts.T_PlayerBirthPoint),
        new SceneObject("Environment").With(
            new SceneObject("Obstacle"),
            new SceneObject("ObstaclePoints").With(
                Array.ConvertAll(Obstacles, point => new Spot(point).Create("Point", Consts.T_ObstaclePoint)))),
    ];
}
