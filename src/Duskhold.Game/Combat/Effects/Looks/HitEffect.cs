namespace Duskhold.Game;

/// <summary>The impact of a shot, in one of three looks.</summary>
public sealed class HitEffect : Component, IReusable
{
    /// <summary>The name of its pool.</summary>
    public required string Name;
    public required SceneObject hitEffectA;
    public required SceneObject hitEffectB;
    public required SceneObject hitEffectC;
    public required float recycleTime;

    UILevel uilevel = null!;

    /// <summary>What the last impact was on, for looks that tell flesh from stone and metal.</summary>
    public ImpactSound Surface { get; private set; }

    /// <summary>Takes an impact from a weapon's pool. It has to be opened, or it never returns.</summary>
    public static HitEffect Spawn(string weaponName, SceneObject at, Quaternion rotation)
    {
        var impact = PoolBase.Instance.Spawn(weaponName + WeaponPools.Hit, pos: at);
        impact.Rotation = rotation;
        return impact.Get<HitEffect>();
    }

    public void InitPool(object? args) => uilevel = Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();

    public void BeforeOnSpawn(object? args) { }

    public void OnSpawn() { }

    public void OnUnSpawn() => hitEffectA.Shown = hitEffectB.Shown = hitEffectC.Shown = false;

    /// <param name="a">The look: on an enemy, the index of its blood's colour.</param>
    public void OpenEffect(ImpactSound soundID, int a)
    {
        Surface = soundID;
        (a switch { 0 => hitEffectA, 1 => hitEffectB, _ => hitEffectC }).Show();
        uilevel.HitSound(soundID, hitEffectA.Position);
        After(recycleTime, CallBackA);
    }

    void CallBackA() => WeaponPools.Return(Name, Owner);
}
