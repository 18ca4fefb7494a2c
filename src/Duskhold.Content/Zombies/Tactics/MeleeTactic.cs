namespace Duskhold.Content;

/// <summary>Walks up and strikes, with any of its blows: a walker, or a plain zombie.</summary>
public sealed class MeleeTactic(params Blow[] blows) : ZombieTactic
{
    const float FuseSeconds = 1.3f;

    /// <summary>A blow reaches this much farther than the distance it is begun from.</summary>
    const float ExtraReach = 0.5f;

    /// <summary>
    /// Follows the player's every step, as the quick ones must; a walker only takes aim now and then.
    /// </summary>
    public bool IsPlain { get; init; }

    public bool IsBuried { get; init; }

    /// <summary>Degrees its blows cover.</summary>
    public float Arc { get; init; } = 140;

    /// <summary>What shows where a blow lands.</summary>
    public Func<SceneObject>? Strike { get; init; }

    /// <summary>What it does in place of falling.</summary>
    public ZombieBurst? Burst { get; init; }

    internal override void AddStates(AnimatorLayer states, ZombieKind kind)
    {
        foreach (var (index, blow) in blows.Index())
        {
            var clip = Announced(blow.Clip(EnemyCues.Attacks[index], kind.Motion), 0)
                .At<AI_EnemyAbs>(Blow.Released - 0.05f, zombie => zombie.AttackMoveStart(blow.Lunge))
                .At<AI_EnemyAbs>(Blow.Lands, zombie => zombie.Attack(0))
                .At<AI_EnemyAbs>(Blow.Lands + 0.05f, zombie => zombie.AttackMoveEnd());
            states.Act(clip, TempoOf(kind));
        }

        if (!IsBuried)
            return;
        states.State(kind.Motion.Buried(ZombieGraph.Buried));
        states.Act(kind.Motion.Bury(EnemyCues.Hide), then: ZombieGraph.Buried);
        states.Act(kind.Motion.Emerge(EnemyCues.Show).At<AI_EnemyAbs>(0, zombie => zombie.PlayReadySound(1)));
    }

    internal override AI_EnemyAbs Equip(SceneObject gear, ZombieKind kind)
    {
        AI_EnemyAbs brain = IsPlain ? new AI_Enemy_F() : Walker(gear);
        float range = kind.Stats.attackRange;
        var blow = Skill(gear, kind, range + ExtraReach, Arc) with { snakTime = kind.IsBoss ? 0.25f : 0 };
        if (Strike is not null)
            blow.effect = gear.AddChild(Strike().Lifted(0, range * 0.8f).OneShot(1));

        brain.attackTypeNumber = blows.Length;
        brain.enemyskills = [blow];
        if (Burst is not null)
            brain.enemyskills = [blow, Burst.Skill(gear) with { multiple = 1.6f }];
        if (IsBuried)
        {
            brain.isHide = true;
            brain.enemyskills = [blow, blow with { reayAttackAudio = ZombieSounds.Dig }];
            brain.showEffect = gear.AddChild(EffectKit.Dust(2.4f, Palette.Soil).OneShot(1));
            gear.Parent!.Get<ZombieLooks>().Mound = gear.AddChild(ZombieEffects.Mound().Hidden());
        }

        return brain;
    }

    AI_Enemy_A Walker(SceneObject gear)
    {
        var body = gear.Parent!;
        var walker = new AI_Enemy_A { smr = body.Get<SkinnedRenderer>() };
        if (Burst is null)
            return walker;
        (walker.isSelfBoom, walker.selfTime, walker.sank, walker.red) = (true, FuseSeconds, 0.25f, Color.Red);
        walker.readyEffect = gear.AddChild(
            Burst.Mark(FuseSeconds).Hidden().With(new Swelling(body.Child(Rig.PathOf(Joint.Root)), FuseSeconds)));
        walker.bommEffect = gear.AddChild(Burst.Effect());
        return walker;
    }
}
