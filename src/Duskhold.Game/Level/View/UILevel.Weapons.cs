/*
 * Passes weapon actions to the player's animation, the level model and the ammo readouts. A reload
 * runs from StartReload through a delay to PlayReload, and FinshReload completes it in the model.
 * isStrartReload is true only between those last two, and actions that break off the animation
 * clear it.
 */
namespace Duskhold.Game;

// Shots, reloads and grenades on their way between the controls, the model and the player.
public sealed partial class UILevel
{
    public void Shot(WeaponBase weapon)
    {
        playerController.Shot(weapon);
        if (weapon.staticInfo.isSelfEffect > 0)
            role.CrecrSelfEffect();
        if (weapon.staticInfo.effectType == 0)
            After(weapon.staticInfo.delayTime, role.CrectEffect);
    }

    /// <summary>
    /// Also marks the weapon as used for this run, which UpDateChangeWaponUI does not do, so
    /// closing the shop leaves that flag alone.
    /// </summary>
    public void UpdateAmmoNumber()
    {
        isUseWeapon = true;
        changeWeapon.UpdateUIText();
        shotUI.UpdateAmmo();
    }

    public void UpDateChangeWaponUI()
    {
        changeWeapon.UpdateAllUI();
        shotUI.UpdateAmmo();
    }

    /// <summary>Answers the model's request for a reload; the animation starts after the given seconds.</summary>
    public void StartReload(float timeReload)
    {
        if (!GetLevelModel().isReload)
            return;
        role.PlayRealoadSound();
        changeWeapon.HideRealodBtn();
        After(timeReload, PlayReload);
    }

    /// <summary>The reload animation has ended.</summary>
    public void FinshReload()
    {
        // The model reloads before the readouts are refreshed, or they would show the old count.
        isStrartReload = false;
        GetLevelModel().Reload();
        UpdateAmmoNumber();
    }

    public void IsAnimatorReload() => playerController.IsPlayerReloadAnimator();

    public void ChangeWeapon(WeaponBase weapon)
    {
        playerController.ChangeWeapon(weapon);
        // A broken-off animation may never reach FinshReload, and a flag left set would make
        // PlayReload refuse later reloads.
        isStrartReload = false;
    }

    public void SetRunWalk(bool isrunWalk)
    {
        role.SetRunWalk(isrunWalk);
        isStrartReload = false;
    }

    public void ReadyGrenade() => playerController.ReadyGrenade();

    public void UseGrenade()
    {
        playerController.UseGrenade();
        isStrartReload = false;
    }

    public void StopGrenade()
    {
        playerController.StopGrenade();
        isStrartReload = false;
    }

    /// <summary>
    /// StartReload does not set the flag, so two requests can both be waiting out their delay. The
    /// first to arrive starts the animation and the second returns here.
    /// </summary>
    void PlayReload()
    {
        if (isStrartReload)
            return;
        GetLevelModel().EndWeaponAnimator();
        playerController.EnterTriggerofName(Consts.TR_Reload);
        isStrartReload = true;
        ShowMessage(InfoMessageId.Reload, "", 1, Color.White, MessageMotion.Stay);
    }
}
