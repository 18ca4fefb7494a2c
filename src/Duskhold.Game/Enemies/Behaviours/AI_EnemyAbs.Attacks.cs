namespace Duskhold.Game;

// Most of these are called by the events of the zombie's clips.
public abstract partial class AI_EnemyAbs
{
    const float BossShakeReach = 30, BossShakeStrength = 0.5f;

    /// <summary>Lunging.</summary>
    protected bool isAttackMove;
    protected float attackMoveSpeed;

    /// <summary>Seconds since the last attack; for the brute, since its last leap.</summary>
    protected float Attacktime;

    /// <summary>The blow of a clip lands.</summary>
    public virtual void Attack(int i) => SkillSpere(i);

    /// <summary>Hurts the player if within a skill's sphere and cone.</summary>
    public virtual void SkillSpere(int index)
    {
        var skill = enemyskills[index];
        Replay(skill.effect);
        ShakeFor(skill);
        PlaySound(skill.BoomAudio, skill.skillPos);
        Vector3 center = skill.skillPos.Position;
        if (PlayerSensor.Find(center, skill.dic) is { } player
            && Vector3.Angle(Owner.Forward, player.Position - center) < skill.angle / 2)
            Strike(player, skill);
    }

    /// <summary>The contact collider has touched the player.</summary>
    public virtual void DoAttack(SceneObject go) { }

    /// <summary>Stuns; only a brute can be.</summary>
    public virtual void HItDown() { }

    public virtual void AttackMoveStart(float speed) => (attackMoveSpeed, isAttackMove) = (speed, true);

    public virtual void AttackMoveEnd() => isAttackMove = false;

    public virtual void OpenAttackCollider() => eca!.OpenCollider();

    public virtual void CloseAttackCollider() => eca!.CloseCollider();

    /// <summary>Shows a skill's wind-up effect.</summary>
    public void ReayEffect(int a) => Replay(enemyskills[a].readyEffect);

    /// <summary>Plays a skill's wind-up sound.</summary>
    public void PlayReadySound(int i) => PlaySound(enemyskills[i].reayAttackAudio, Owner);

    /// <inheritdoc cref="PlayReadySound"/>
    public void ReadyAttackVidio(int i) => PlayReadySound(i);

    /// <inheritdoc cref="PlayReadySound"/>
    public void PlayerReadyAttackSound(int i) => PlayReadySound(i);

    /// <summary>A giant's footfall.</summary>
    public void ShakeBoss(float time)
    {
        if (roleTarget is not null && dic < BossShakeReach)
            flp.Shake(time, BossShakeStrength);
    }

    /// <summary>Shows an effect from its start, even if its last showing has not ended.</summary>
    protected static void Replay(SceneObject? effect)
    {
        effect?.Hide();
        effect?.Show();
    }

    protected void PlaySound(string name, SceneObject pos)
    {
        if (name.Length > 0)
            enemy.PlayReadyOrAttackSound(name, pos);
    }

    protected void ShakeFor(EnemySkillArgs skill)
    {
        if (skill.snakTime > 0)
            flp.Shake(skill.snakTime, 1);
    }

    /// <summary>A skill's sphere at any place, which hurts in all directions.</summary>
    protected void Blast(EnemySkillArgs skill, SceneObject pos, bool harmless = false)
    {
        PlaySound(skill.BoomAudio, pos);
        if (!harmless && PlayerSensor.Find(pos.Position, skill.dic) is { } player)
            Strike(player, skill);
    }

    protected void LungeIfDue(float speed)
    {
        if (!isAttackMove || isRepel)
            return;
        MoveStop();
        enemyCollider.Move(Owner.Forward * speed);
    }

    protected void EndLungeOutsideAttack() => isAttackMove = isAttackMove && isAttackAniatmor();

    protected void StartAnyAttack() => ChangeState(StateTypeEnum.EA, Chance.Rules.Range(0, attackTypeNumber));

    void Strike(SceneObject player, EnemySkillArgs skill) => player.Get<RoleBase>().DoDamage(
        (int)(enemyInfo.power * skill.multiple),
        enemyInfo.enemyName,
        skill.hitEffectIndex,
        (AttackKind)skill.attactType,
        DamageSource.Enemy);
}
