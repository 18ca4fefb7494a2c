/*
 * Chooses between leap, pound and walk each frame, and otherwise waits on flags that its other
 * methods set and clear. An attack sets isIdle, and only AttackEnd, through the WaitIdle routine,
 * or a stun leads to Recover, which clears it; an attack whose AttackEnd never comes leaves the
 * brute standing. MoveStart and MoveEnd bracket the part of an attack that carries it forward.
 */
namespace Duskhold.Game;

/// <summary>The brute: leaps from afar when it is ready to, pounds from near, and rests after every attack.</summary>
public sealed class AI_Enemy_B : AI_EnemyAbs, IEveryFrame
{
    const int SearchInterval = 100;
    const int Leap = 0;

    /// <summary>The attack that nothing interrupts.</summary>
    const string Rampage = "Attack1";

    // Shares of the attack range.
    const float LeapsBeyond = 0.6f, PoundsWithin = 0.35f, StopsAt = 0.2f;

    /// <summary>Seconds until the leap is ready again.</summary>
    public float jumpCD;

    /// <summary>Seconds a stun lasts.</summary>
    public float HitDownTime;

    /// <summary>The leap is ready.</summary>
    bool isJump;
    bool isHitDown;

    /// <summary>Attacking, or resting afterwards.</summary>
    bool isIdle;

    /// <summary>Carried forward by an attack, at <see cref="moveSpeedSD"/>.</summary>
    bool isMove;
    float moveSpeedSD;

    public override void InitController(EnemyArgs info)
    {
        base.InitController(info);
        SetPace(info.attackRange * StopsAt);
        isIdle = isMove = isJump = isHitDown = false;
    }

    public void OnFrame()
    {
        if (!isStart || BeginDyingIfDead())
            return;
        // Comes before the target check, so an attack under way keeps its motion even if the
        // target is lost. A stun suspends it.
        if (isMove && !isHitDown)
            enemyCollider.Move(Owner.Forward * moveSpeedSD);
        if (roleTarget is not { } target)
        {
            SearchEvery(SearchInterval);
            return;
        }

        // Runs before the busy check, so the leap recharges during rests and stuns, though not
        // while there is no target.
        ReadyLeap();
        if (isHitDown || isIdle || !KeepsTrackOf(target))
            return;

        float range = enemyInfo.attackRange;
        // With an attack range of 10, it leaps from above 6 up to 10 and pounds below 3.5. In
        // between, or when the leap is not ready or the facing test fails, it walks.
        if (isJump && dic <= range && dic > range * LeapsBeyond && AttackAngle())
        {
            ChangeState(StateTypeEnum.EA, Leap);
            (isJump, isIdle) = (false, true);
        }
        else if (dic < range * PoundsWithin && AttackAngle())
        {
            // The upper bound is exclusive, so this gives 1 or 2 and never 0, the leap.
            ChangeState(StateTypeEnum.EA, Chance.Rules.Range(1, 3));
            isIdle = true;
        }
        else
        {
            MoveToTarget(target.Position);
        }
    }

    public void MoveStart(float a)
    {
        (isMove, moveSpeedSD) = (true, a);
        if (enemyAnimator.IsIn(0, Rampage))
            enemy.SetInvincible(true);
    }

    public void MoveEnd()
    {
        isMove = false;
        enemy.SetInvincible(false);
    }

    public void DamageStart() => OpenAttackCollider();

    public void DamageEnd() => CloseAttackCollider();

    public void AttackEnd()
    {
        isMove = false;
        if (!isDead)
            Run(WaitIdle(enemyInfo.attackRate));
        eca?.CloseCollider();
    }

    public override void HItDown()
    {
        if (enemyAnimator.IsIn(0, Rampage))
            return;
        // Kept apart from isIdle because a rest already running may clear that flag in mid-stun;
        // this one still holds the brute back.
        isHitDown = true;
        MoveStop();
        enemyAnimator.Fire(EnemyCues.HitDown);
        eca?.CloseCollider();
        Run(WaitIdle2(HitDownTime));
    }

    public override void Dead()
    {
        base.Dead();
        isRepel = false;
        CloseEyeEffect();
    }

    void ReadyLeap()
    {
        if (isJump)
            return;
        // Counts only while the leap is not ready, so the next wait begins after the leap is used.
        Attacktime += Time.Delta;
        if (Attacktime > jumpCD)
            (isJump, Attacktime) = (true, 0);
    }

    IEnumerable<Wait> WaitIdle(float t)
    {
        yield return Wait.Seconds(t);
        Recover();
    }

    IEnumerable<Wait> WaitIdle2(float t)
    {
        yield return Wait.Seconds(t);
        MoveStop();
        isHitDown = false;
        Recover();
    }

    void Recover()
    {
        ChangeState(StateTypeEnum.EI);
        isIdle = false;
        enemy.SetInvincible(false);
    }
}
