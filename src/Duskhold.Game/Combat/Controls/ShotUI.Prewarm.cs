namespace Duskhold.Game;

// The sight, charge or flame that shows while the stick is held.
public sealed partial class ShotUI
{
    /// <summary>The weapon table's value for an aiming effect that the player carries, not the weapon.</summary>
    const int PrewarmOnPlayer = 2;

    /// <summary>The one last taken, which may be back in its pool by now.</summary>
    SceneObject? prewarmEffect;

    bool HasPrewarm => weapon.staticInfo.isPrewarm > 0;

    string PrewarmPool => WeaponName + WeaponPools.Prewarm;

    /// <summary>Returns the effect at once, because the weapons are about to change.</summary>
    public void ReclyEffect()
    {
        if (prewarmEffect is not null)
            WeaponPools.Return(PrewarmPool, prewarmEffect);
        prewarmEffect = null;
    }

    void TakePrewarm(SceneObject carrier)
    {
        prewarmEffect = carrier.AddChild(PoolBase.Instance.Spawn(PrewarmPool));
        prewarmEffect.LocalPosition = prewarmEffect.LocalEuler = Vector3.Zero;
        prewarmEffect.Get<IshowPrewarmEffect>().OnShow();
    }

    void PutPrewarmAway()
    {
        if (prewarmEffect is not { Shown: true })
            return;
        if (prewarmEffect.TryGet<FlamethrowerController>() is not { } flame)
            WeaponPools.Return(PrewarmPool, prewarmEffect);
        else if (!flame.isRecly)
            flame.ComeBack();
    }
}
