namespace Duskhold.Game;

/// <summary>
/// The fire stick. An automatic weapon fires while it is held; an aimed one fires once when it is let go. The HUD binds
/// <see cref="StartTouch"/> to the stick's moves and <see cref="EntTouch"/> to its release.
/// </summary>
public sealed partial class ShotUI : ViewBase, IEveryStep
{
    const float AutomaticThreshold = 0.4f;
    const float AimedThreshold = 0.5f;
    const float SpinUpSeconds = 0.2f;

    /// <summary>Forgives the rounding of summed steps, so that five of them make a tenth of a second.</summary>
    const float Rounding = 1e-4f;

    public required Image cdImage;

    /// <summary>The look with ammunition.</summary>
    public required Image redImage;

    /// <summary>The look without.</summary>
    public required Image gruyImage;
    public required ChangeWeaponUI changeWeaponUI;

    /// <summary>Automatic fire is on.</summary>
    public bool isAT;

    /// <summary>An aimed shot is being aimed.</summary>
    public bool isMT;

    Stick shotJoystick = null!;
    LevelModel levelModel = null!;
    RoleBase role = null!;
    FollowPlayer followPlayer = null!;
    WeaponBase weapon = null!;
    Cooldown aimedCooldown;

    /// <summary>Seconds toward the next automatic shot.</summary>
    float time;

    public override string Name => "UI_Shot";

    string WeaponName => weapon.staticInfo.weaponName;

    float ShotInterval => weapon.staticInfo.speed;

    bool SpinsUp => WeaponName is FlamethrowerController.Weapon or "M134";

    bool WidensView => WeaponName is "AWP" or "M82A1" or "RPG";

    public void InitUI(WeaponBase currect)
    {
        shotJoystick = Owner.Parent!.Child("ShotJoystick").Get<Stick>();
        role = Scene.FindByTag(Consts.T_Player).Get<RoleBase>();
        levelModel = GetModel<LevelModel>()!;
        followPlayer = Camera.Main.Get<FollowPlayer>();
        Bind(currect);
    }

    public void UpdateChangeWeapon(WeaponBase currect)
    {
        // The release that would have ended the wide view will come with another weapon in hand.
        if (isMT)
            NarrowView();
        Bind(currect);
        UpdateAmmo();
    }

    public void UpdateAmmo()
    {
        bool hasAmmo = levelModel.isClip() || levelModel.isCapactiy();
        if (hasAmmo && levelModel.isReload)
            return;
        redImage.Owner.Shown = hasAmmo;
        gruyImage.Owner.Shown = !hasAmmo;
        if (hasAmmo)
            shotJoystick.Visible = true;
    }

    /// <summary>The stick is held.</summary>
    public void StartTouch()
    {
        if (weapon.IsAimed)
            HoldAimed();
        else
            HoldAutomatic();
    }

    /// <summary>The stick is let go.</summary>
    public void EntTouch()
    {
        if (!weapon.IsAimed)
        {
            changeWeaponUI.OpenBtn();
            CeaseFire();
        }
        else if (isMT)
        {
            ReleaseAimed();
        }

        NarrowView();
    }

    /// <summary>Records the way the stick points as the player's aim.</summary>
    public void MoveEnd()
    {
        if (shotJoystick.Axes != Vector2.Zero)
            role.effectAngle = Quaternion.Looking(shotJoystick.OnGround).EulerAngles;
    }

    public void OnStep()
    {
        if (isAT && (time += Time.Delta) >= ShotInterval - Rounding)
        {
            Fire();
            time = 0;
        }

        if (aimedCooldown.isStart && aimedCooldown.Ends(ShotInterval, cdImage))
        {
            shotJoystick.Visible = true;
            changeWeaponUI.OpenBtn();
        }
    }

    void Bind(WeaponBase currect)
    {
        weapon = currect;

        // A click is shorter than the wait for an automatic weapon's first round, and should fire it all the same.
        shotJoystick.FewestSteps = weapon.IsAimed || SpinsUp ? 1 : (int)MathF.Ceiling(ShotInterval / 2 / Time.Step);
    }

    void Fire()
    {
        MoveEnd();
        role.playerController.Face(role.effectAngle);
        levelModel.SubCapacity();
    }

    void HoldAutomatic()
    {
        isMT = false;
        if (!shotJoystick.IsPushedBeyond(AutomaticThreshold))
        {
            if (isAT)
                CeaseFire();
            return;
        }

        if (!isAT)
            OpenFire();
        if (!HasPrewarm)
            return;
        if (!levelModel.isClip() || levelModel.isReload)
            PutPrewarmAway();
        else if (prewarmEffect is not { Shown: true })
            TakePrewarm(role.Owner);
    }

    void OpenFire()
    {
        isAT = true;
        time = SpinsUp ? -SpinUpSeconds : ShotInterval / 2;
        changeWeaponUI.CloseBtn();
        if (!levelModel.isClip())
            return;
        weapon.StartAnimator();
        if (HasPrewarm)
            TakePrewarm(role.Owner);
    }

    void CeaseFire()
    {
        isAT = false;
        weapon.EndAnimator();
        PutPrewarmAway();
    }

    void HoldAimed()
    {
        isAT = false;
        bool aims = shotJoystick.IsPushedBeyond(AimedThreshold);
        if (aims == isMT)
            return;
        isMT = aims;
        if (!HasPrewarm)
            return;
        if (aims)
        {
            if (WidensView)
                followPlayer.Sniper();
            TakePrewarm(weapon.staticInfo.isPrewarm == PrewarmOnPlayer ? role.Owner : weapon.Owner);
        }
        else
        {
            PutPrewarmAway();
            NarrowView();
        }
    }

    void ReleaseAimed()
    {
        if (levelModel.isClip())
        {
            Fire();
            isMT = !levelModel.isClip() && !levelModel.isCapactiy();
            if (levelModel.isClip())
            {
                shotJoystick.Visible = false;
                aimedCooldown.Start();
                changeWeaponUI.CloseBtn();
            }
        }

        PutPrewarmAway();
    }

    void NarrowView()
    {
        if (WidensView)
            followPlayer.SpinperComeBack();
    }
}
