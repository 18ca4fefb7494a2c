namespace Duskhold.Game;

/// <summary>A pooled attack: it starts at the shooter, does its harm and returns to its pool after a while.</summary>
public abstract class EffectBase : Component, IReusable
{
    /// <summary>What a blast looks for: enemies and barrels.</summary>
    public static readonly LayerMask Targets = LayerMask.Of(Layers.L_Enemy);

    /// <summary>Goes the way of the recorded aim, and not the way the shooter faces.</summary>
    public bool isAngle;

    /// <summary>The camera's shake as the attack leaves.</summary>
    public float selfShakeTime;
    public float selfShakeValue;

    /// <summary>The camera's shake as a bullet or a blade hits an enemy.</summary>
    public float hitShakeTime;
    public float hitShakeValue;

    public EffectArgs effectArgs = null!;
    public string weaponName = "";

    /// <summary>The name of its pool.</summary>
    public string m_Name = "";

    /// <summary>The critical roll, for a chance in per cent.</summary>
    public static bool Rate(int num) => Chance.Rules.Percent(num);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Whether a projectile notices a collider at all.</summary>
    public static bool IsSolid(Collider other) =>
        other.Owner.Tag is Consts.T_Enemy or Consts.T_Oil or Consts.T_Collider or Consts.T_ColliderMetal;

    /// <summary>The living enemies within a distance.</summary>
    public static List<EnemyBase> FindEnemys(SceneObject pos, float dic)
    {
        List<EnemyBase> living = [];
        using var near = Physics.OverlapSphere(pos.Position, dic, Targets);
        foreach (var collider in near)
        {
            if (collider.TryGet<EnemyBase>() is { currectHp: > 0 } enemy)
                living.Add(enemy);
        }

        return living;
    }

    /// <summary>The living enemies within a distance and less than an angle off the way the player faces.</summary>
    public static List<EnemyBase> FindEnemyToForward(SceneObject player, float m_Angle, float dic) =>
        FindEnemys(player, dic).FindAll(
            enemy => Vector3.Angle(enemy.Position - player.Position, player.Forward) < m_Angle);

    public virtual void InitPool(object? args) { }

    public virtual void BeforeOnSpawn(object? args)
    {
        effectArgs = (EffectArgs)args!;
        weaponName = effectArgs.effectName;
        m_Name = weaponName + WeaponPools.Attack;
        Position = effectArgs.playerTransform.Position;
        if (isAngle)
            Owner.LocalEuler = effectArgs.effectAngle;
        else
            Owner.Rotation = effectArgs.playerTransform.Rotation;
    }

    public virtual void OnSpawn() => RecyclEffect(effectArgs.recycleTime);

    public virtual void OnUnSpawn() { }

    /// <summary>A blast. The more it catches, the less it does to each; barrels go off.</summary>
    public void DoDamage(SceneObject point, float radii)
    {
        using var caught = Physics.OverlapSphere(point.Position, radii, Targets);
        int percent = caught.Count switch { <= 3 => 100, <= 5 => 70, <= 10 => 50, _ => 20 };
        int damage = effectArgs.power * percent / 100;
        foreach (var collider in caught)
        {
            if (collider.HasTag(Consts.T_Enemy))
                Hurt(collider.Get<EnemyBase>(), damage);
            else if (collider.HasTag(Consts.T_Oil))
                collider.Get<OilBase>().DoDamageBoom();
        }
    }

    /// <summary>Hurts one enemy, with this attack's knock-back and chance of a critical hit.</summary>
    protected void Hurt(EnemyBase enemy, int damage, float shakeTime = 0, float shakeValue = 0) =>
        enemy.DoDamage(damage, effectArgs.wallop, Owner, shakeTime, shakeValue, Rate(effectArgs.critRate));

    /// <summary>Returns to the pool after a time; returning earlier ends the wait.</summary>
    protected void RecyclEffect(float seconds) => After(seconds, ReturnToPool);

    protected void ReturnToPool() => WeaponPools.Return(m_Name, Owner);
}
