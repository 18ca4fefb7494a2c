namespace Duskhold.Content;

/// <summary>The crowd beyond the hub's fence.</summary>
public static class CrowdZombies
{
    static readonly Build Build = Build.Average;
    static readonly AnimatorGraph Graph = AnimatorGraph.Of(CrowdClips.All(Build));

    /// <summary>All of one build, so that any of them fits the same bones and clips.</summary>
    static readonly Figure[] Looks =
    [
        Passerby(Rot.Moss, Hair.Cropped(Hair.Brown) + Rot.OpenSkull, Palette.Cobalt),
        Passerby(Rot.Mould, Hair.Long(Hair.Ginger), Palette.Plum),
        Passerby(Rot.Sickly, Headgear.Cap(Palette.Crimson), Palette.Cream),
        Passerby(Rot.Ashen, Hair.Balding(Hair.Grey, 0.2f), Palette.Olive),
        Passerby(Rot.Drowned, Hair.Bun(Hair.Blond), Palette.Rose),
        Passerby(Rot.Moss, Headgear.HardHat(Palette.SafetyYellow), Palette.SafetyOrange),
    ];

    /// <summary>One of the crowd. It needs no walk grid: it wanders where it faces.</summary>
    /// <param name="state">What it starts with; by default it sets off at once.</param>
    public static SceneObject Wanderer(string state = CZ_ZombieBehavior.BeginMove) => Looks[0].Create("Wanderer").With(
        new Animator(Graph),
        new CapsuleCollider { Radius = 0.6f, Height = 3, Center = Vector3.Up * 1.5f, Wanders = true },
        new CZ_getRandomTexture { texture = Array.ConvertAll(Looks, look => look.Mesh) },
        new CZ_ZombieBehavior { state = state });

    /// <summary>Sends zombies off along its +Z from a line of some width; each is removed after a lifetime.</summary>
    public static SceneObject Source(float width, float perSecond, float lifetime) => new SceneObject("Crowd").With(
        new CZ_continuousPrefabGenerator
        {
            createThis = [new("Wanderer", () => Wanderer().With(new CZ_destroyThisTimed { destroyTime = lifetime }))],
            thisManyTimesPerSec = perSecond,
            xWidth = width,
            yRotMax = 8,
        });

    /// <summary>A box that removes the zombies who walk into it.</summary>
    public static SceneObject Destroyer(Vector3 size) =>
        new SceneObject("Destroyer") { Tag = CZ_ZombieBehavior.DestroyerTag }
        .With(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>A blast that knocks the crowd about.</summary>
    public static SceneObject Explosion() => EffectKit.Explosion(2.5f)
        .With(new CZ_destroyThisTimed { destroyTime = EffectKit.ExplosionSeconds })
        .With(new SceneObject("Shock") { Tag = CZ_ZombieBehavior.ExplosionTag }.With(
            new SphereCollider { Radius = 5, IsTrigger = true }, new CZ_Detach(), new Destroy { lifetime = 0.1f }));

    static Figure Passerby(Color skin, FigurePiece hair, Color top) => new(new Outfit
    {
        Build = Build,
        IsCoarse = true,
        Skin = skin,
        Head = hair,
        Face = Rot.Slack,
        Top = Garment.Shirt(top) + Rot.Rags(top) + Rot.Stains(0.015f),
    });
}
