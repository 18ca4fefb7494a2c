namespace Duskhold.Game;

/// <summary>
/// A zombie's brain: it notices, chases, faces and strikes the player, reels from hits and dies. Six behaviours derive
/// from it and decide what to do when.
/// </summary>
public abstract partial class AI_EnemyAbs : AbsController
{
    /// <summary>Tables give speeds in tenths of a unit a second.</summary>
    const float SpeedPerPoint = 0.1f;

    /// <summary>One facing check turns the zombie as far as its agent would in this many seconds.</summary>
    const float TurnStepSeconds = 0.01f;
    const float RepelSeconds = 0.15f;
    const int RepelSpeedPerPoint = 3;
    const float LyingSeconds = 2, SinkingSeconds = 2, SunkHeight = -1.5f;

    /// <summary>Indexed by the number an attack's animation event gives.</summary>
    public EnemySkillArgs[] enemyskills = [];

    /// <summary>The collider that hits on contact.</summary>
    public EnemyColliderAttack? eca;

    /// <summary>How many attack animations there are.</summary>
    public int attackTypeNumber = 1;
    public int deadTypeNumber = 1;

    /// <summary>How many hurt animations there are.</summary>
    public int RepelTypeNumber = 1;
    public SceneObject? minMap;
    public SceneObject? deadEffect;
    public SceneObject? eyeEffect;

    /// <summary>Shown as a buried zombie emerges.</summary>
    public SceneObject? showEffect;

    /// <summary>Attacks the air once as it spawns.</summary>
    public bool isFristAttack;

    /// <summary>Lies buried until it finds the player.</summary>
    public bool isHide;

    /// <summary>Keeps turning toward the player during every attack but its first.</summary>
    public bool isLookAt;
    public bool isBoss;

    protected NavAgent enemyNav = null!;
    protected Animator enemyAnimator = null!;
    protected CharacterController enemyCollider = null!;
    protected EnemyBase enemy = null!;
    protected EnemyArgs enemyInfo = null!;
    protected FollowPlayer flp = null!;

    /// <summary>Spawned, and not yet dying.</summary>
    protected bool isStart;
    protected bool isRepel;

    Vector3 repelDis;
    float repelSpeed;

    /// <summary>The player while being chased.</summary>
    public SceneObject? roleTarget { get; private set; }

    public bool isDead { get; private set; }

    /// <summary>The kind still spawns on this map, so its bodies are worth keeping in the pool.</summary>
    protected bool IsKindInSeason => GameData.m_GameArgs.GameDay < enemyInfo.endDay;

    /// <summary>Readies a zombie that its pool has just activated.</summary>
    public virtual void InitController(EnemyArgs ea)
    {
        flp ??= Camera.Main.Get<FollowPlayer>();
        enemyCollider.Enabled = true;
        isStart = true;
        isDead = false;
        ChangeState(StateTypeEnum.EI);
        roleTarget = null;
        isAttackMove = false;
        OpenEyeEffect();
        enemyAnimator.SetBool(EnemyCues.IsDead, false);
        soundTime = Chance.Rules.Range(120, 180);
        minMap?.Show();
        deadEffect?.Hide();
        enemyInfo ??= ea;
    }

    public void OpenEyeEffect() => eyeEffect?.Show();

    public void CloseEyeEffect() => eyeEffect?.Hide();

    /// <summary>Rising out of the ground.</summary>
    public bool isShowAnimator() => enemyAnimator.IsIn(0, EnemyCues.Show);

    public bool isAttackAniatmor() => EnemyCues.Attacks.Contains(enemyAnimator.StateOf());

    public bool isHurtAniatmor() => enemyAnimator.StateOf() is "Hurt" or "Hurt1";

    /// <summary>Flinches.</summary>
    public void Hit()
    {
        if (!isAttackAniatmor() && !isHurtAniatmor())
            enemyAnimator.Fire(EnemyCues.Hurts[Chance.Rules.Range(0, RepelTypeNumber)]);
    }

    /// <summary>Knocks the zombie back; the farther away the hitter, the harder.</summary>
    public virtual void Repel(SceneObject from, int amount)
    {
        if (isRepel)
            return;
        repelSpeed = amount * RepelSpeedPerPoint;
        repelDis = Position - from.Position;
        isRepel = true;
        Run(RepelEnd());
        MoveStop();
    }

    public virtual void Dead()
    {
        StopLiving();
        minMap?.Hide();
        ChangeState(StateTypeEnum.ED, Chance.Rules.Range(0, deadTypeNumber));
    }

    /// <summary>Begins the way out of play, on the first tick after death.</summary>
    public virtual void Deading()
    {
        deadEffect?.Show();
        Run(DeadIe(keep: enemy.isFilm || IsKindInSeason));
    }

    protected override void OnCreate()
    {
        enemyCollider = Get<CharacterController>();
        enemyAnimator = Get<Animator>();
        enemyNav = Get<NavAgent>();
        enemy = Get<EnemyBase>();
        SetUpStates(
            enemyAnimator, new EnemyIdleState(), new EnemyMoveState(), new EnemyDeadState(), new EnemyAttackState());
        eca?.Init(this);
    }

    /// <summary>Sets the agent's speeds from the record, with a zombie's own deviations from it.</summary>
    protected void SetPace(float stoppingDistance, float extraSpeed = 0, int extraTurn = 0)
    {
        enemyNav.StoppingDistance = stoppingDistance;
        enemyNav.Speed = enemyInfo.moveSpeed * SpeedPerPoint + extraSpeed;
        enemyNav.AngularSpeed = enemyInfo.angleSpeed + extraTurn;
        angleSpeed = enemyNav.AngularSpeed * TurnStepSeconds;
    }

    protected void SlideIfRepelled()
    {
        if (!isRepel)
            return;
        enemyCollider.Enabled = true;
        isAttackMove = false;
        enemyCollider.Move(repelDis * repelSpeed);
    }

    protected void StopLiving()
    {
        isDead = true;

        // One that is killed before it has noticed the player is still frozen, and would never fall.
        enemyAnimator.Enabled = true;
        enemyAnimator.SetBool(EnemyCues.IsDead, true);
        enemyNav.Enabled = false;
        enemyCollider.Enabled = false;
        isAttackMove = false;
    }

    /// <summary>True, and the zombie's last tick, once it has been killed.</summary>
    protected bool BeginDyingIfDead()
    {
        if (!isDead)
            return false;
        Deading();
        isStart = false;
        return true;
    }

    protected virtual IEnumerable<Wait> DeadIe(bool keep)
    {
        enemy.SubNumber();
        yield return Wait.Seconds(LyingSeconds);
        var sinking = Owner.TweenY(SunkHeight, SinkingSeconds);
        yield return Wait.Seconds(SinkingSeconds);
        sinking.Kill();
        LeavePlay(keep);
    }

    /// <summary>Goes back to the pool, or takes the pool's idle copies with it for good.</summary>
    protected void LeavePlay(bool keep)
    {
        if (keep)
        {
            PoolBase.Instance.SubUnSpawn(enemyInfo.enemyName, Owner);
            return;
        }

        PoolBase.Instance.DestoryPool(enemyInfo.enemyName);
        Owner.Destroy();
    }

    IEnumerable<Wait> RepelEnd()
    {
        yield return Wait.Seconds(RepelSeconds);
        isRepel = false;
        if (isDead)
            enemyCollider.Enabled = false;
    }
}
