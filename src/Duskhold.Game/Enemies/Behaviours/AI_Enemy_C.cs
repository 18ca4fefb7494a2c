namespace Duskhold.Game;

/// <summary>The lobber: throws a missile in an arc at the spot where the player stands.</summary>
public sealed class AI_Enemy_C() : ChasingEnemy(searchInterval: 80)
{
    const float ArcTop = 3, ArcEnd = -1;

    /// <summary>The share of its flight for which a missile climbs.</summary>
    const float Climb = 0.4f;

    /// <summary>For each slot, the missile: a child of its carrier.</summary>
    public required SceneObject[] effectA;

    /// <summary>For each slot, the carrier that takes the missile over the ground.</summary>
    public required SceneObject[] effectAPos;

    /// <summary>For each slot, the burst where it lands.</summary>
    public required SceneObject[] effectB;
    public required SceneObject startPos;
    public SceneObject? readyEffect;

    /// <summary>Seconds in the air.</summary>
    public float timeOrSpeed = 1;

    /// <summary>Without it the lobber only goes through the motions.</summary>
    public bool isCurve = true;

    int effectIndex;

    IEnumerable<SceneObject> Thrown => effectAPos.Concat(effectB);

    public override void InitController(EnemyArgs info)
    {
        base.InitController(info);
        SetPace(info.attackRange);
        readyEffect?.Hide();
        enemyAnimator.Enabled = false;
        foreach (var thrown in Thrown)
            thrown.Hide();
        effectIndex = 0;
    }

    /// <summary>The missile leaves the hand.</summary>
    public override void Attack(int i)
    {
        if (!isCurve || roleTarget is null)
            return;
        var (carrier, missile, burst) = (effectAPos[effectIndex], effectA[effectIndex], effectB[effectIndex]);
        carrier.SetParent(null);
        carrier.Show();
        burst.Hide();
        burst.SetParent(null);
        burst.Position = roleTarget.Position;
        missile.Show();
        carrier.TweenPosition(burst.Position, timeOrSpeed).OnComplete(Boom);
        missile.TweenY(ArcTop, timeOrSpeed * Climb).OnComplete(Move2Y);
    }

    public override void Dead()
    {
        base.Dead();
        foreach (var thrown in Thrown)
            thrown.SetParent(Owner);
    }

    protected override bool WantsToStand() => isAttackAniatmor() || AttackAngle();

    protected override void StartAttack()
    {
        Replay(readyEffect);
        base.StartAttack();
    }

    protected override void OnDestroy()
    {
        foreach (var thrown in Thrown)
            thrown.Destroy();
    }

    /// <summary>The falling half of the arc.</summary>
    void Move2Y() => effectA[effectIndex].TweenY(ArcEnd, timeOrSpeed * (1 - Climb)).Ease(Ease.InOutQuad);

    void Boom()
    {
        var (carrier, missile, burst) = (effectAPos[effectIndex], effectA[effectIndex], effectB[effectIndex]);
        carrier.Hide();
        carrier.SetParent(Owner);
        carrier.Position = startPos.Position;
        Tween.KillAll(missile);
        missile.LocalPosition = Vector3.Zero;
        burst.Show();
        SkillSpere(burst);
        effectIndex = (effectIndex + 1) % effectAPos.Length;
    }

    void SkillSpere(SceneObject pos) => Blast(enemyskills[0], pos);
}
