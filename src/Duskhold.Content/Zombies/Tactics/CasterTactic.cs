/*
 * Gives a zombie two ranged attacks, a curse and a volley of wisps, in two halves that must agree.
 * AddStates puts events in both clips that call AI_Enemy_E with a skill index, first at the start
 * and again at Blow.Lands. Equip makes that behaviour and lists its skills in the order of those
 * indices.
 */
namespace Duskhold.Content;

/// <summary>Curses the ground under the player, or looses a fan of wisps.</summary>
public sealed class CasterTactic : ZombieTactic
{
    const int BlastSkill = 0, VolleySkill = 1;
    const float Tempo = 0.65f;
    const float DegreesApart = 17, WispHeight = 1.6f;

    public required ZombieBurst Blast { get; init; }

    /// <summary>How many wisps make a volley.</summary>
    public required int Projectiles { get; init; }

    internal override void AddStates(AnimatorLayer states, ZombieKind kind)
    {
        var curse = Blows.Curse.Clip(EnemyCues.Attacks[0], kind.Motion)
            .At<AI_Enemy_E>(0, caster => caster.ReayEffect(BlastSkill))
            .At<AI_Enemy_E>(Blow.Lands, caster => caster.Attack1(BlastSkill));
        var volley = Blows.Volley.Clip(EnemyCues.Attacks[1], kind.Motion)
            .At<AI_Enemy_E>(0, caster => caster.ReayEffect(VolleySkill))
            .At<AI_Enemy_E>(Blow.Lands, caster => caster.Attack2(VolleySkill));
        states.Act(curse, Tempo);
        states.Act(volley, Tempo);
    }

    internal override AI_EnemyAbs Equip(SceneObject gear, ZombieKind kind)
    {
        // One gathering effect serves both attacks, because the volley's skill is copied from the
        // blast's and keeps its readyEffect.
        var gathering = gear.AddChild(ZombieEffects.Gathering(Blast.Color, kind.Scale).OneShot(Blow.Ends));
        var launcher = gear.AddChild("Launcher").Hidden();
        var blast = Blast.Skill(gear, ZombieSounds.Cast) with
        {
            readyEffect = gathering,
            multiple = 1.4f,
            snakTime = 0.2f,
        };
        // Only the two sounds differ; reach, debuff, flash, multiple and snakTime carry over from
        // the blast, so a change there alters the volley too.
        var volley = blast with { reayAttackAudio = ZombieSounds.WindUp(kind.Voice), BoomAudio = ZombieSounds.Splash };
        // The attack count, the skill list and the two clips in AddStates have to change together.
        return new AI_Enemy_E
        {
            attackTypeNumber = 2,
            enemyskills = [blast, volley],
            effect1 = gear.AddChild(new SceneObject("Mark").With(Blast.Mark(AI_Enemy_E.BlastDelay)).Hidden()),
            effect1Boom = gear.AddChild(Blast.Effect()),
            effect2R = gear.AddChild(ZombieEffects.Discharge(Blast.Color).Lifted(0, kind.Scale).OneShot(1)),
            effect2 = launcher.Add(new EnemySkillA
            {
                effects = [.. Enumerable.Range(0, Projectiles).Select(index => Wisp(launcher, index, kind.IsBoss))],
                enemyName = kind.Id,
                hitEffectIndex = Blast.Flash,
                index = VolleySkill,
                speed = 11,
                reclyTime = 2,
            }),
        };
    }

    /// <summary>A boss's wisps burst when they are spent.</summary>
    EnemyEffect Wisp(SceneObject launcher, int index, bool ofBoss)
    {
        var wisp = launcher.AddChild("Wisp").Hidden();
        // Centres the fan on straight ahead: five wisps stand at -34, -17, 0, 17 and 34 degrees,
        // while four stand at -25.5, -8.5, 8.5 and 25.5, with none in the middle.
        wisp.LocalEuler = Vector3.Up * (index - (Projectiles - 1) / 2f) * DegreesApart;
        // The trigger's centre and the flight effect share WispHeight, so what is seen is also
        // what hits.
        wisp.Add(new SphereCollider { Radius = 0.5f, Center = Vector3.Up * WispHeight, IsTrigger = true });
        var flight = wisp.AddChild(ZombieEffects.Wisp(Blast.Color).Lifted(WispHeight));
        var burst = wisp.AddChild(ZombieEffects.Discharge(Blast.Color).OneShot(1));
        return wisp.Add(ofBoss
            ? new EnemyEffect_A { effectA = flight, effectB = burst, isAuto = true, dic = 1.6f }
            : new EnemyEffect { effectA = flight, effectB = burst });
    }
}
