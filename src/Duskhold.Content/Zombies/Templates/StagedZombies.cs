namespace Duskhold.Content;

/// <summary>The zombies that follow a script: the tutorial's, the search's stowaways, and the hub's feeders.</summary>
public static class StagedZombies
{
    const string Standing = "Zombie_Idle", Walking = "Zombie_Walk";
    const float StrollSpeed = 2, StowawaySpeed = 3.5f;

    // A stowaway's wounds: heights on its body, and seconds into its fall.
    const float ChestHeight = 1.9f, HeadHeight = 2.2f, WoundSize = 0.7f;
    const float ChestShot = 0.12f, HeadShot = 0.3f, Sprawls = 0.6f;

    static readonly Dictionary<(ZombieKind, string), AnimatorGraph> Graphs = [];

    /// <summary>A zombie of the tutorial, which looks like one of the ordinary kinds.</summary>
    public static SceneObject Tutorial(string id = "30001")
    {
        var kind = Zombies.Of(id);
        var zombie = ZombieTemplate.Body(kind, GraphOf(kind, nameof(Tutorial), TutorialStates));
        zombie.Add(new NavAgent { Speed = StrollSpeed, StoppingDistance = 1.8f });
        ZombieTemplate.Describe(
            zombie.Add(new TeachEnemy
            {
                hitPos = ZombieTemplate.AimPoint(zombie, kind),
                effect = zombie.AddChild(ZombieEffects.Gore(kind.Blood, 1)),
                vixSoundName = ZombieSounds.Growls(kind.Voice)[0],
                hurtSoundName = ZombieSounds.Hurts(kind.Voice)[0],
                attackSoundName = ZombieSounds.WindUp(kind.Voice),
            }),
            kind);
        return zombie;
    }

    /// <summary>A zombie of the hub that walks to a spot and feeds there.</summary>
    public static SceneObject Feeder(string id, SceneObject spot)
    {
        var kind = Zombies.Of(id);
        var zombie = kind.Figure.Create("Feeder");
        return zombie.With(new MainCityZombie
        {
            ani = zombie.Add(new Animator(GraphOf(kind, nameof(Feeder), FeederStates))),
            nav = zombie.Add(new NavAgent { Speed = StrollSpeed }),
            target = spot,
            effect = zombie.AddChild(EffectKit.Emitter("Scraps", ZombieEffects.Scraps).Lifted(0.5f, 1.1f).Hidden()),
        });
    }

    internal static void Register()
    {
        foreach (var kind in (ZombieKind[])[CommonZombies.RoadWorker, CommonZombies.Patrolman])
            Assets.RegisterTemplate("Role/MainCity/" + kind.Id, () => Stowaway(kind));
    }

    /// <summary>
    /// A zombie that the search van brings back and that is shot down in the yard. Two more rounds strike it as it
    /// rears, in the chest and then in the head, and it bleeds where it falls.
    /// </summary>
    static SceneObject Stowaway(ZombieKind kind)
    {
        var zombie = kind.Figure.Create(kind.Id, trueShadow: true);
        return zombie.With(
            new Animator(GraphOf(kind, "Stowaway", StowawayStates)),
            new NavAgent { Speed = StowawaySpeed },
            new XuzhangEffect
            {
                effect1 = zombie.AddChild(Wound(kind, ChestHeight)),
                effect2 = zombie.AddChild(Wound(kind, HeadHeight)),
                bloodEffect = zombie.AddChild(ZombieEffects.Gore(kind.Blood, 1)),
            });
    }

    /// <summary>Where a round goes in. The zombie faces the shooter, so the blood flies out of its back.</summary>
    static SceneObject Wound(ZombieKind kind, float height)
    {
        var wound = EffectKit.Blood((int)kind.Blood, WoundSize).Lifted(height).Hidden();
        wound.LocalEuler = new Vector3(0, 180, 0);
        return wound;
    }

    static AnimatorGraph GraphOf(ZombieKind kind, string role, Func<ZombieMotion, AnimatorLayer> states) =>
        Graphs.TryGetValue((kind, role), out var graph) ? graph : Graphs[(kind, role)] = new(states(kind.Motion));

    static AnimatorLayer TutorialStates(ZombieMotion motion) => new AnimatorLayer()
        .State(motion.Idle(Standing))
        .State(motion.Walk(Walking, StrollSpeed))
        .OnTrigger("Dead", motion.FallBack("Dead"))
        .OnTrigger("Dead1", motion.FallForward("Dead1"))
        .State(Blows.Swipe.Clip("Attack", motion))
        .State(motion.Flinch("Hurt", 1))
        .State(motion.Flinch("Hurt1", -1))
        .Go(Standing, Walking, When.Fired("Move"))
        .Go(Walking, Standing, When.Fired("Idle"))
        .Interruptions("Attack", "Hurt", "Hurt1");

    /// <summary>States entered on their trigger from standing or walking, so never after death.</summary>
    static AnimatorLayer Interruptions(this AnimatorLayer states, params string[] names) => names.Aggregate(
        states,
        (layer, name) => layer
            .Go(Standing, name, When.Fired(name), 0.06f)
            .Go(Walking, name, When.Fired(name), 0.06f)
            .Go(name, Standing, When.Ended));

    static AnimatorLayer StowawayStates(ZombieMotion motion) => new AnimatorLayer()
        .State(motion.Idle(Standing))
        .OnTrigger("Run", motion.Walk(Walking, StowawaySpeed))
        .OnTrigger("Sal", Shot(motion));

    /// <summary>Rears up under the first round and goes down on its back.</summary>
    static AnimationClip Shot(ZombieMotion motion) => FigureClip.Keyed(
            "Shot",
            motion.Build,
            (0, motion.Rest),
            (0.15f, Blows.Bite.WindUp(motion.Rest)),
            (Sprawls, ZombieMotion.Sprawled))
        .At<XuzhangEffect>(ChestShot, wounds => wounds.Shot1())
        .At<XuzhangEffect>(HeadShot, wounds => wounds.Shot2())
        .At<XuzhangEffect>(Sprawls, wounds => wounds.Blood());

    static AnimatorLayer FeederStates(ZombieMotion motion) => new AnimatorLayer()
        .State(motion.Walk(Walking, StrollSpeed))
        .OnTrigger("Eat", CrowdClips.Eating("Eat", motion.Build, tearing: true), fade: 0.6f);
}
