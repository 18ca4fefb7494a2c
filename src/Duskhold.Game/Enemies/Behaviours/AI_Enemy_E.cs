namespace Duskhold.Game;

/// <summary>The caster: marks the player's spot for a delayed blast, or looses a fan of projectiles.</summary>
public sealed class AI_Enemy_E() : ChasingEnemy(searchInterval: 80)
{
    /// <summary>Seconds from the mark to the blast.</summary>
    public const float BlastDelay = 1.8f;

    /// <summary>The mark on the ground.</summary>
    public required SceneObject effect1;
    public required SceneObject effect1Boom;
    public required EnemySkillA effect2;

    /// <summary>Shown as a volley leaves.</summary>
    public SceneObject? effect2R;

    public override void InitController(EnemyArgs info)
    {
        base.InitController(info);
        SetPace(info.attackRange);
        enemyAnimator.Enabled = false;
    }

    /// <summary>The delayed blast, with skill <paramref name="a"/>.</summary>
    public void Attack1(int a)
    {
        if (roleTarget is null)
            return;
        PlaySound(enemyskills[a].reayAttackAudio, effect1);
        effect1.SetParent(null);
        effect1Boom.SetParent(null);
        effect1.Position = roleTarget.Position;
        Replay(effect1);
        Run(Boom1(effect1, a));
    }

    /// <summary>The volley.</summary>
    public void Attack2(int index)
    {
        var launcher = effect2.Owner;
        if (launcher.Parent is not null)
            launcher.SetParent(null);
        PlayReadySound(index);
        Replay(effect2R);
        (launcher.Position, launcher.Rotation) = (Position, Owner.Rotation);
        launcher.Show();
        effect2.Open(enemyInfo.power, this);
    }

    public void OpenBoomAudio(int index, SceneObject pos) => PlaySound(enemyskills[index].BoomAudio, pos);

    public override void Deading()
    {
        deadEffect?.Show();
        Run(DeadIe(keep: IsKindInSeason));
    }

    protected override bool WantsToStand() => isAttackAniatmor() || AttackAngle();

    // The routine that would take the mark away has just been stopped.
    protected override void OnDisable() => effect1.Hide();

    protected override void OnDestroy()
    {
        effect1.Destroy();
        effect1Boom.Destroy();
        effect2.Owner.Destroy();
    }

    IEnumerable<Wait> Boom1(SceneObject pos, int a)
    {
        yield return Wait.Seconds(BlastDelay);
        effect1.Hide();
        effect1Boom.Position = pos.Position;
        Replay(effect1Boom);
        BoomSpere(pos, a);
    }

    void BoomSpere(SceneObject pos, int index)
    {
        ShakeFor(enemyskills[index]);
        Blast(enemyskills[index], pos);
    }
}
