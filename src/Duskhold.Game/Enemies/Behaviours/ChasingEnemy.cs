namespace Duskhold.Game;

/// <summary>The chase step that the walker, the lobber, the caster and the plain zombie share.</summary>
/// <param name="searchInterval">Frames between two looks for the player.</param>
public abstract class ChasingEnemy(int searchInterval) : AI_EnemyAbs, IEveryStep
{
    const float GrowlReach = 16;

    /// <summary>In frames.</summary>
    protected virtual int GrowlPeriod => 150;

    protected virtual bool IsBusy => false;

    protected virtual bool IsRepathDue => true;

    protected bool IsCooledDown => Attacktime > enemyInfo.attackRate;

    public void OnStep()
    {
        SlideIfRepelled();
        if (!isStart)
            return;
        LungeIfDue(attackMoveSpeed);
        if (BeginDyingIfDead())
            return;
        if (roleTarget is not { } target)
        {
            SearchEvery(searchInterval);
            return;
        }

        if (IsBusy || !KeepsTrackOf(target))
            return;
        Attacktime += Time.Delta;
        if (dic > enemyInfo.attackRange)
            Approach(target);
        else
            Fight();
    }

    // Every facing check may turn the zombie, so the order of the tests sets how fast a behaviour turns.
    protected virtual bool WantsToAttack() => AttackAngle() && IsCooledDown;

    protected virtual bool WantsToStand() => AttackAngle() || isAttackAniatmor();

    protected virtual void StartAttack() => StartAnyAttack();

    /// <summary>How a walker or a plain zombie waits for the player: frozen, or buried.</summary>
    protected void LieInWait()
    {
        if (isFristAttack)
            enemyAnimator.Fire(EnemyCues.Attack);
        enemyAnimator.Enabled = isHide;
        if (!isHide)
            return;
        CloseEyeEffect();
        enemyAnimator.Fire(EnemyCues.Hide);
    }

    void Approach(SceneObject target)
    {
        if (isRepel || isAttackMove)
        {
            MoveStop();
            return;
        }

        if (isAttackAniatmor())
            return;
        if (IsRepathDue)
            MoveToTarget(target.Position);
        if (dic < GrowlReach && Time.EveryNthFrame(GrowlPeriod))
            PlayVoxSound();
    }

    void Fight()
    {
        if (WantsToAttack())
        {
            StartAttack();
            Attacktime = 0;
        }
        else if (WantsToStand())
        {
            MoveStop();
        }

        EndLungeOutsideAttack();
    }
}
