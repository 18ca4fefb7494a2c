namespace Duskhold.Content;

/// <summary>
/// Registers the templates that hold a level's points, each under the path that the rules load it by.
/// </summary>
public static class LevelTemplates
{
    /// <summary>Also serves the hub, whose id is "MainCity".</summary>
    public static void RegisterFires(string levelId, Vector3[] small, Vector3[] middle, Vector3[] large) =>
        Register($"Environment/{levelId}EvnSound", root =>
        {
            SceneObject[] Points(Vector3[] fires) => Array.ConvertAll(fires, fire => root.AddChild("Fire", fire));
            root.Add(
                new EnvironmentSound
                {
                    smallFire = Points(small),
                    middleFire = Points(middle),
                    largeFire = Points(large),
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

    internal static void RegisterMachines(string levelId, Spot[] spots, bool all) =>
        Register($"Environment/AutoMat/{levelId}AutoMatManager", root => root.Add(new AutoMatManager
        {
            points = Array.ConvertAll(spots, spot => root.AddChild(spot.Create("Spot"))),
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

    static SupplyBronPoit DropArea(SceneObject root, Vector3[] landings)
    {
        Vector3 middle = landings.Aggregate(Vector3.Add) / landings.Length;
        var area = root.AddChild("Area", middle);
        return area.Add(new SupplyBronPoit
        {
            points = Array.ConvertAll(landings, landing => OpenGround.Point(area, landing - middle)),
            area = area.AddChild(MapMarkers.DropArea().Hidden()),
        });
    }
}
