/*
 * Enters real levels and asks whether their layout works for every draw of chance, not only for
 * the one at hand. Reachability is tested with all obstacle points blocked at once, and supply
 * drops with every pairing of player position and last drop. The remaining tests cover the map
 * cameras, the see-through wheel and the line between water and land. The tests that need a level
 * enter it first, since Find and Scene look only at what is loaded.
 */
namespace Duskhold.Tests;

/// <summary>Every survival map can be played to the full, wherever chance puts things.</summary>
public sealed class SurvivalMapTests : GameTest
{
    /// <summary>
    /// How far in front of a machine, along its Forward, the ground must be reachable.
    /// </summary>
    const float AtTheMachine = 2.5f;

    /// <summary>
    /// Only survival maps whose level table is embedded in the assembly are tried.
    /// </summary>
    public static TheoryData<string> Maps => [.. LevelIds.Survival.Where(HasTable)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Everything_can_be_walked_to_whichever_obstacles_are_drawn(string map)
    {
        Enter(map);
        // Must come before any path is asked for: the worst case stands in for every possible
        // draw, so the answer does not hang on the obstacles this run happened to get.
        BlockEveryObstaclePoint(map);
        var start = Scene.FindByTag(Consts.T_PlayerBirthPoint).Position;
        var machines = Assets.Create($"Environment/AutoMat/{map}AutoMatManager").Get<AutoMatManager>();
        (string What, IEnumerable<SceneObject> Points)[] goals =
        [
            ("spawn", Find<EnemyFactoryManager>().enemyBormPoint.SelectMany(point => point.ponits)),
            ("pickup", Find<PropFactoryManager>().bornPoints.Select(point => point.Owner)),
            ("barrel", Find<OilFactoryManager>().points.Select(point => point.Owner)),
            ("landing", Find<SupplyFactory>().spbps.SelectMany(area => area.points)),
        ];

        // A point that something stands on steps aside to the ground next to it; a machine does not.
        string[] cutOff =
        [
            .. from goal in goals
               from point in goal.Points
               let ground = Navigation.NearestWalkable(point.Position)
               where ground is null || !Navigation.CanReach(start, ground.Value)
               select $"{goal.What} at ({point.Position.X:0}, {point.Position.Z:0})",
            .. from spot in machines.points
               where !Navigation.CanReach(start, spot.Position + spot.Forward * AtTheMachine)
               select $"machine at ({spot.Position.X:0}, {spot.Position.Z:0})",
        ];

        // The query above finds nothing cut off when there is nothing to visit, so an empty list
        // of goals must fail by itself.
        Assert.All(goals, goal => Assert.NotEmpty(goal.Points));
        Assert.True(cutOff.Length == 0, $"No way to: {string.Join(", ", cutOff)}");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Some_drop_area_is_always_far_enough_from_the_player_and_the_last_drop(string map)
    {
        Enter(map);
        var areas = Array.ConvertAll(Find<SupplyFactory>().spbps, area => area.Position);
        static bool Far(Vector3 a, Vector3 b) => Vector3.Distance(a, b) >= SupplyFactory.LeastDistance;

        Assert.NotEmpty(areas);
        // One and the same area must be far from both. With areas A and B and the last drop at A,
        // A is no distance from itself, so only B can serve, and a player standing close to B
        // makes the pair fail.
        Assert.Empty(
            from player in Points.Over(Find<WalkArea>().Area, spacing: 4, seed: 1)
            from last in areas
            where !areas.Any(area => Far(area, player) && Far(area, last))
            select $"player at {player:0}, last drop at {last:0}");
    }

    /// <summary>The gallery stands its figure only on dry land.</summary>
    [Fact]
    public void Pickups_lie_on_the_corner_map_from_the_start_and_on_the_big_map_once_revealed()
    {
        Enter("1001");
        var map = LevelDriver.Hud.minMap;
        var placed = Scene.FindAll<PropBase>().Where(item => item.IsActive && item.minMap is not null).ToList();
        // An item counts as shown when the layer of at least one of its sign's renderers is in the
        // camera's mask.
        bool Shows(Camera camera, PropBase item) =>
            item.minMap!.GetAllInTree<MeshRenderer>().Any(sign => camera.CullingMask.Contains(sign.Owner.Layer));

        Assert.NotEmpty(placed);
        Assert.All(placed, item => Assert.True(Shows(map.minMapCamera, item)));
        Assert.DoesNotContain(placed, item => Shows(map.bigMapCamera, item));
        // The same items are checked before and after this call, so it alone must bring them onto
        // the big map.
        map.LV2();
        Assert.All(placed, item => Assert.True(Shows(map.bigMapCamera, item)));
    }

    [Fact]
    public void The_big_wheel_lets_the_player_be_seen_while_they_stand_behind_it()
    {
        Enter("1001");
        var role = LevelDriver.SitThroughIntro().role;
        var wheel = Scene.FindByName("BigWheel");
        float SeenThrough(Vector3 offset)
        {
            role.Position = wheel.Position + offset;
            GameDriver.Run(2);
            return wheel.Get<MeshRenderer>().Material.Color.A;
        }

        // The calls run from left to right: first 4 units along the wheel's forward axis, where it
        // must be half transparent, then 12 units to the other side. The second value thus also
        // shows that the wheel turns solid again. Both are compared exactly, so the fade has to be
        // over when the colour is read.
        Assert.Equal((0.5f, 1f), (SeenThrough(Vector3.Forward * 4), SeenThrough(Vector3.Forward * -12)));
    }

    [Theory]
    [InlineData("1002", 0, 0, true)]
    [InlineData("1002", -84, 88, false)] // the mill pond
    [InlineData("1003", 0, -8, true)]
    [InlineData("1003", 0, 180, false)] // the deep-water berth
    [InlineData("1003", -60, 60, false)] // a basin among the lots
    [InlineData("1003", 240, 0, false)] // the open sea beyond the quays
    public void The_maps_tell_water_from_land(string map, float x, float z, bool isDry)
    {
        // The maps are asked directly, without entering a level.
        var maps = new Dictionary<string, GameMap> { ["1002"] = FarmMap.Map, ["1003"] = HarbourMap.Map };
        Assert.Equal(isDry, maps[map].IsDry(new Vector3(x, 0, z)));
    }

    static bool HasTable(string map) =>
        typeof(Tables).Assembly.GetManifestResourceNames().Any(name => name.Contains("Level" + map));

    static void Enter(string map)
    {
        GameDriver.EnterLevel(map);
        GameDriver.Frames(2);
    }

    /// <summary>
    /// Takes the first one found and throws when the scene has none.
    /// </summary>
    static T Find<T>()
        where T : Component => Scene.FindAll<T>()[0];

    /// <summary>Fills each point as far as any of the map's obstacles reaches, however it is turned.</summary>
    static void BlockEveryObstaclePoint(string map)
    {
        // Takes the larger distance from the origin on each axis, then the length over the ground.
        // Bounds from (-3, 0, -1) to (2, 5, 4) give (3, 5, 4) and so a reach of 5, a circle no
        // turn about the upright axis can leave. The largest over all obstacles is used at every
        // point.
        float reach = TextXMLTool.instatce.GetObstacleName(map)
            .SelectMany(entry => Assets.Load<Template>(Consts.P_Obstacle + entry.name).Build().GetAllInTree<Collider>())
            .Max(collider => Vector3.Max(
                Vector3.Abs(collider.Bounds.Min), Vector3.Abs(collider.Bounds.Max)).Flat.Length());
        foreach (var point in Scene.FindAllByTag(Consts.T_ObstaclePoint))
            point.Add(new CapsuleCollider { Radius = reach, Height = 2 * reach });
        // Lets a frame pass with the new colliders in place before the caller asks for paths.
        GameDriver.Frames(1);
    }
}
