namespace Duskhold.Game;

// Noticing the player, following, facing and giving up.
public abstract partial class AI_EnemyAbs
{
    /// <summary>The last measured distance to the target.</summary>
    protected float dic;

    /// <summary>The walker's growl period, in frames.</summary>
    protected int soundTime;

    /// <summary>Degrees turned by one facing check.</summary>
    float angleSpeed;

    /// <summary>Looks for the player. Outside survival it takes the one it is given.</summary>
    public virtual bool FindPlayer(SceneObject? player)
    {
        if (enemy.isDef)
        {
            FindPlayerED(player);
            return true;
        }

        if (enemyInfo.endDay + 1 < GameData.m_GameArgs.GameDay)
        {
            enemy.SubNumber();
            LeavePlay(keep: false);
        }

        // One on its way to a crate keeps walking as it looks about.
        if (enemyNav.Velocity == Vector3.Zero)
            Enter(StateTypeEnum.EI);
        var found = PlayerSensor.Find(Position, enemyInfo.radii);
        FindPlayerED(found);
        return found is not null;
    }

    /// <summary>Walks to a noise, unless it is after the player already.</summary>
    public void ListenToPlayer(SceneObject pos)
    {
        if (roleTarget is not null || isDead)
            return;
        enemyAnimator.Enabled = true;
        MoveToTarget(pos.Position);
    }

    public virtual void MoveToTarget(Vector3 p)
    {
        Enter(StateTypeEnum.EM);
        if (!enemyNav.IsActive)
            StartAgent();
        enemyNav.Destination = p;
    }

    public virtual void MoveStop()
    {
        Enter(StateTypeEnum.EI);
        StopAgent();
    }

    /// <summary>Whether it faces its target well enough to attack. If not, each call turns it one step.</summary>
    public virtual bool AttackAngle()
    {
        Vector3 facing = Owner.Forward, toTarget = roleTarget!.Position - Position;
        if (Vector3.Angle(facing, toTarget) <= enemyInfo.attackAngle)
        {
            StopAgent();
            return true;
        }

        if (isLookAt ? enemyAnimator.IsIn(0, EnemyCues.Attack) : isAttackAniatmor())
            return false;
        Enter(StateTypeEnum.EM);
        Owner.Rotate(Vector3.Up * (Vector3.Cross(facing, toTarget).Y < 0 ? -angleSpeed : angleSpeed));
        return false;
    }

    /// <summary>Gives up the chase, heals, and freezes or buries itself.</summary>
    public void TargetTooFar()
    {
        if (enemy.isDef)
            return;
        enemy.EnemyHpMax();
        roleTarget = null;

        // A frozen clip would never send the event that ends a lunge.
        isAttackMove = false;
        MoveStop();
        if (isHide)
            enemyAnimator.Fire(EnemyCues.Hide);
        else
            enemyAnimator.Enabled = false;
    }

    public void PlayVoxSound()
    {
        if (roleTarget is not null)
            enemy.PlayVoxSound();
    }

    protected void SearchEvery(int frames)
    {
        if (Time.EveryNthFrame(frames))
            FindPlayer(null);
    }

    /// <summary>Measures <see cref="dic"/>, and gives the target up if it has got away.</summary>
    protected bool KeepsTrackOf(SceneObject target)
    {
        dic = Vector3.Distance(Position, target.Position);
        if (dic < enemyInfo.trackDis || enemy.isDef)
            return true;
        TargetTooFar();
        return false;
    }

    void FindPlayerED(SceneObject? o)
    {
        if (o is null || !o.HasTag(Consts.T_Player))
            return;
        roleTarget = o;
        StartAgent();
        enemyAnimator.Enabled = true;
        if (!isHide)
            return;
        Replay(showEffect);
        enemyAnimator.Fire(EnemyCues.Show);
        OpenEyeEffect();
    }

    void Enter(StateTypeEnum state)
    {
        if (GetCurrectType() != state)
            ChangeState(state);
    }

    void StartAgent() => (enemyNav.Enabled, enemyNav.IsStopped) = (true, false);

    void StopAgent() => (enemyNav.IsStopped, enemyNav.Enabled) = (true, false);
}
