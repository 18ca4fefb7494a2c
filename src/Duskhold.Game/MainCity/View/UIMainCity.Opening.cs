/*
 * Leads from the main menu into a panel. Each handler hands its panel, a sound and a lazy sequence
 * to Open, which records the panel, swaps the button groups, plays the menu out and runs the
 * sequence under the input mask. The sequence moves the camera where needed, refreshes the panel
 * and animates it in. Where barOut is true the sequence also ends by hiding the currency bar;
 * where it is false the bar must be left alone, because the matching closing sequence does not
 * bring it back.
 */
namespace Duskhold.Game;

// The main menu's buttons, each with the timing of its panel.
public sealed partial class UIMainCity
{
    public void OptionsOnClick() => Open(optionsUIPanel, HubSound.SettingsOpen, barOut: true, IntoOptionIE());

    public void SelectRoleOnClick() => Open(selectRoleUIPanel.Owner, HubSound.RosterOpen, barOut: true, SelectRoleIE());

    /// <param name="i">The weapon slot, 0 or 1.</param>
    public void SelectWeaponOnClick(int i) =>
        Open(selectWeaponPanel.Owner, HubSound.Armory, barOut: false, SelectWeaponIE(i));

    public void EnemyTitleOnClick() => Open(enemytitle.Owner, HubSound.CatalogueOpen, barOut: false, EnemyTitleIE());

    public void OpenMoneyTask() => Open(moneyTaskPanel.Owner, HubSound.BountyOpen, barOut: false, OpenMoneyTaskIe());

    public void BuyRoleOnclick() => Open(buyRole.Owner, HubSound.SearchOpen, barOut: false, BuyRoleIE());

    public void TitleOnClick() => Open(title.Owner, HubSound.RecordsOpen, barOut: true, TitleIE());

    public void SelectMapOnClick() => Open(selectMapPanel.Owner, HubSound.MapOpen, barOut: true, SelectMapIe());

    public void SelectDefMapOnClick() =>
        Open(selectDefMapPanel.Owner, HubSound.MapOpen, barOut: true, SelectDefMapIe());

    public void SelectFilmOnClick() => Open(slecetFilmPlane.Owner, HubSound.MapOpen, barOut: true, SelectFilmIe());

    IEnumerable<Wait> SelectMapIe() => ToLevelPanel(selectMapPanel, selectMap.Open);

    IEnumerable<Wait> SelectDefMapIe() => ToLevelPanel(selectDefMapPanel, defMap.Open);

    IEnumerable<Wait> SelectFilmIe() => ToLevelPanel(slecetFilmPlane, selectFilm.Open);

    /// <summary>
    /// At 0.6 seconds the panel is shown, refreshed and animated in; at 0.9 seconds the menu and
    /// the bar, which Open set playing out, are hidden.
    /// </summary>
    IEnumerable<Wait> ToLevelPanel(UIAnimator panel, Action refresh)
    {
        yield return Wait.Seconds(0.6f);
        BringIn(panel, refresh);
        yield return Wait.Seconds(0.3f);
        HideMenuAndBar();
    }

    IEnumerable<Wait> IntoOptionIE()
    {
        optionsUIPanel.Show();
        // Set at each opening, so the panel starts on this toggle whatever was chosen last time.
        optionsTogglesFrist.IsOn = true;
        yield return Wait.Seconds(0.3f);
        optionsUIPanel.Get<TweenAnimation>().PlayForward();
        yield return Wait.Seconds(0.2f);
        HideMenuAndBar();
    }

    IEnumerable<Wait> SelectRoleIE()
    {
        yield return Wait.Seconds(0.2f);
        mainCityCameraAnimator.Fire("SelectRole");
        // BringIn calls the refresh between showing the panel and animating it, so the roster is
        // up to date before it moves in.
        BringIn(selectRoleUIPanel, selectRole.Open);
        yield return Wait.Seconds(0.5f);
        HideMenuAndBar();
    }

    IEnumerable<Wait> SelectWeaponIE(int slot)
    {
        yield return Wait.Seconds(0.3f);
        mainCityCameraAnimator.Fire("SelectWeapon");
        yield return Wait.Seconds(0.2f);
        // The lambda holds the slot until BringIn runs it, 0.5 seconds after the press.
        BringIn(selectWeaponPanel, () => Armory.OpenPanel(slot));
        yield return Wait.Seconds(0.5f);
        // Hides the menu alone, since the currency bar stays in view over this panel.
        mainCityUIPanel.Owner.Hide();
    }

    IEnumerable<Wait> EnemyTitleIE()
    {
        bookAni.Fire("Open");
        yield return Wait.Seconds(0.2f);
        mainCityCameraAnimator.Fire("EnemyTitle");
        // Shown at 0.2 seconds but refreshed and animated only at 0.6, when BringIn finds it
        // already shown. The menu is hidden at 1.1 seconds.
        enemytitle.Owner.Show();
        yield return Wait.Seconds(0.4f);
        BringIn(enemytitle.Get<UIAnimator>(), enemytitle.Open);
        yield return Wait.Seconds(0.5f);
        mainCityUIPanel.Owner.Hide();
    }

    IEnumerable<Wait> OpenMoneyTaskIe()
    {
        yield return Wait.Seconds(0.4f);
        BringIn(moneyTaskPanel, moneyTask.Open);
        yield return Wait.Seconds(0.3f);
        mainCityUIPanel.Owner.Hide();
    }

    /// <summary>
    /// Has no closing wait and does not hide the menu object, which Open has only played out. The
    /// input mask therefore lifts at 0.3 seconds, right after buyRole.Open returns.
    /// </summary>
    IEnumerable<Wait> BuyRoleIE()
    {
        yield return Wait.Seconds(0.3f);
        mainCityCameraAnimator.Fire("BuyRole");
        buyRole.Owner.Show();
        buyRole.Open();
    }

    /// <summary>
    /// Does BringIn's steps by hand, because the refresh comes at 0.3 seconds and the animation
    /// only at 0.5. The menu and the bar are hidden at 1.0 seconds.
    /// </summary>
    IEnumerable<Wait> TitleIE()
    {
        yield return Wait.Seconds(0.3f);
        mainCityCameraAnimator.Fire("Title");
        title.Owner.Show();
        title.Open();
        yield return Wait.Seconds(0.2f);
        title.Get<UIAnimator>().PlayFoward();
        yield return Wait.Seconds(0.5f);
        HideMenuAndBar();
    }
}
