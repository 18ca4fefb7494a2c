namespace Duskhold.Game;

/// <summary>The button that floats over a vending machine, and its cooldown of half a game day.</summary>
public sealed class AutoMatBuyButton : Component, IEveryStep, ILateFrame
{
    const float PerkSeconds = 30;

    static readonly Vector3 offect = new(0, 6, 0);

    /// <summary>On a child, so that hiding it does not stop the cooldown.</summary>
    public required Button buyBtn;
    public required Image cdImage;
    public required TimeSystemUI timeSystemUI;

    /// <summary>The key's name on the button, which gives way to the rest line while pressing does nothing.</summary>
    public required SceneObject keyTag;

    /// <summary>Says that the machines are restocking, and for how long, which is why a press does nothing.</summary>
    public required SceneObject resting;
    public required Label restText;

    /// <summary>The HUD that this button is part of.</summary>
    public UILevel uiLevel = null!;

    /// <summary>The machine at which the player stands.</summary>
    public SceneObject? target;
    public bool isCD;
    public float CdTime;

    UiRect rect = null!;
    double time;

    /// <summary>The hours that the rest line says, so that it is only written again when they change.</summary>
    int hoursSaid;

    /// <summary>In the defense mode only the next wave ends the cooldown.</summary>
    bool isDef;

    public void Init()
    {
        uiLevel ??= Scene.FindByTag(Consts.T_UILevel).Get<UILevel>();
        rect = Get<UiRect>();
        cdImage.Owner.Hide();
        CdTime = timeSystemUI.minuteDay * 30;
        isDef = ShopUI.IsDefense;
        Close();
    }

    public void Show(SceneObject go) => (target, buyBtn.Owner.Shown) = (go, true);

    public void Close() => (target, buyBtn.Owner.Shown) = (null, false);

    public void CDStart()
    {
        (time, cdImage.Fill) = (0, 1);
        SetCooling(true);
    }

    public void CDEnd()
    {
        SetCooling(false);
        uiLevel.OpenAutoMatLight();
    }

    public void LV1() => CdTime -= PerkSeconds;

    public void LV2() => CdTime -= PerkSeconds;

    public void LV3() => CdTime -= PerkSeconds;

    public void OnStep()
    {
        if (!isCD || isDef)
            return;
        if (Countdown.Elapses(ref time, CdTime))
        {
            CDEnd();
            return;
        }

        cdImage.Fill = 1 - (float)time / CdTime;
        SayHowLong();
    }

    public void OnLateFrame()
    {
        if (target is not null)
            rect.ScreenPosition = Camera.Main.WorldToScreen(target.Position + offect);
    }

    void SetCooling(bool cooling)
    {
        (isCD, cdImage.Owner.Shown, buyBtn.Interactable) = (cooling, cooling, !cooling);
        (keyTag.Shown, resting.Shown) = (!cooling, cooling);

        // In the defense mode the next wave ends the rest, which no clock can tell.
        hoursSaid = 0;
        if (isDef)
            restText.Text = Localized.Text("VendingRestsWave");
        else
            SayHowLong();
    }

    /// <summary>The game hours left, rounded up.</summary>
    void SayHowLong()
    {
        float hourSeconds = timeSystemUI.minuteDay * 60 / TimeSystemUI.HoursPerDay;
        int hours = Math.Max(1, (int)Math.Ceiling((CdTime - time) / hourSeconds));
        if (hours != hoursSaid)
            (hoursSaid, restText.Text) = (hours, Localized.Text("VendingRests", hours));
    }
}
