namespace Duskhold.Game;

// What the character is seen doing: shooting, switching, throwing, reloading, dying and getting up.
public sealed partial class PlayerController
{
    /// <summary>The upper body, holding the weapon.</summary>
    public const int WeaponLayer = 1;
    public const int GrenadeLayer = 2;
    public const int DeathLayer = 3;

    const float AimedShotHold = 0.4f;
    const float AutomaticShotHold = 0.1f;
    const float StanceDelay = 0.1f;
    const float ThrowSeconds = 1;
    const int FadeSteps = 10;
    const float FadeStepSeconds = 0.02f;

    /// <summary>A grenade is in the hand, so the weapon stays on the back.</summary>
    public bool isUserGreade;

    Animator playerAnimator = null!;

    /// <summary>A shot or a throw keeps the character from turning the way it walks.</summary>
    bool isGrenadeOrWeapon;

    /// <summary>The upper body is in the reload clip of the weapon in hand.</summary>
    public bool IsReloading => IsPlayAnimtor(WeaponLayer, role.currectWeapon.ReloadState);

    public void InitAnimotor(WeaponBase weapon)
    {
        isGrenadeOrWeapon = isUserGreade = false;
        playerAnimator.Fire(weapon.staticInfo.aniType);
        SetSpeed(weapon.staticInfo.weight);
        isRota = true;
    }

    public void Shot(WeaponBase weapon)
    {
        playerAnimator.Fire(Consts.TR_Shot);
        isGrenadeOrWeapon = true;
        After(weapon.IsAimed ? AimedShotHold : AutomaticShotHold, () => isGrenadeOrWeapon = false);
    }

    public void ChangeWeapon(WeaponBase weapon)
    {
        playerAnimator.Fire(Consts.TR_ChangeWeapon);
        After(StanceDelay, () => playerAnimator.Fire(weapon.staticInfo.aniType));
        SetSpeed(weapon.staticInfo.weight);
        role.SetCurrectCritRate(weapon);

        // The new weapon is wherever it was last left, which need not be where this one was.
        if (moveType == MoveLook.Run || isUserGreade)
            HideWeapon();
        else
            role.TakeWeaponInHand();
    }

    public void ReadyGrenade()
    {
        role.BuffSound(RoleSound.GrenadeReady);
        SetAnimatorWeight(GrenadeLayer, 1);
        isGrenadeOrWeapon = isUserGreade = true;
        HideWeapon();
    }

    public void UseGrenade()
    {
        role.BuffSound(RoleSound.GrenadeThrow);
        playerAnimator.Fire("Boom");
        After(ThrowSeconds, StopGrenade);
    }

    public void StopGrenade()
    {
        role.BuffSound(RoleSound.GrenadeCancel);
        isGrenadeOrWeapon = isUserGreade = false;
        SetAnimatorWeight(GrenadeLayer, 0);
        if (moveType != MoveLook.Run)
            ShowWeapon();
    }

    public void EnterTriggerofName(string triggerName) => playerAnimator.Fire(triggerName);

    public bool IsPlayAnimtor(int layer, string animtorName) => playerAnimator.IsIn(layer, animtorName);

    /// <summary>Breaks off the reload clip if it is playing.</summary>
    public void IsPlayerReloadAnimator()
    {
        if (IsReloading)
            BreakReloadAnimator();
    }

    public void BreakReloadAnimator()
    {
        playerAnimator.Play(role.GetCurrectWeaponAniType() + "_Idle");

        // The clip will never report its end, and while the HUD waits for that it starts no other.
        uiLevel.isStrartReload = false;
    }

    /// <summary>The event at the end of the reload clips.</summary>
    public void FinshReload() => uiLevel.FinshReload();

    public void HideWeapon() => role.HiedWeapon();

    public void ShowWeapon() => role.ShowWeapon();

    /// <summary>Raises the weapon as play begins.</summary>
    public void WaitWar()
    {
        SetAnimatorWeight(WeaponLayer, 1);
        ShowWeapon();
    }

    public void Dead()
    {
        playerAnimator.SetLayerWeight(DeathLayer, 1);
        playerAnimator.Fire("Dead");
    }

    /// <summary>Begins to get up.</summary>
    public void Revive1() => playerAnimator.Fire("Reveiv");

    /// <summary>Is up again.</summary>
    public void Revive2()
    {
        playerAnimator.SetLayerWeight(DeathLayer, 0);
        isUserGreade = false;
    }

    /// <summary>Fades a layer in (1) or out (0).</summary>
    public void SetAnimatorWeight(int level, int value) => Run(SetWeight(level, value));

    IEnumerable<Wait> SetWeight(int i, int value)
    {
        for (int step = 0; step < FadeSteps; step++)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            playerAnimator.SetLayerWeight(i, Maths.Lerp(1 - value, value, (float)step / FadeSteps));
        }

        playerAnimator.SetLayerWeight(i, value);
    }
}
