using System.Text.RegularExpressions;

namespace Duskhold.Playtest;

/// <summary>Puts flat ground without scenery or zombies in the place of a survival map, or of its films.</summary>
public static class BareMap
{
    /// <summary>Call it after the content is registered and before the level loads.</summary>
    /// <param name="plan">Where the level's systems are.</param>
    /// <param name="spawnLists">The rows of its table that list zombies, if there are to be any.</param>
    /// <param name="scene">The scene to take the place of, if not the map's own: that of its films, say.</param>
    public static void Install(LevelPlan plan, string spawnLists = "", int? scene = null)
    {
        string id = plan.Id, table = "XML/Level/Level" + id;
        Assets.Unregister(path => path == table || (path.StartsWith("Environment/") && NamesLevel(path, id)));
        var pickups = Enum.GetValues<propType>()
            .Select(kind => $"<{PropBase.PoolOf(kind)} index='0' rate='100' maxNumber='1' updateNumber='1'/>");
        XmlTable.Register(
            table, () => $"<Level{id}><Enemys>{spawnLists}</Enemys><Prop>{string.Concat(pickups)}</Prop></Level{id}>");
        Assets.RegisterTemplate($"Environment/Quality/{id}Quality", () => new SceneObject("Quality").With(
            new Quality { high = new SceneObject("High"), low = new SceneObject("Low") }));
        Assets.RegisterTemplate(
            $"Environment/{id}EvnSound", () => new SceneObject("Fires").With(new EnvironmentSound()));
        plan.Register();
        int index = scene ?? TextXMLTool.instatce.GetLevelInfo(id).SceneIndex;
        SceneLoader.Register(index, () => [.. plan.SceneObjects(), Ground(plan.Area)]);
    }

    /// <summary>Whether a path goes by the level's id, not by a film's longer number that begins with it.</summary>
    static bool NamesLevel(string path, string id) => Regex.IsMatch(path, $"/{id}(?!\\d)");

    static SceneObject Ground(Rect area)
    {
        var middle = new Vector3(area.Center.X, 0, area.Center.Y);
        var slab = MeshBuilder.Make(b => b.Patch(middle, area.Width, area.Height, Palette.Asphalt));
        return new SceneObject("Ground").With(new MeshRenderer(slab) { CastsShadow = false });
    }
}
