/*
 * Supplies the leap, rampage, blow and stun of a heavy zombie, both as animator states and as the
 * settings of its AI_Enemy_B. The clips drive the fight: events at fixed seconds start and stop
 * movement, deal the hits and report the end of each attack. ZombieGraph calls AddStates and later
 * OnHeavyFlinch, whose event on the second flinch leads to the stun. Equip provides the skills
 * that the clip events refer to by index.
 */
namespace Duskhold.Content;

/// <summary>Leaps at the player, then rampages or strikes with its blow. Now and then a hit stuns it.</summary>
public sealed class BruteTactic(Blow blow) : ZombieTactic
{
    /// <summary>
    /// Positions in the enemyskills array built by Equip, so the order there must match. The
    /// rampage and the blow share CloseSkill.
    /// </summary>
    const int LeapSkill = 0, CloseSkill = 1;
    const float StunSeconds = 1.1f;

    // Seconds into the leap.
    const float TakeOff = 0.55f, Landing = 1.15f;

    internal override void AddStates(AnimatorLayer states, ZombieKind kind)
    {
        // Covers 70% of the attack range during the 0.6 seconds in the air: a range of 6 gives 4.2
        // / 0.6 = 7. This counts on the leap playing at normal speed, as it does here.
        float leapSpeed = kind.Stats.attackRange * 0.7f / (Landing - TakeOff);
        states.Act(Ended(Announced(Leap(kind.Motion), LeapSkill)
            .At<AI_Enemy_B>(TakeOff, brute => brute.MoveStart(leapSpeed))
            .At<AI_Enemy_B>(Landing, brute => brute.MoveEnd())
            .At<AI_Enemy_B>(Landing, brute => brute.Attack(LeapSkill))));
        // The two hits come at 0.65 and 1.1, just ahead of the struck poses at 0.67 and 1.12. Move
        // these times along with the keys in Rampage.
        states.Act(Ended(Announced(Rampage(kind.Motion), CloseSkill)
            .At<AI_Enemy_B>(0.45f, brute => brute.MoveStart(3 * kind.Scale))
            .At<AI_Enemy_B>(0.45f, brute => brute.DamageStart())
            .At<AI_Enemy_B>(0.65f, brute => brute.Attack(CloseSkill))
            .At<AI_Enemy_B>(1.1f, brute => brute.Attack(CloseSkill))
            .At<AI_Enemy_B>(1.15f, brute => brute.DamageEnd())
            .At<AI_Enemy_B>(1.15f, brute => brute.MoveEnd())));
        states.Act(
            Ended(Announced(blow.Clip(EnemyCues.Attacks[2], kind.Motion), CloseSkill)
                .At<AI_Enemy_B>(Blow.Lands, brute => brute.Attack(CloseSkill))),
            TempoOf(kind));
        states.Act(Stun(kind.Motion));
    }

    /// <summary>
    /// The event goes onto the clip that the graph's layers already hold, so it fires from there.
    /// The other flinch never gets it.
    /// </summary>
    internal override void OnHeavyFlinch(AnimationClip flinch) =>
        flinch.At<AI_EnemyAbs>(0.05f, brute => brute.HItDown());

    internal override AI_EnemyAbs Equip(SceneObject gear, ZombieKind kind)
    {
        float range = kind.Stats.attackRange, crater = range * 0.36f;
        // An arc past 360 leaves no direction out, so the landing hits all round, whereas the
        // close skill covers only 160 degrees.
        var leap = Skill(gear, kind, crater, arc: 361) with
        {
            effect = gear.AddChild(EffectKit.Dust(crater + 0.5f).OneShot(1)),
            multiple = 1.3f,
            snakTime = 0.3f,
            hitEffectIndex = HitFlash.Smash,
            BoomAudio = ZombieSounds.Slam,
        };
        var close = Skill(gear, kind, range * 0.39f, arc: 160) with
        {
            effect = gear.AddChild(EffectKit.Dust(range * 0.14f).Lifted(0, range * 0.24f).OneShot(1)),
            snakTime = 0.1f,
        };
        return new AI_Enemy_B
        {
            enemyskills = [leap, close],
            eca = Ram(gear, kind),
            jumpCD = 5,
            HitDownTime = StunSeconds,

            // Only one of them stuns, or steady fire would never let it move.
            RepelTypeNumber = EnemyCues.Hurts.Length,
        };
    }

    /// <summary>
    /// Reads the length from the finished clip, so AttackEnd follows any change to its keys.
    /// </summary>
    static AnimationClip Ended(AnimationClip attack) =>
        attack.At<AI_Enemy_B>(attack.Length, brute => brute.AttackEnd());

    static AnimationClip Leap(ZombieMotion motion)
    {
        var rest = motion.Rest;
        var coiled = rest with
        {
            Pelvis = new(0, -0.45f, -0.15f),
            Torso = new(48, 0, 0),
            Head = new(-50, 0, 0),
            Hands = new(0.35f, -0.3f, -0.8f),
        };
        var flying = Blows.Slam.WindUp(rest) with
        {
            Shift = Vector3.Up * 2,
            Feet = new(0.2f, 0.35f, -0.4f),
            Ankles = new(50, 8, 0),
        };
        var landed = Blows.Slam.Strike(rest);
        // Repeating a pose holds it: coiled from 0.38 to 0.5, just before take-off, and landed for
        // 0.35 seconds after the hit. The height comes from the flying pose's Shift.
        return FigureClip.Keyed(
            EnemyCues.Attacks[0],
            motion.Build,
            (0, rest),
            (0.38f, coiled),
            (TakeOff - 0.05f, coiled),
            (0.9f, flying),
            (Landing, landed),
            (Landing + 0.35f, landed),
            (1.9f, rest));
    }

    /// <summary>A roar, then a right and a left as it wades forward.</summary>
    static AnimationClip Rampage(ZombieMotion motion)
    {
        var rest = motion.Rest;
        var (drawn, struck) = (Blows.Sweep.WindUp(rest), Blows.Sweep.Strike(rest));
        return FigureClip.Keyed(
            EnemyCues.Attacks[1],
            motion.Build,
            (0, rest),
            (0.22f, Blows.Bite.WindUp(rest)),
            (0.52f, drawn),
            (0.67f, struck),
            (0.95f, drawn.Mirrored()),
            (1.12f, struck.Mirrored()),
            (1.7f, rest));
    }

    /// <summary>Sagging at the knees, with its head going round.</summary>
    static AnimationClip Stun(ZombieMotion motion)
    {
        // Sine and cosine are a quarter turn apart, so the torso circles instead of rocking, its
        // pitch running between 11 and 25.
        FigurePose Reeling(float degrees) => motion.Rest with
        {
            Pelvis = new(0, -0.35f, -0.1f),
            Torso = new(18 + 7 * Maths.Cos(degrees), 0, 10 * Maths.Sin(degrees)),
            Head = new(14 * Maths.Sin(degrees), 0, 22 * Maths.Cos(degrees)),
            Hands = new(0.4f, -0.8f, 0),
            Blink = 0.6f,
            Gape = 1,
        };

        // At 650 degrees a second for 1.1 seconds the head makes 715 degrees, almost two full
        // turns. HitDownTime uses the same StunSeconds, keeping clip and stun equally long.
        return FigureClip.Of(EnemyCues.HitDown, motion.Build, StunSeconds, time => Reeling(650 * time));
    }
}
