namespace Duskhold.Game;

/// <summary>One bullet of a shot. If the weapon pierces, it passes through enemies and loses power with each.</summary>
public sealed class NoPenetrateRemoteEffect : Component, IEveryStep, ITriggerListener
{
    const float MostStrayDegrees = 1.5f;

    /// <summary>The bullet's visible body.</summary>
    public required SceneObject weaponEffect;

    /// <summary>Where it is seen to strike walls and barrels.</summary>
    public required SceneObject colliderPos;
    public TraManager? tra;

    /// <summary>Strays a little to either side.</summary>
    public bool isRandomDir;

    readonly List<EnemyBase> enemyList = [];
    Collider boxCollider = null!;
    EffectArgs effectInfo = null!;

    /// <summary>The shot it belongs to, which says how a hit shakes the camera.</summary>
    EffectBase effectShake = null!;
    string weaponName = "";
    StraightFlight flight;
    float speed;
    float flyTime;

    /// <summary>What is left of the shot's power.</summary>
    int power;

    /// <summary>It pierces.</summary>
    bool isP;

    /// <summary>How many enemies it may hit, if it pierces.</summary>
    int currectNum;

    public static bool Rate(int num) => EffectBase.Rate(num);

    public void Init(Vector3 startPos, Vector3 startAngles, EffectArgs effect, ManyRemoteEffect eba, string name)
    {
        (effectInfo, effectShake, weaponName) = (effect, eba, name);
        (speed, flyTime) = (eba.speed, eba.flyTime);
        (power, isP, currectNum) = (effect.power, eba.isPenetrate, eba.penetrateNum);
        enemyList.Clear();
        Position = startPos;
        if (isRandomDir)
            startAngles.Y += Chance.Rules.Spread(MostStrayDegrees);
        Owner.LocalEuler = startAngles;
    }

    public void OpenEffect()
    {
        tra?.Open();
        flight.Launch();
        weaponEffect.Show();
        boxCollider.Enabled = true;
    }

    public void CloseEffect()
    {
        weaponEffect.Hide();
        tra?.Close();
    }

    public void StopEffect()
    {
        weaponEffect.Hide();
        flight.Stop();
        boxCollider.Enabled = false;
    }

    public void OnStep()
    {
        if (flight.RunsOut(Owner, speed, flyTime))
            StopEffect();
    }

    public void OnEnter(Collider other)
    {
        if (!EffectBase.IsSolid(other))
            return;
        if (!isP)
            StopEffect();

        if (other.HasTag(Consts.T_Enemy))
        {
            HitEnemy(other.Get<EnemyBase>());
        }
        else if (other.HasTag(Consts.T_Oil))
        {
            ShowImpact(colliderPos, ImpactSound.Metal, 0);
            other.Get<OilBase>().DoDamageBoom();
        }
        else
        {
            if (weaponName != FlamethrowerController.Weapon)
                StopEffect();
            ShowImpact(colliderPos, other.HasTag(Consts.T_Collider) ? ImpactSound.Wall : ImpactSound.Metal, 0);
        }
    }

    protected override void OnCreate() => boxCollider = Get<Collider>();

    void HitEnemy(EnemyBase enemy)
    {
        if (enemyList.Contains(enemy))
            return;
        enemyList.Add(enemy);
        ShowImpact(enemy.hitPos, ImpactSound.Flesh, enemy.bloodColorIndex);
        bool isCrit = Rate(effectInfo.critRate);
        enemy.DoDamage(power, effectInfo.wallop, Owner, effectShake.hitShakeTime, effectShake.hitShakeValue, isCrit);
        if (!isP)
            return;
        power -= effectInfo.power / currectNum;
        if (enemyList.Count >= currectNum || power <= 0)
            StopEffect();
    }

    void ShowImpact(SceneObject at, ImpactSound sound, int look) =>
        HitEffect.Spawn(weaponName, at, effectInfo.playerTransform.Rotation).OpenEffect(sound, look);
}
