namespace Duskhold.Game;

/// <summary>A weapon's four effect pools, each named after the weapon and one of these endings.</summary>
public static class WeaponPools
{
    public const string Attack = "Effect";
    public const string Hit = "HitEffect";
    public const string Prewarm = "PrewarmEffect";
    public const string Self = "SelfEffect";

    public static void Register(string pool, int count) =>
        PoolBase.Instance.RegisterNewPool(Consts.p_WeaponEffectPrefab + pool, count);

    /// <summary>Hands an effect back, unless it is back already.</summary>
    public static void Return(string pool, SceneObject effect)
    {
        if (effect.Shown)
            PoolBase.Instance.SubUnSpawn(pool, effect);
    }
}
