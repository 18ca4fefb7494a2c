namespace Duskhold.Content;

/// <summary>
/// A zombie's animator. The lowest layer holds the states the rules know. Above it lies the walk, which
/// <see cref="ZombieLooks"/> mixes in by how fast the zombie really moves, and above that the flinch of the upper body,
/// so that one who is hit while walking keeps its feet.
/// </summary>
static class ZombieGraph
{
    public const string Idle = "Idle", Buried = "Buried", Pace = "Pace";
    public const int WalkLayer = 1, FlinchLayer = 2;

    const string Calm = "Calm";
    const float Snap = 0.05f;

    public static readonly When Alive = When.Off(EnemyCues.IsDead);

    public static AnimatorGraph For(ZombieKind kind)
    {
        var motion = kind.Motion;
        var idle = motion.Idle(Idle);
        var (hurt, otherHurt) = (motion.Flinch(EnemyCues.Hurts[0], 1), motion.Flinch(EnemyCues.Hurts[1], -1));
        var states = kind.Tactic.Begin(idle).State(idle).State(EnemyCues.Move, idle).State(hurt).State(otherHurt);
        AddDeaths(states, motion);
        kind.Tactic.AddStates(states, kind);

        var flinches = new AnimatorLayer(mask: Rig.PathOf(Joint.Spine)).State(Calm).State(hurt).State(otherHurt);
        foreach (string trigger in EnemyCues.Hurts)
        {
            string state = trigger == otherHurt.Name ? otherHurt.Name : hurt.Name;
            states.Go(Idle, state, When.Fired(trigger), Snap).Go(EnemyCues.Move, state, When.Fired(trigger), Snap);
            flinches.GoFromAny(state, When.Fired(trigger), Snap);
        }

        foreach (var flinch in (AnimationClip[])[hurt, otherHurt])
        {
            states.Go(flinch.Name, Idle, When.Ended);
            flinches.Go(flinch.Name, Calm, When.Ended);
        }

        states.Go(Idle, EnemyCues.Move, When.On(EnemyCues.Move)).Go(EnemyCues.Move, Idle, When.Off(EnemyCues.Move));
        kind.Tactic.OnHeavyFlinch(otherHurt);
        return new AnimatorGraph(states, new AnimatorLayer(weight: 0).State(Walk(kind), speedFrom: Pace), flinches);
    }

    /// <summary>Adds a state that a living zombie enters on the trigger of its name, and leaves when it ends.</summary>
    public static void Act(this AnimatorLayer states, AnimationClip clip, float speed = 1, string then = Idle) => states
        .State(clip, speed)
        .GoFromAny(clip.Name, When.Fired(clip.Name) & Alive, fade: 0.1f)
        .Go(clip.Name, then, When.Ended);

    static void AddDeaths(AnimatorLayer states, ZombieMotion motion)
    {
        AnimationClip[] deaths = [motion.FallBack(EnemyCues.Deaths[0]), motion.FallForward(EnemyCues.Deaths[1])];
        foreach (var death in deaths)
            states.OnTrigger(death.Name, death.At<EnemyBase>(0.5f, zombie => zombie.CloseEye()), fade: Snap);
    }

    static AnimationClip Walk(ZombieKind kind)
    {
        var walk = kind.Motion.Walk("Walk");
        if (kind.IsBoss)
        {
            foreach (float footfall in (float[])[0, 0.5f])
                walk.At<ZombieLooks>(footfall * walk.Length, looks => looks.Footfall());
        }

        return walk;
    }
}
