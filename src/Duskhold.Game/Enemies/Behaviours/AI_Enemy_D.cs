/*
 * Runs a cycle of approach, charge and retreat from OnFrame. ChargeIfAble starts the attack,
 * AttackStart opens the collider and the lunge, and AttackEnd closes both and starts
 * EndCircuitous, which holds the retreat for 1 to 4 seconds. No new charge begins while
 * isAttacking or iscircuitous is set.
 */
namespace Duskhold.Game;

/// <summary>The charger: rushes the player, hits on contact, and backs off toward where it came from.</summary>
public sealed class AI_Enemy_D : AI_EnemyAbs, IEveryFrame
{
    public const float ChargeSpeed = 25;

    const int SearchInterval = 100;

    /// <summary>
    /// Where it retreats to. Not known until its first tick: the spawn point places it after the spawn.
    /// </summary>
    Vector3? circuitousPos;

    /// <summary>Retreating.</summary>
    bool iscircuitous;
    bool isAttacking;

    public override void InitController(EnemyArgs info)
    {
        base.InitController(info);
        SetPace(0, Chance.Rules.Spread(2), Chance.Rules.Range(-20, 30));
        isAttacking = iscircuitous = false;
        circuitousPos = null;
        enemyAnimator.Fire(EnemyCues.Attack);
    }

    public void OnFrame()
    {
        SlideIfRepelled();
        if (!isStart)
            return;
        // Only the first started frame sets this, and it stays until the next InitController. The
        // retreat below relies on it having a value.
        circuitousPos ??= Position;
        // Stands ahead of the target check, so a lunge carries on when the target is lost.
        LungeIfDue(ChargeSpeed);
        if (BeginDyingIfDead())
            return;
        if (roleTarget is not { } target)
        {
            SearchEvery(SearchInterval);
            return;
        }

        if (!KeepsTrackOf(target))
            return;
        if (iscircuitous)
            MoveToTarget(circuitousPos.Value);
        if (dic <= enemyInfo.attackRange || iscircuitous)
            ChargeIfAble();
        else if (isRepel || isAttackMove)
            MoveStop();
        else
            MoveToTarget(target.Position);
    }

    public void AttackStart()
    {
        OpenAttackCollider();
        isAttackMove = true;
    }

    public void AttackEnd()
    {
        isAttacking = isAttackMove = false;
        CloseAttackCollider();
        if (roleTarget is not null && !isDead)
            Run(EndCircuitous());
    }

    /// <summary>
    /// EnemyColliderAttack calls this on contact and then closes itself, so one opening deals
    /// damage once. The object passed in must carry a RoleBase.
    /// </summary>
    public override void DoAttack(SceneObject go) => go.Get<RoleBase>().DoDamage(
        enemyInfo.power, enemyInfo.enemyName, HitFlash.Claw, AttackKind.Plain, DamageSource.Enemy);

    public override void Dead()
    {
        base.Dead();
        CloseAttackCollider();
        CloseEyeEffect();
    }

    void ChargeIfAble()
    {
        // The facing test comes first because it may turn the charger, so it runs even in
        // mid-charge or retreat; the flags only withhold a new attack.
        if (AttackAngle() && !isAttacking && !iscircuitous)
        {
            StartAnyAttack();
            isAttacking = true;
        }

        EndLungeOutsideAttack();
    }

    IEnumerable<Wait> EndCircuitous()
    {
        iscircuitous = true;
        MoveToTarget(circuitousPos ?? Position);
        yield return Wait.Seconds(Chance.Rules.Range(1f, 4f));
        iscircuitous = false;
        MoveStop();
    }
}
