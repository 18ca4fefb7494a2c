namespace Duskhold.Content;

/// <summary>A level's place: where its systems are, and the scenery around them.</summary>
/// <param name="layOut">
/// Lays the scenery. The plan's start, machines, landing places and obstacles are kept clear.
/// </param>
public sealed class GameMap(LevelPlan plan, Action<Site> layOut)
{
    const float EdgeThickness = 4;

    readonly Lazy<Scenery> scenery = new(() => new Scenery(site =>
    {
        KeepPlacesClear(site, plan);
        layOut(site);
    }));

    public LevelPlan Plan => plan;

    public Scenery Scenery => scenery.Value;

    /// <summary>The surroundings beyond the edge; the quality setting dims them, which sets the map off.</summary>
    string OutskirtsPath => $"Environment/{plan.Id}Outskirts";

    /// <summary>Registers the level's templates, and its scene under each of the build indices.</summary>
    /// <param name="extras">Further trees for the scene.</param>
    public void Register(int[] sceneIndices, Func<SceneObject[]>? extras = null)
    {
        plan.Register();
        LevelTemplates.RegisterFires(plan.Id, () => Scenery);
        Assets.Register(OutskirtsPath, () => new Material());
        Assets.RegisterTemplate($"Environment/Quality/{plan.Id}Quality", () =>
        {
            SceneObject litter = Scenery.BuildLitter(), bare = new("Bare");
            return new SceneObject("Quality")
                .With(litter, bare)
                .With(new Quality { high = litter, low = bare, sceneMat = [Assets.Load<Material>(OutskirtsPath)] });
        });
        foreach (int index in sceneIndices)
            SceneLoader.Register(index, () => [.. BuildScene(), .. extras?.Invoke() ?? []], prepare: () => _ = Scenery);
    }

    /// <summary>
    /// Registers an obstacle: a small layout of its own, about 8 across, that is dealt out anew for each run.
    /// </summary>
    public static void RegisterObstacle(string name, Action<Site> layOut)
    {
        var obstacle = new Lazy<Scenery>(() => new Scenery(layOut));
        Assets.RegisterTemplate(Consts.P_Obstacle + name, () => obstacle.Value.Build());
    }

    /// <summary>Whether the ground at a point is land rather than water.</summary>
    public bool IsDry(Vector3 point) => Scenery.CoverAt(point) is not { Wet: true };

    /// <summary>A photograph of part of the map.</summary>
    public StagedPicture Picture(MapView view, int width, int height)
    {
        var sky = plan.Sky ?? new SkyPlan();
        var rows = view.Rains ? sky.RainRows() : sky.ClearRows();
        return view.Take(() => Scenery, rows[TimeLightSystem.RowAt(view.Hour)], width, height);
    }

    static void KeepPlacesClear(Site site, LevelPlan plan)
    {
        IEnumerable<(Vector3 Point, float Size)> places =
        [
            (plan.Start.Position, 10),
            .. plan.Machines.Select(machine => (machine.Position, 7f)),
            .. plan.Drops.SelectMany(landings => landings).Select(landing => (landing, 10f)),
            .. plan.Obstacles.Select(obstacle => (obstacle, 12f)),
        ];
        foreach (var (point, size) in places)
            site.Put(point.X, point.Z, 0, s => s.KeepClear(size, size));
    }

    SceneObject[] BuildScene() =>
    [
        Scenery.Build(outskirts: (plan.Area.Grown(EdgeThickness), Assets.Load<Material>(OutskirtsPath))),
        Scenery.BuildPlan(),
        Edge(),
        .. plan.SceneObjects(),
    ];

    /// <summary>Walls all round the area, behind whatever the layout shows there.</summary>
    SceneObject Edge()
    {
        var edge = new SceneObject("Edge") { LocalPosition = new Vector3(plan.Area.Center.X, 0, plan.Area.Center.Y) };
        var whole = new Vector3(plan.Area.Width, 0, plan.Area.Height) + new Vector3(2 * EdgeThickness);
        foreach (var side in (Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
        {
            edge.Add(new BoxCollider
            {
                Center = side * (whole - new Vector3(EdgeThickness)) / 2,
                Size = Vector3.Lerp(whole, new Vector3(EdgeThickness), Vector3.Abs(side)),
            });
        }

        return edge;
    }
}
