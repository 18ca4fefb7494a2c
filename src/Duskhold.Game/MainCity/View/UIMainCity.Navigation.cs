namespace Duskhold.Game;

// What the opening and closing of all panels share.
public sealed partial class UIMainCity
{
    /// <summary>The panel that is open or opening; null at the main menu.</summary>
    public SceneObject? OpenPanel { get; private set; }

    public void CloseAllOneBtn()
    {
        Switch(oneBtns, on: false);
        lookAd.CloseTV2();
    }

    public void OpenAllOneBtn()
    {
        Switch(oneBtns, on: true);
        lookAd.OpenTV2();
    }

    public void OpenAllTwoBtn() => Switch(twoBtns, on: true);

    public void CloseAllTwoBtn() => Switch(twoBtns, on: false);

    /// <summary>Enables the group's buttons but for one.</summary>
    public void SelfCloseBtn(Button btn) => buttons.ForEach(member => member.Enabled = member != btn);

    /// <summary>Disables the group's buttons but for one.</summary>
    public void SelfOpenBtn(Button btn) => buttons.ForEach(member => member.Enabled = member == btn);

    static void Switch(Button[] group, bool on) => Array.ForEach(group, button => button.Enabled = on);

    static void BringIn(UIAnimator panel, Action? refresh = null)
    {
        panel.Owner.Show();
        refresh?.Invoke();
        panel.PlayFoward();
    }

    void BringBarIn()
    {
        goldAni.Owner.Show();
        goldAni.PlayForward();
    }

    void HideMenuAndBar()
    {
        mainCityUIPanel.Owner.Hide();
        goldAni.Owner.Hide();
    }

    /// <summary>Nothing can be pressed until the steps are through, so a close never overtakes an opening.</summary>
    void RunMasked(IEnumerable<Wait> steps)
    {
        inputMask.Show();
        Run(Masked());

        IEnumerable<Wait> Masked()
        {
            foreach (var wait in steps)
                yield return wait;
            inputMask.Hide();
        }
    }

    void Open(SceneObject panel, HubSound sound, bool barOut, IEnumerable<Wait> steps)
    {
        OpenPanel = panel;
        CloseAllOneBtn();
        OpenAllTwoBtn();
        mainCityUIPanel.PlayBack();
        PlaySound(sound);
        if (barOut)
            goldAni.PlayBackward();
        RunMasked(steps);
    }

    void Close(IEnumerable<Wait> steps)
    {
        CloseAllTwoBtn();
        OpenAllOneBtn();
        Run(steps);
    }

    /// <summary>Brings the menu back after a delay, and hides the panel that was open some time after that.</summary>
    IEnumerable<Wait> ToMenu(float delay, float hideAfter, bool barIn, string? camera = null, Action? atMenuIn = null)
    {
        var panel = OpenPanel;
        OpenPanel = null;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        atMenuIn?.Invoke();
        if (camera is not null)
            mainCityCameraAnimator.Fire(camera);
        BringIn(mainCityUIPanel);
        if (barIn)
            BringBarIn();
        yield return Wait.Seconds(hideAfter);

        // A quick player may have opened the same panel again by now.
        if (OpenPanel != panel)
            panel?.Hide();
    }
}
