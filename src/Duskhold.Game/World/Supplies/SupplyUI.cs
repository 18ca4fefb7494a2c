/*
 * Times how long the player stands at a crate and opens it when the ring is full. The target field
 * steers this: Show sets it and restarts the clock, OnStep advances the ring while it is set, and
 * Close clears both. Separately, ShowMessage writes out the drop announcement and TextClose fades
 * it.
 */
namespace Duskhold.Game;

/// <summary>The ring that fills over a crate being opened, and the line that announces a drop.</summary>
public sealed class SupplyUI : Component, IEveryStep, ILateFrame
{
    static readonly Vector3 offect = new(0, 5, 0);

    /// <summary>The ring.</summary>
    public required SceneObject Cd;
    public required Image cdImage;

    /// <summary>The ring's label.</summary>
    public required Label OpeTtext;
    public required Label message;
    public required Color startColor, endColor;

    /// <summary>Seconds the player must stand at a crate.</summary>
    public float openTime;

    /// <summary>The crate being opened.</summary>
    public SceneObject? target;

    UILevel uiLevel = null!;
    UiRect rect = null!;
    double time;

    /// <summary>The announcement's text.</summary>
    string sd = "";

    public void Init(UILevel ui)
    {
        sd = Localized.Text("AirdropSuply");
        message.Text = "";
        OpeTtext.Text = Localized.Text("OpenText");
        uiLevel = ui;
        rect = Cd.Get<UiRect>();
        Close();
        openTime = 18;
    }

    /// <summary>
    /// The three levels shorten the wait from the 18 seconds that Init sets, so they must be
    /// applied after Init.
    /// </summary>
    public void LV1() => openTime = 15;

    public void LV2() => openTime = 12;

    public void LV3() => openTime = 9;

    public void Show(SceneObject go)
    {
        (time, target) = (0, go);
        Cd.Show();
    }

    public void Close()
    {
        (time, target, cdImage.Fill) = (0, null, 0);
        Cd.Hide();
    }

    public void ShowMessage()
    {
        message.Owner.Show();
        // The previous announcement faded to endColor, so the colour is reset.
        message.Color = startColor;
        message.TweenText(sd, 1.5f);
        uiLevel.PlaySound(HudSound.SupplyBengin, 0);
        Run(TextClose());
    }

    public void OnStep()
    {
        if (target is not { } crate)
            return;
        bool isFull = Countdown.Elapses(ref time, openTime);
        // At 4.5 of 18 seconds the ring is a quarter full.
        cdImage.Fill = (float)time / openTime;
        if (!isFull)
            return;
        // Closing first clears the target, so the next step cannot open the crate again; the local
        // variable still holds it.
        Close();
        crate.Get<Supply>().Open();
    }

    public void OnLateFrame()
    {
        if (target is not null)
            rect.ScreenPosition = Camera.Main.WorldToScreen(target.Position + offect);
    }

    IEnumerable<Wait> TextClose()
    {
        yield return Wait.Seconds(5);
        message.TweenColor(endColor, 1.5f);
        // Waits out the fade, so the text is not removed halfway through.
        yield return Wait.Seconds(1.5f);
        message.Text = "";
        message.Owner.Hide();
    }
}
