/*
 * Turns a level's points into the components that the rules load by path. The methods that take
 * points fill in one component each and hand the work to the private Register, which wraps it in a
 * delegate, so the root and its children are made only when that delegate runs. RegisterFactory
 * adds the path pattern that the factories have in common, and SkyPlan goes through it too. Points
 * for pickups, barrels and landings pass through OpenGround, which may shift them on creation;
 * machines stay where they are put.
 */
namespace Duskhold.Content;

/// <summary>
/// Registers the templates that hold a level's points, each under the path that the rules load it by.
/// </summary>
public static class LevelTemplates
{
    /// <summary>
    /// A fire of exactly 1.5 counts as middle and one of exactly 2.5 as large, since Fires includes
    /// its lower bound and leaves out its upper one.
    /// </summary>
    const float MiddleFire = 1.5f;
    const float LargeFire = 2.5f;

    /// <summary>Makes the fires of a place crackle. Also serves the hub, whose id is "MainCity".</summary>
    public static void RegisterFires(string levelId, Func<Scenery> scenery) =>
        Register($"Environment/{levelId}EvnSound", root =>
        {
            // Adds a child to the root for each fire in the range and returns those children. The
            // three ranges used below meet without overlapping, so a fire sounds in one of them
            // only. The scenery is asked for anew on each call, while the template is being built.
            SceneObject[] Fires(float least, float below) =>
            [
                .. scenery().Fires
                    .Where(fire => fire.Size >= least && fire.Size < below)
                    .Select(fire => root.AddChild("Fire", fire.Position)),
            ];
            root.Add(new EnvironmentSound
            {
                smallFire = Fires(0, MiddleFire),
                middleFire = Fires(MiddleFire, LargeFire),
                largeFire = Fires(LargeFire, float.MaxValue),
            });
        });

    /// <summary>What every level shares.</summary>
    internal static void RegisterShared()
    {
        Register("Environment/Eax", root =>
        {
            root.Tag = EaxManager.Tag;
            root.Add(new EaxManager { offOn = root.AddChild("offOn") });
        });
        Assets.RegisterTemplate("Environment/MinMap/PlayerMap", MapMarkers.Player);
        Assets.RegisterTemplate("Effect/God", WeatherLooks.Strike);
    }

    internal static void RegisterPickups(string levelId, Vector3[] points) =>
        RegisterFactory("PropFactory", levelId, root => root.Add(new PropFactoryManager
        {
            bornPoints = Array.ConvertAll(points, point => OpenGround.Point(root, point).Add(new PropBornPoint())),
        }));

    internal static void RegisterBarrels(string levelId, Vector3[] points, int most, int atATime) =>
        RegisterFactory("OilFactory", levelId, root => root.Add(new OilFactoryManager
        {
            points = Array.ConvertAll(points, point => OpenGround.Point(root, point).Add(new OilBornPoint())),
            maxNumber = most,
            rateNumber = atATime,
        }));

    internal static void RegisterDrops(string levelId, Vector3[][] areas) =>
        RegisterFactory("SupplyFactory", levelId, root => root.Add(new SupplyFactory
        {
            spbps = Array.ConvertAll(areas, landings => DropArea(root, landings)),
        }));

    internal static void RegisterMachines(string levelId, IEnumerable<Spot> spots, bool all) =>
        Register($"Environment/AutoMat/{levelId}AutoMatManager", root => root.Add(new AutoMatManager
        {
            points = [.. spots.Select(spot => root.AddChild(spot.Create("Spot")))],
            isFilm = all,
        }));

    internal static void RegisterFactory(string kind, string levelId, Action<SceneObject> furnish) =>
        Register($"Environment/{kind}/{levelId}{kind}", furnish);

    static void Register(string path, Action<SceneObject> furnish) => Assets.RegisterTemplate(path, () =>
    {
        var root = new SceneObject(path);
        furnish(root);
        return root;
    });

    /// <summary>
    /// Needs at least one landing, because Aggregate without a seed throws on an empty array.
    /// </summary>
    static SupplyBronPoit DropArea(SceneObject root, Vector3[] landings)
    {
        Vector3 middle = landings.Aggregate(Vector3.Add) / landings.Length;
        var area = root.AddChild("Area", middle);
        // The landings become children of the area, so the middle is taken off each: landings at x
        // = 0 and x = 10 give a middle of 5 and local points at -5 and 5.
        return area.Add(new SupplyBronPoit
        {
            points = Array.ConvertAll(landings, landing => OpenGround.Point(area, landing - middle)),
            area = area.AddChild(MapMarkers.DropArea().Hidden()),
        });
    }
}
