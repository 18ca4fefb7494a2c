namespace Duskhold.Game;

/// <summary>
/// The grenade stick: it aims a marker while held and throws when let go. The HUD binds <see cref="ReadyGrende"/> to
/// the stick's moves and <see cref="UseGrende"/> to its release.
/// </summary>
public sealed class GrenadeUI : ViewBase, IEveryStep
{
    /// <summary>How far a full push throws, along each axis.</summary>
    public const float Reach = 15;

    const float AimThreshold = 0.1f;
    const float ThrowCooldown = 3;
    const float CancelCooldown = 0.5f;

    public required Stick grenadeJoystick;
    public required Label grenadeNumber;

    /// <summary>The look with grenades.</summary>
    public required SceneObject red;

    /// <summary>The look without.</summary>
    public required SceneObject gruy;

    /// <summary>The count's colour at 0.</summary>
    public required Color customRed;
    public required Image cDImage;

    /// <summary>The stick's range, shown while aiming.</summary>
    public required Image FanWei;

    /// <summary>The cancel zone.</summary>
    public required SceneObject NoGrende;

    /// <summary>The grenade's damage, before the crowd it lands in is counted.</summary>
    public int prower;

    /// <summary>An aim is in progress.</summary>
    public bool isUse;

    SceneObject role = null!;
    Grenade boomEffect = null!;

    /// <summary>The marker on the ground, with its usual look and its look over the cancel zone.</summary>
    SceneObject aimUI = null!;
    SceneObject aimA = null!;
    SceneObject aimB = null!;

    /// <summary>The stick's last push, sideways and up.</summary>
    float grenadeAD;
    float grenadeWS;
    Cooldown cooldown;
    float cdTime;
    bool isCancel;

    public override string Name => Consts.UI_Grenade;

    LevelModel levelModel => field ??= GetModel<LevelModel>()!;

    UILevel uiLevel => field ??= Owner.TryGetInParents<UILevel>()!;

    public void Init()
    {
        cooldown = default;
        isCancel = red.Shown = gruy.Shown = false;
        SetPerk(0);
    }

    public void SetEffect(SceneObject ui, SceneObject m_role, SceneObject effect)
    {
        (aimUI, role, boomEffect) = (ui, m_role, effect.Get<Grenade>());
        aimA = ui.Child("A");
        aimB = ui.Child("B").Hidden();
    }

    public void SetNumber(int number)
    {
        red.Shown = number != 0;
        gruy.Shown = number == 0;
        if (number == 0 || !cooldown.isStart)
            grenadeJoystick.Interactable = number != 0;
        grenadeNumber.Color = number == 0 ? customRed : Color.White;
        grenadeNumber.Text = number.ToString();
    }

    /// <summary>The first step of the perk that strengthens grenades.</summary>
    public void LV1() => SetPerk(1);

    public void LV2() => SetPerk(2);

    public void LV3() => SetPerk(3);

    public void LVFilm(int c) => prower = GrenadePower.InFilm(c);

    /// <summary>Breaks off an aim for a panel that opens.</summary>
    public void CloseJoyStick()
    {
        if (!isUse)
            return;
        grenadeJoystick.Interactable = false;
        PutAway();
    }

    public void OpenJoyStaick()
    {
        if (levelModel.m_GrenadeNumber > 0)
            grenadeJoystick.Interactable = true;
    }

    /// <summary>The pointer entered or left the cancel zone.</summary>
    public void SetCancel(bool sa)
    {
        isCancel = aimB.Shown = sa;
        aimA.Shown = !sa;
        FanWei.Color = sa ? NoGrenade.ArmedColor : Color.White;
    }

    /// <summary>The stick is held.</summary>
    public void ReadyGrende()
    {
        (grenadeAD, grenadeWS) = (grenadeJoystick.Horizontal, grenadeJoystick.Vertical);
        if (!grenadeJoystick.IsPushedBeyond(AimThreshold))
            return;
        if (!isUse)
        {
            uiLevel.ReadyGrenade();
            SetCancel(false);
            PlaceMarker();
            SetAiming(true);
        }

        uiLevel.IsAnimatorReload();
    }

    /// <summary>The stick is let go.</summary>
    public void UseGrende()
    {
        if (!isUse)
            return;
        if (grenadeJoystick.WasInterrupted)
            PutAway();
        else if (isCancel)
            CancelGrenade();
        else
            Throw();
    }

    public void OnStep()
    {
        if (cooldown.Ends(cdTime, cDImage))
            OpenJoyStaick();
        if (isUse)
            PlaceMarker();
    }

    void SetPerk(int step) => prower = GrenadePower.OnMap(step) ?? prower;

    void PlaceMarker() => aimUI.Position = role.Position + new Vector3(grenadeAD, 0, grenadeWS) * Reach;

    void SetAiming(bool aiming) => isUse = aimUI.Shown = NoGrende.Shown = FanWei.Owner.Shown = aiming;

    void Throw()
    {
        PlaceMarker();
        boomEffect.Owner.Show();
        boomEffect.StartBoom(role, aimUI.Position, prower);
        SetAiming(false);
        levelModel.UseGrenade();
        uiLevel.UseGrenade();
        Block(ThrowCooldown);
    }

    void CancelGrenade()
    {
        PutAway();
        uiLevel.ShowMessage(InfoMessageId.CancelThrow, "", 0.8f, Color.White, MessageMotion.Stay);
        Block(CancelCooldown);
    }

    void PutAway()
    {
        SetAiming(false);
        uiLevel.StopGrenade();
    }

    void Block(float seconds)
    {
        cdTime = seconds;
        cooldown.Start();
        grenadeJoystick.Interactable = false;
    }
}
