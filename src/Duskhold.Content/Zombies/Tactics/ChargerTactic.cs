/*
 * Runs a charge as one timed clip whose events drive AI_Enemy_D. AddStates wires the clip into the
 * animator, Equip builds the lane, dust, afterimages and ram that go with it, and Charge draws the
 * poses. They share SetsOff, PullsUp and Ends, so the marked lane, the movement and the figure
 * stay in step.
 */
namespace Duskhold.Content;

/// <summary>Paws the ground while its lane is marked, then runs the player down, leaving afterimages.</summary>
public sealed class ChargerTactic : ZombieTactic
{
    const string Spawned = "Spawned";
    const float StridesPerSecond = 4.5f;

    // Seconds into the charge.
    const float SetsOff = 0.75f, PullsUp = 1.3f, Ends = 1.8f;

    internal override AnimatorLayer Begin(AnimationClip idle) => new AnimatorLayer().State(Spawned, idle);

    internal override void AddStates(AnimatorLayer states, ZombieKind kind)
    {
        // The three skills are readied together at the start, one for each effect in Equip's list.
        // Movement and the ram both stop at PullsUp, which leaves half a second of skidding before
        // AttackEnd.
        states.State(Announced(Charge(kind.Motion), 0)
            .At<AI_Enemy_D>(0, charger => charger.ReayEffect(0))
            .At<AI_Enemy_D>(0, charger => charger.ReayEffect(1))
            .At<AI_Enemy_D>(0, charger => charger.ReayEffect(2))
            .At<AI_Enemy_D>(SetsOff, charger => charger.AttackStart())
            .At<AI_Enemy_D>(PullsUp, charger => charger.AttackMoveEnd())
            .At<AI_Enemy_D>(PullsUp, charger => charger.CloseAttackCollider())
            .At<AI_Enemy_D>(Ends, charger => charger.AttackEnd()));
        states.Go(EnemyCues.Attack, ZombieGraph.Idle, When.Ended);
        // A charge can break out of standing, moving or the first two flinches, but has no way in
        // from later entries of Hurts.
        foreach (string from in (string[])[ZombieGraph.Idle, EnemyCues.Move, .. EnemyCues.Hurts[..2]])
            states.Go(from, EnemyCues.Attack, When.Fired(EnemyCues.Attack));

        // The behaviour asks for an attack as it spawns. With nobody to run at yet, that one only wakes it.
        states.Go(Spawned, ZombieGraph.Idle, When.Fired(EnemyCues.Attack));
    }

    internal override AI_EnemyAbs Equip(SceneObject gear, ZombieKind kind)
    {
        // The lane is as long as the run, ChargeSpeed times 0.55 seconds, and as wide as the
        // trigger that Ram makes, whose radius is half of this sum.
        float length = AI_Enemy_D.ChargeSpeed * (PullsUp - SetsOff), width = 2 * kind.Radius * kind.Scale + 0.9f;
        var lane = gear.AddChild(ZombieEffects.Lane(width, length).OneShot(SetsOff));
        var dust = gear.AddChild(EffectKit.Emitter("Dust", ZombieEffects.KickedDust with { Duration = PullsUp }));
        // Reach and arc are zero because the hit comes from the ram, not from a blow measured from
        // the feet.
        var charge = Skill(gear, kind, 0, 0) with { BoomAudio = "" };

        // They copy the figure, so they hang from it rather than from its gear.
        var afterimages = gear.Parent!.AddChild(ZombieEffects.Afterimages(SetsOff, PullsUp));
        return new AI_Enemy_D
        {
            enemyskills =
            [
                charge with { readyEffect = lane },
                charge with { readyEffect = dust.OneShot(Ends) },
                charge with { readyEffect = afterimages },
            ],
            eca = Ram(gear, kind),
        };
    }

    static AnimationClip Charge(ZombieMotion motion) => FigureClip.Of(EnemyCues.Attack, motion.Build, Ends, time =>
    {
        // The right foot paws between 0 and 0.24 above its rest height, so it never dips below it,
        // while the left stays planted.
        var set = motion.Charging(0.1f) with
        {
            Pelvis = motion.Rest.Pelvis + new Vector3(0, -0.2f, -0.15f),
            LeftFoot = motion.Rest.LeftFoot,
            LeftAnkle = default,
            RightFoot = motion.Rest.RightFoot
                + new Vector3(0, 0.12f + 0.12f * Maths.Cos(1100 * time), -0.3f - 0.35f * Maths.Sin(1100 * time)),
            Gape = 0.8f,
        };
        var skid = motion.Rest with
        {
            Pelvis = motion.Rest.Pelvis + new Vector3(0, -0.2f, -0.25f),
            Torso = motion.Rest.Torso - new Vector3(motion.IsOnAllFours ? 8 : 30, 0, 0),
        };
        var run = motion.Charging(time * StridesPerSecond);
        // The change into the run straddles SetsOff by 0.04 seconds each way, and the rest pose at
        // both ends lets the clip join the idle.
        return FigurePose.Through(
            time,
            (0, motion.Rest),
            (0.18f, set),
            (SetsOff - 0.04f, set),
            (SetsOff + 0.04f, run),
            (PullsUp - 0.04f, run),
            (PullsUp + 0.1f, skid),
            (Ends, motion.Rest));
    });
}
