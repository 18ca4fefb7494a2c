namespace Duskhold.Game;

/// <summary>A weapon's model with its stats. Firing is the business of the fire control and the level model.</summary>
public class WeaponBase : Component
{
    /// <summary>The child at the end of the barrel.</summary>
    public const string Muzzle = "A";

    public WeaponStaticArgs staticInfo = null!;
    public WeaponDynamicArgs dynamicInfo = null!;

    /// <summary>The part that is gone while the weapon is empty: a magazine, a bolt, a rocket.</summary>
    public SceneObject? weaponHide;

    /// <summary>The weapon's own motion, which runs only during automatic fire.</summary>
    public Component? weaponAni;

    /// <summary>Fires once when the stick is let go, and not for as long as it is held.</summary>
    public bool IsAimed => staticInfo.type == "MT";

    /// <summary>The name of the carrier's animator state that reloads it.</summary>
    public string ReloadState { get; private set; } = "";

    public void Init(string weaponName)
    {
        var tables = TextXMLTool.instatce;
        staticInfo = tables.GetWeaponStaticInfo(weaponName);
        staticInfo.weaponPos = tables.GetWeaponTranform(weaponName, "Pos");
        staticInfo.weaponRot = tables.GetWeaponTranform(weaponName, "Rot");
        ReloadState = staticInfo.aniType + "_Reload";
        InitLv(staticInfo.weaponName, Preferences.GetInt(staticInfo.weaponName));
    }

    /// <summary>Takes the stats of a level; a locked weapon, at level 0, shows those of the first.</summary>
    public void InitLv(string name, int lv)
    {
        dynamicInfo = TextXMLTool.instatce.GetWeaponDynamicInfo(name, lv);
        dynamicInfo.lv = lv;
    }

    public virtual void InitEffect(string name) =>
        WeaponPools.Register(name + WeaponPools.Attack, staticInfo.effectNumber);

    public virtual void InitHitEffect(string name) =>
        WeaponPools.Register(name + WeaponPools.Hit, staticInfo.effectNumber);

    public virtual void InitPrewarmEffect(string name) => WeaponPools.Register(name + WeaponPools.Prewarm, 1);

    public virtual void InitSelfEffect(string name) =>
        WeaponPools.Register(name + WeaponPools.Self, staticInfo.isSelfEffect);

    /// <summary>Hides the loaded part.</summary>
    public void HideWeapon() => weaponHide?.Hide();

    /// <summary>Shows the loaded part again.</summary>
    public void FishReload() => weaponHide?.Show();

    public void StartAnimator() => weaponAni?.Enabled = true;

    public void EndAnimator() => weaponAni?.Enabled = false;
}
