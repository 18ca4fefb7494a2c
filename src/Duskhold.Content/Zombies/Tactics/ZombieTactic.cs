namespace Duskhold.Content;

/// <summary>
/// A way of fighting: which of the six behaviours a zombie has, with the clips and effects that go with it.
/// </summary>
public abstract class ZombieTactic
{
    /// <summary>What its blows do to the player besides hurting.</summary>
    public AttackKind Debuff { get; init; }

    public int Flash { get; init; } = HitFlash.Claw;

    /// <summary>The sound of a blow.</summary>
    public string Impact { get; init; } = ZombieSounds.Swipe;

    /// <summary>The zombie's states, empty unless it spawns in one of its own.</summary>
    internal virtual AnimatorLayer Begin(AnimationClip idle) => new();

    /// <summary>Adds its attacks, with their events, to the zombie's states.</summary>
    internal abstract void AddStates(AnimatorLayer states, ZombieKind kind);

    /// <summary>May add events to the rarer of the two flinches.</summary>
    internal virtual void OnHeavyFlinch(AnimationClip flinch) { }

    /// <summary>Makes the behaviour, and hangs what it needs under the zombie's gear.</summary>
    /// <param name="gear">Stands at the zombie's feet and is in world units, whatever the zombie's scale.</param>
    /// <param name="kind">The zombie's kind.</param>
    internal abstract AI_EnemyAbs Equip(SceneObject gear, ZombieKind kind);

    /// <summary>Giants are slower, which gives the time it takes to get out of their reach.</summary>
    protected static float TempoOf(ZombieKind kind) => 1 / MathF.Sqrt(kind.Scale);

    protected static AnimationClip Announced(AnimationClip attack, int skill) =>
        attack.At<AI_EnemyAbs>(0.02f, zombie => zombie.PlayReadySound(skill));

    /// <summary>A trigger round the body that hits whatever the zombie runs into.</summary>
    protected static EnemyColliderAttack Ram(SceneObject gear, ZombieKind kind)
    {
        float radius = kind.Radius * kind.Scale + 0.45f;
        var ram = gear.AddChild("Ram", new Vector3(0, 1.4f, 0.3f));
        ram.Add(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false });
        return ram.Add(new EnemyColliderAttack());
    }

    /// <summary>A blow that reaches some way from the zombie's feet, within an arc of some degrees.</summary>
    protected EnemySkillArgs Skill(SceneObject gear, ZombieKind kind, float reach, float arc) => new()
    {
        skillPos = gear,
        dic = reach,
        angle = arc,
        attactType = (int)Debuff,
        hitEffectIndex = Flash,
        reayAttackAudio = ZombieSounds.WindUp(kind.Voice),
        BoomAudio = Impact,
    };
}
