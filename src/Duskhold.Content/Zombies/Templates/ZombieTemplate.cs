/*
 * Assembles a complete zombie from its kind. Build starts from Body, hangs a gear node under it,
 * lets the kind's tactic equip that gear with a behaviour, and then fills in what the behaviours
 * have in common. Describe comes last and sets the health, hit and sound data; Body, AimPoint and
 * Describe also serve the scripted zombies, which have no tactic.
 */
namespace Duskhold.Content;

/// <summary>Puts together the zombie that levels spawn and the hub displays.</summary>
static class ZombieTemplate
{
    /// <summary>On the catalogue's stand every zombie is about this tall, a boss a little more.</summary>
    const float DisplayHeight = 3;

    public static SceneObject Build(ZombieKind kind)
    {
        var zombie = Body(kind, kind.Graph);
        zombie.Add(new NavAgent { Radius = kind.Radius * kind.Scale, Enabled = false });
        // Has to come before Equip, because a buried MeleeTactic looks this component up on the
        // gear's parent to set its Mound.
        zombie.Add(new ZombieLooks());
        var gear = zombie.AddChild("Gear");
        // Cancels the body's scale: at Scale 2 the gear is 0.5, so its children work in world
        // units.
        gear.LocalScale = new Vector3(1 / kind.Scale);

        var brain = zombie.Add(kind.Tactic.Equip(gear, kind));
        brain.isBoss = kind.IsBoss;
        brain.deadTypeNumber = 2;
        // Raises the count to at least two but keeps a larger one set by the behaviour.
        brain.RepelTypeNumber = Math.Max(2, brain.RepelTypeNumber);
        brain.minMap = gear.AddChild(Markers(kind.Stats.type));
        brain.deadEffect = gear.AddChild(ZombieEffects.Gore(kind.Blood, kind.Scale));
        // Hangs from the zombie and not from its gear, so the offset grows with Scale.
        brain.eyeEffect = zombie.AddChild("Eyes", Vector3.Up * kind.Height * 0.6f).With(new EyeGlow());
        if (kind.Aura is not null)
            brain.eyeEffect.Add(new Particles(kind.Aura));

        var aim = AimPoint(zombie, kind);
        Describe(zombie.Add(kind.IsBoss ? new EnemyBoss { hitPos = aim } : new EnemyBase { hitPos = aim }), kind);
        return zombie;
    }

    /// <summary>A figure that weapons can hit.</summary>
    public static SceneObject Body(ZombieKind kind, AnimatorGraph graph)
    {
        var body = kind.Figure.Create(kind.Id, trueShadow: kind.IsBoss);
        (body.Tag, body.Layer, body.LocalScale) = (Consts.T_Enemy, Layers.L_Enemy, new Vector3(kind.Scale));
        return body.With(new CharacterController(kind.Radius, MathF.Max(3, kind.Height)), new Animator(graph));
    }

    /// <summary>At the height that shots fly at, however tall the zombie.</summary>
    public static SceneObject AimPoint(SceneObject zombie, ZombieKind kind) =>
        zombie.AddChild("HitPos", Vector3.Up * (kind.Motion.IsOnAllFours ? 1.2f : 1.7f) / MathF.Sqrt(kind.Scale));

    public static void Describe(EnemyBase enemy, ZombieKind kind)
    {
        // This height has Scale multiplied in, while critPos leaves it out and critScla undoes it.
        // With Height 3 and Scale 2 they are 7, 3.4 and 0.5.
        enemy.enemyHpPos = Vector3.Up * (kind.Height * kind.Scale + 1);
        enemy.critPos = Vector3.Up * (kind.Height + 0.4f);
        enemy.critScla = 1 / kind.Scale;
        enemy.bloodColorIndex = (int)kind.Blood;
        // Shorter figures are enlarged to DisplayHeight: a Height of 2.4 gives 1.25, or 1.35 for a
        // boss. Those on all fours keep 1, as their low height would blow them up.
        enemy.scaleValueTitle = kind.Motion.IsOnAllFours ? 1 : DisplayHeight / kind.Height * (kind.IsBoss ? 1.08f : 1);
        enemy.isNotHit = kind.IsBoss;
        enemy.voxHurtAudio = ZombieSounds.Growls(kind.Voice);
        enemy.hurtAudio = ZombieSounds.Hurts(kind.Voice);
    }

    static SceneObject Markers(EnemyType type)
    {
        // Types without a case of their own get the small blood-coloured marker.
        var (color, size) = type switch
        {
            EnemyType.Elite => (Palette.SafetyOrange, 1.4f),
            EnemyType.Boss => (Palette.Violet, 2.2f),
            EnemyType.Specia => (Palette.Gold, 1.4f),
            _ => (Palette.Blood, 1),
        };
        return MapMarkers.Zombie(color, size).Hidden();
    }
}
