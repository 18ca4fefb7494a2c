namespace Duskhold.Game;

// The panels' back buttons.
public sealed partial class UIMainCity
{
    public void ExitOptionOnClick()
    {
        PlaySound(HubSound.SettingsClose);
        optionsUIPanel.Get<TweenAnimation>().PlayBackward();
        Close(delay: 0, hideAfter: 0.3f, barIn: true, atMenuIn: UpdataWeaponName);
    }

    public void ExitSecltRole()
    {
        selectRoleUIPanel.PlayBack();
        PlaySound(HubSound.RosterClose);
        Close(delay: 0.1f, hideAfter: 0.5f, barIn: true, "BackSelectRole");
    }

    public void ExitSelectWeaponClick()
    {
        selectWeaponPanel.PlayBack();
        Close(delay: 0.15f, hideAfter: 0.5f, barIn: false, "BackSelectWeapon");
    }

    public void CloseEnemyOnClick()
    {
        PlaySound(HubSound.CatalogueClose);
        enemytitle.Get<UIAnimator>().PlayBack();
        bookAni.Fire("Close");
        Close(delay: 0.3f, hideAfter: 0.5f, barIn: false, "BackEnemyTitle", enemytitle.Close);
    }

    public void ExitMoeyTaskOnClick()
    {
        PlaySound(HubSound.BountyClose);
        moneyTaskPanel.PlayBack();
        Close(delay: 0.1f, hideAfter: 0.5f, barIn: false);
    }

    public void ExitBuyRoleOnclick()
    {
        buyRole.Exit();
        PlaySound(HubSound.SearchClose);
        Close(delay: 0.1f, hideAfter: 0.3f, barIn: false, "BackBuyRole");
    }

    public void CloseTitlOnClick()
    {
        PlaySound(HubSound.RecordsClose);
        title.Get<UIAnimator>().PlayBack();
        Close(delay: 0.3f, hideAfter: 0.5f, barIn: true, "BackTitle");
    }

    public void ExitSelectMapOnClick() => CloseLevelPanel(selectMapPanel);

    public void ExitSelectDefMapOnClick() => CloseLevelPanel(selectDefMapPanel);

    public void ExitSelectFilmOnClick()
    {
        selectFilm.Exit();
        CloseLevelPanel(slecetFilmPlane);
    }

    void CloseLevelPanel(UIAnimator panel)
    {
        PlaySound(HubSound.MapClose);
        panel.PlayBack();
        Close(delay: 0.1f, hideAfter: 0.5f, barIn: true);
    }
}
