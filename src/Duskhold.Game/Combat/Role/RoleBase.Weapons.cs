namespace Duskhold.Game;

// The weapon in hand: where it is carried, and what its shots are told.
public partial class RoleBase
{
    public const string NeckBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck";

    /// <summary>Small enough to stay in the hand while running or throwing.</summary>
    static readonly string[] HandGuns = ["M9", "P226", "MARK7", "M500", "WUZI"];

    public static readonly Vector3 PlaceOnBack = new(0, -0.5f, -0.5f);
    public static readonly Vector3 AnglesOnBack = new(0, 45, 90);

    public WeaponBase currectWeapon = null!;

    /// <summary>Starts at the second weapon, so that taking up the first one flips it to 0.</summary>
    public int currectWeaponIndex = 1;

    /// <summary>The aim as Euler angles, written by the fire control.</summary>
    public Vector3 effectAngle;

    public SceneObject hideWeaponPoint = null!;
    public SceneObject showWeaponPoint = null!;

    bool HoldsHandGun => HandGuns.Contains(currectWeapon.staticInfo.weaponName);

    /// <summary>Makes the other of the two equipped weapons the one in hand.</summary>
    public void SetCurrectCritRate(WeaponBase weapon)
    {
        currectWeaponIndex = currectWeaponIndex == 0 ? 1 : 0;
        equAudios[currectWeaponIndex].PlayIfSoundOn();
        reloadAudios[currectWeaponIndex].Stop();
        currectWeapon = weapon;
    }

    public SceneObject GetWeapon() => currectWeapon.Owner;

    public string GetCurrectWeaponAniType() => currectWeapon.staticInfo.aniType;

    public virtual EffectArgs GetEffectArgs()
    {
        var (weapon, level) = (currectWeapon.staticInfo, currectWeapon.dynamicInfo);
        bool isSignatureWeapon = info.weapon == weapon.weaponName;
        return new EffectArgs
        {
            playerTransform = Owner,
            effectAngle = effectAngle,
            power = level.power,
            critRate = isSignatureWeapon ? level.critRate * 2 : level.critRate,
            recycleTime = weapon.recycleTime,
            effectName = weapon.weaponName,
            wallop = weapon.wallop,
            penetrateNum = level.penetrate,
        };
    }

    /// <summary>Sends off one attack of the weapon in hand.</summary>
    public void CrectEffect()
    {
        var effect = PoolBase.Instance.Spawn(currectWeapon.staticInfo.weaponName + WeaponPools.Attack, GetEffectArgs())
            .Get<EffectBase>();
        if (effect.selfShakeTime > 0)
            levelModel.Shake(effect.selfShakeTime, effect.selfShakeValue);
    }

    /// <summary>Shows and sounds one shot at the muzzle.</summary>
    public void CrecrSelfEffect() =>
        PoolBase.Instance.Spawn(currectWeapon.staticInfo.weaponName + WeaponPools.Self, GetEffectArgs());

    /// <summary>Slings the weapon on the back.</summary>
    public void HiedWeapon()
    {
        if (!HoldsHandGun)
            CarryWeapon(hideWeaponPoint, PlaceOnBack, AnglesOnBack);
        reloadAudios[currectWeaponIndex].Stop();
    }

    /// <summary>Takes the weapon in hand again, and goes on with a reload that was broken off.</summary>
    public void ShowWeapon()
    {
        TakeWeaponInHand();
        if (!playerController.IsReloading && levelModel.isReload)
            levelModel.StartReload();
    }

    public void TakeWeaponInHand()
    {
        if (!HoldsHandGun && GetWeapon().Parent != showWeaponPoint)
            CarryWeapon(showWeaponPoint, currectWeapon.staticInfo.weaponPos, currectWeapon.staticInfo.weaponRot);
    }

    /// <summary>An event of the reload clips: breaks off a reload that nobody is waiting for any more.</summary>
    public void ReloadError()
    {
        if (!levelModel.isReload)
            playerController.BreakReloadAnimator();
    }

    void InitWeaponPoints()
    {
        hideWeaponPoint = Owner.Child(NeckBone);
        showWeaponPoint = Owner.Child(Consts.B_WeaponBone);
    }

    void CarryWeapon(SceneObject bone, Vector3 place, Vector3 angles)
    {
        var weapon = bone.AddChild(GetWeapon());
        weapon.LocalPosition = place;
        weapon.LocalEuler = angles;
    }

    void ReloadIfEmpty()
    {
        if (levelModel.isClip() || playerController.IsRun() || playerController.IsReloading || !levelModel.isCapactiy())
            return;
        levelModel.isReload = true;
        levelModel.StartReload();
    }
}
