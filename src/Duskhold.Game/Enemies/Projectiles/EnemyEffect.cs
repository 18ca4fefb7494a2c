/*
 * Moves a projectile, times its flight and deals its damage. Open starts or restarts it, OnStep
 * carries it forward until its time is up, and OnEnter handles contact. A timed-out flight either
 * vanishes at once or, with isAuto, bursts and hurts a player within range. Bursts and contacts
 * both go through Spend, which hides the projectile after a delay so that it can be launched
 * again.
 */
namespace Duskhold.Game;

/// <summary>A caster's projectile: flies straight until it meets the player or a wall, or its time is up.</summary>
public class EnemyEffect : Component, IEveryStep, ITriggerListener
{
    const float BurstSeconds = 1.5f;

    /// <summary>Its look in flight.</summary>
    public required SceneObject effectA;

    /// <summary>Its burst.</summary>
    public required SceneObject effectB;

    /// <summary>Ends its flight with a blast of radius <see cref="dic"/>.</summary>
    public bool isAuto;
    public float dic;

    /// <summary>Flies on, harmless, after a hit.</summary>
    public bool effectHid;

    Collider sphere = null!;
    EnemySkillA enemey = null!;
    string enemyName = "";
    AttackKind attackType;
    int danage;
    int hitEffectIndex;
    float speed;
    float reclyTime;
    float time;
    bool isStart;

    /// <summary>Sets off. The values of the first call hold for all later ones.</summary>
    public void Open(
        int hit, AttackKind type, string name, float recTime, float flySpeed, int effectIndex, EnemySkillA ena)
    {
        if (enemey is null)
        {
            (enemey, speed, reclyTime) = (ena, flySpeed, recTime);
            (danage, attackType, enemyName, hitEffectIndex) = (hit, type, name, effectIndex);
        }

        effectA.Show();
        time = 0;
        // Spend switched the collider off at the end of an earlier flight, so each launch has to
        // switch it on again.
        sphere.Enabled = true;
        isStart = true;
    }

    public void OnStep()
    {
        if (!isStart)
            return;
        Position += Owner.Forward * speed * Time.Delta;
        time += Time.Delta;
        if (time <= reclyTime)
            return;
        isStart = false;
        effectA.Hide();
        if (!isAuto)
        {
            Vanish();
            return;
        }

        // The burst must be placed first, because BoomSkll measures its radius from effectB.
        ShowBurst(Position);
        Spend();
        BoomSkll();
    }

    public void OnEnter(Collider other)
    {
        bool isPlayer = other.HasTag(Consts.T_Player);
        if (!isPlayer && !other.HasTag(Consts.T_Collider) && !other.HasTag(Consts.T_ColliderMetal))
            return;
        // With effectHid the flight goes on without a burst, its collider off, until its time runs
        // out or the wait begun in Spend hides it.
        if (!effectHid)
        {
            isStart = false;
            effectA.Hide();
            ShowBurst(isPlayer ? other.Position : Position);
        }

        Spend();
        if (isPlayer)
            Hurt(other.Owner);
    }

    protected override void OnCreate() => sphere = Get<Collider>();

    void BoomSkll()
    {
        // Only the area blast spares the blast-proof survivor; a direct hit in OnEnter still
        // hurts.
        if (!PlayerSensor.IsBlastProof && PlayerSensor.Find(effectB.Position, dic) is { } player)
            Hurt(player);
    }

    void Hurt(SceneObject player) =>
        player.Get<RoleBase>().DoDamage(danage, enemyName, hitEffectIndex, attackType, DamageSource.Enemy);

    void ShowBurst(Vector3 place)
    {
        effectB.Position = place;
        effectB.Show();
    }

    void Spend()
    {
        // With the collider off, touching the player again during the burst does no second damage.
        sphere.Enabled = false;
        enemey.OpenBoomAudio(effectB);
        Run(HuiShou());
    }

    IEnumerable<Wait> HuiShou()
    {
        yield return Wait.Seconds(BurstSeconds);
        Vanish();
    }

    void Vanish()
    {
        effectB.Hide();
        Owner.Hide();
    }
}
