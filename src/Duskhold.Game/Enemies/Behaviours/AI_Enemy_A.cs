/*
 * Adds the walker's pace, repath rhythm and bursting death to the chase step of ChasingEnemy. When
 * isSelfBoom is set, death runs on two separate timers: Dead stops the enemy and starts the glow
 * tween, which ends in Boom, while Deading starts the routine that takes the body out of play.
 * Without isSelfBoom both go to the base class.
 */
namespace Duskhold.Game;

/// <summary>The walker, the common zombie. Some do not fall when killed, but glow and burst.</summary>
public sealed class AI_Enemy_A() : ChasingEnemy(searchInterval: 50)
{
    const int RepathInterval = 30;
    const int BurstSkill = 1;
    const float BurstShakeReach = 15;
    const float SecondsInPlayAfterDeath = 3;

    /// <summary>The body.</summary>
    public required SkinnedRenderer smr;
    public bool isSelfBoom;

    /// <summary>The warning while it glows.</summary>
    public SceneObject? readyEffect;
    public SceneObject? bommEffect;

    /// <summary>The colour it glows in.</summary>
    public Color red;

    /// <summary>Seconds from death to the burst; less than <see cref="SecondsInPlayAfterDeath"/>.</summary>
    public float selfTime;

    /// <summary>Seconds the burst shakes the camera.</summary>
    public float sank;

    protected override int GrowlPeriod => soundTime;

    /// <summary>
    /// While this is true OnStep returns before it advances Attacktime, so the attack cooldown
    /// pauses as well.
    /// </summary>
    protected override bool IsBusy => isShowAnimator();

    protected override bool IsRepathDue => Time.EveryNthFrame(RepathInterval);

    public override void InitController(EnemyArgs info)
    {
        base.InitController(info);
        if (isBoss)
            SetPace(info.attackRange);
        else
            SetPace(info.attackRange, Chance.Rules.Spread(0.2f), Chance.Rules.Range(-20, 30));
        LieInWait();
        if (!isSelfBoom)
            return;
        // Undoes what a burst leaves behind: Boom switched the renderer off and the tween left the
        // rim glowing.
        smr.Enabled = true;
        (smr.Material.Color, smr.Material.RimColor) = (Color.White, Color.Black);
        readyEffect?.Hide();
        bommEffect?.Hide();
    }

    public override void Dead()
    {
        if (!isSelfBoom)
        {
            base.Dead();
            return;
        }

        StopLiving();
        ChangeState(StateTypeEnum.EI);
        smr.Material.RimColor = Color.Black;
        SelfBoom();
    }

    public override void Deading()
    {
        if (isSelfBoom)
            Run(DeadIe(keep: IsKindInSeason));
        else
            base.Deading();
    }

    /// <summary>
    /// Reverses the base order. During cooldown AttackAngle then runs once a step, from
    /// WantsToStand, instead of twice, so the walker turns less.
    /// </summary>
    protected override bool WantsToAttack() => IsCooledDown && AttackAngle();

    protected override IEnumerable<Wait> DeadIe(bool keep) => isSelfBoom ? LingerAsBurst(keep) : base.DeadIe(keep);

    void SelfBoom()
    {
        readyEffect?.Show();
        Tween.Value(this, Color.Black, red, selfTime, glow => smr.Material.RimColor = glow).OnComplete(Boom);
    }

    void Boom()
    {
        CloseEyeEffect();
        readyEffect?.Hide();
        smr.Enabled = false;
        bommEffect?.Show();
        if (roleTarget is not null && Vector3.Distance(Position, roleTarget.Position) < BurstShakeReach)
            flp.Shake(sank, 1);
        // The blast goes off at any distance; only the shake depends on reach. The skill is index
        // 1, so enemyskills needs two entries.
        BoomSkll(BurstSkill);
    }

    void BoomSkll(int index) =>
        Blast(enemyskills[index], enemyskills[index].skillPos, harmless: PlayerSensor.IsBlastProof);

    IEnumerable<Wait> LingerAsBurst(bool keep)
    {
        enemy.SubNumber();
        yield return Wait.Seconds(SecondsInPlayAfterDeath);
        LeavePlay(keep);
    }
}
