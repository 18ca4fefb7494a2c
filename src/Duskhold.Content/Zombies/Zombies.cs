/*
 * Joins the groups of zombie kinds into one list sorted by id, and registers a template factory
 * and a portrait factory under each kind's id.
 */
namespace Duskhold.Content;

/// <summary>The whole cast of zombies, and every template and portrait made from it.</summary>
public static class Zombies
{
    /// <summary>
    /// Must stay above All, since static initialisers run in textual order and All reads it.
    /// </summary>
    static readonly ZombieKind[][] Groups =
    [
        CommonZombies.Kinds, TownZombies.Kinds, FarmZombies.Kinds, HarbourZombies.Kinds, BaseZombies.Kinds,
        Beasts.Kinds, Elites.Kinds, Bosses.Kinds, RareZombies.Kinds,
    ];

    public static IReadOnlyList<ZombieKind> All { get; } =
        [.. Groups.SelectMany(kinds => kinds).OrderBy(kind => kind.Id)];

    /// <summary>
    /// Throws InvalidOperationException when no kind has the id.
    /// </summary>
    public static ZombieKind Of(string id) => All.First(kind => kind.Id == id);

    public static void Register()
    {
        foreach (var kind in All)
        {
            Assets.RegisterTemplate(Consts.p_EnemyPrefab + kind.Id, () => ZombieTemplate.Build(kind));
            Assets.Register<Picture>("Enemy/UI/" + kind.Id, () => PortraitOf(kind));
        }

        StagedZombies.Register();
    }

    static StagedPicture PortraitOf(ZombieKind kind)
    {
        var (build, pose) = (kind.Figure.Build, kind.Motion.Rest with { Gape = 0.5f });
        SceneObject Model() => pose.Apply(kind.Figure.Create(trueShadow: true), build);
        // The head is looked up on a posed model, because the pose decides where it ends up.
        var face = Model().Child(Rig.PathOf(Joint.Head)).ToWorld(new Vector3(0, 0.55f, 0.2f) * build.Head);
        return Portrait.Of(Model, face, 2.3f);
    }
}
