/*
 * Leads from an open panel back to the main menu. Each handler starts the panel's closing
 * animation and passes a sequence to Close, which swaps the two button groups and runs it; the
 * sequences are ToMenu with different timings. ToMenu takes the panel to hide from OpenPanel, so
 * that must still name it when the sequence starts. Input is not masked meanwhile, so another
 * panel can be opened before the old one is hidden. The barIn value of a sequence has to match the
 * barOut value with which its panel was opened, or the currency bar stays away or plays in twice.
 */
namespace Duskhold.Game;

// The panels' back buttons.
public sealed partial class UIMainCity
{
    public void ExitOptionOnClick()
    {
        PlaySound(HubSound.SettingsClose);
        optionsUIPanel.Get<TweenAnimation>().PlayBackward();
        Close(ExitOptionIE());
    }

    public void ExitSecltRole()
    {
        selectRoleUIPanel.PlayBack();
        PlaySound(HubSound.RosterClose);
        Close(ExitCloseRoleIE());
    }

    public void ExitSelectWeaponClick()
    {
        selectWeaponPanel.PlayBack();
        Close(ExitSelectWeaponIE());
    }

    public void CloseEnemyOnClick()
    {
        PlaySound(HubSound.CatalogueClose);
        enemytitle.Get<UIAnimator>().PlayBack();
        bookAni.Fire("Close");
        Close(CloseEnemyIE());
    }

    public void ExitMoeyTaskOnClick()
    {
        PlaySound(HubSound.BountyClose);
        moneyTaskPanel.PlayBack();
        Close(ExitMoeyTaskIe());
    }

    public void ExitBuyRoleOnclick()
    {
        buyRole.Exit();
        PlaySound(HubSound.SearchClose);
        Close(ExitBuyRoleIE());
    }

    public void CloseTitlOnClick()
    {
        PlaySound(HubSound.RecordsClose);
        title.Get<UIAnimator>().PlayBack();
        Close(CloseTitleIE());
    }

    public void ExitSelectMapOnClick() => CloseLevelPanel(selectMapPanel, ExitSelectMapIe());

    public void ExitSelectDefMapOnClick() => CloseLevelPanel(selectDefMapPanel, ExitSelectDefMapIe());

    public void ExitSelectFilmOnClick()
    {
        selectFilm.Exit();
        CloseLevelPanel(slecetFilmPlane, ExitSelectFilmIe());
    }

    /// <summary>
    /// The sequence passed in is lazy: creating it as an argument runs nothing, and ToMenu first
    /// touches OpenPanel when Close runs it.
    /// </summary>
    void CloseLevelPanel(UIAnimator panel, IEnumerable<Wait> steps)
    {
        PlaySound(HubSound.MapClose);
        panel.PlayBack();
        Close(steps);
    }

    /// <summary>
    /// A delay of 0 skips the first wait, so the menu returns at once and the panel is hidden 0.3
    /// seconds later. The weapon pictures are refreshed before the menu is shown.
    /// </summary>
    IEnumerable<Wait> ExitOptionIE() => ToMenu(delay: 0, hideAfter: 0.3f, barIn: true, atMenuIn: UpdataWeaponName);

    IEnumerable<Wait> ExitCloseRoleIE() => ToMenu(delay: 0.1f, hideAfter: 0.5f, barIn: true, "BackSelectRole");

    IEnumerable<Wait> ExitSelectWeaponIE() => ToMenu(delay: 0.15f, hideAfter: 0.5f, barIn: false, "BackSelectWeapon");

    /// <summary>
    /// After 0.3 seconds enemytitle.Close runs, ahead of the camera and the menu; the panel itself
    /// is hidden at 0.8 seconds.
    /// </summary>
    IEnumerable<Wait> CloseEnemyIE() =>
        ToMenu(delay: 0.3f, hideAfter: 0.5f, barIn: false, "BackEnemyTitle", enemytitle.Close);

    IEnumerable<Wait> ExitMoeyTaskIe() => ToMenu(delay: 0.1f, hideAfter: 0.5f, barIn: false);

    /// <summary>
    /// The shortest stay among the delayed closings: the panel is hidden 0.1 + 0.3 = 0.4 seconds
    /// after the press.
    /// </summary>
    IEnumerable<Wait> ExitBuyRoleIE() => ToMenu(delay: 0.1f, hideAfter: 0.3f, barIn: false, "BackBuyRole");

    IEnumerable<Wait> CloseTitleIE() => ToMenu(delay: 0.3f, hideAfter: 0.5f, barIn: true, "BackTitle");

    IEnumerable<Wait> ExitSelectMapIe() => ToMenu(delay: 0.1f, hideAfter: 0.5f, barIn: true);

    IEnumerable<Wait> ExitSelectDefMapIe() => ToMenu(delay: 0.1f, hideAfter: 0.5f, barIn: true);

    IEnumerable<Wait> ExitSelectFilmIe() => ToMenu(delay: 0.1f, hideAfter: 0.5f, barIn: true);
}
