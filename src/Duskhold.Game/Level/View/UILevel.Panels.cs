namespace Duskhold.Game;

// The panels that stop the game: perks, shop and pause.
public sealed partial class UILevel
{
    Routine? hidingOptions;

    /// <summary>The pause came during an intro, a death or a revive, which will return the controls itself.</summary>
    bool pausedWhileBlocked;

    public void ShowLevelUp()
    {
        // A card would stop a fall or a revive halfway, and picking a perk would bring the HUD back in the middle.
        if (isDown)
        {
            isLevelUpHeld = true;
            return;
        }

        grenadeUI.CloseJoyStick();
        minMap.CloseBigMapNoSound();
        uiAni.PlayBack();
        Time.Scale = 0;
        levelUp.Show();
    }

    public void CloseLevelUp()
    {
        uiAni.PlayFoward();
        Time.Scale = 1;
        grenadeUI.OpenJoyStaick();
    }

    public void OpenShop()
    {
        PlaySound(HudSound.AutoMatInto, 0);
        timeSystemUI.isStart = false;
        minMap.CloseBigMap();
        ambb.Owner.Hide();
        shop.OpenShop();
        HideControls();
        Time.Scale = 0;
    }

    public void CloseShop()
    {
        ambb.Owner.Show();
        ambb.CDStart();
        autoMatManager.CloseAllAmLight();
        ShowControls();
        Time.Scale = 1;
        PlaySound(HudSound.AutoMatInto, 0.3f);

        // A won film's clock stays stopped, or shopping during the countdown could cost a star.
        timeSystemUI.isStart = !uiFilmType.isFinsh;
        goldManager.UpdateMoneyNoTween();
        UpDateChangeWaponUI();
    }

    /// <summary>The pause button.</summary>
    public void PashAndOptionOnClick()
    {
        if (uiFilmType.isFinsh || Time.Scale == 0)
            return;
        hidingOptions?.Stop();
        pausedWhileBlocked = bigMask.Shown;
        minMap.CloseBigMapNoSound();
        HideControls();
        PlaySound(HudSound.PushGameInto, 0);
        Time.Scale = 0;
        levelOptions.Open();
    }

    public void CloseOptions()
    {
        if (!pausedWhileBlocked)
            ShowControls();
        Time.Scale = 1;
        PlaySound(HudSound.PushGameExit, 0);
        hidingOptions = After(0.5f, levelOptions.Owner.Hide);
    }

    void OnPauseChanged(bool isPaused)
    {
        if (isPaused && User.levelXmlName != LevelIds.Tutorial)
            PashAndOptionOnClick();
    }

    void ShowControls()
    {
        uiAni.PlayFoward();
        bigMask.Hide();
    }

    void HideControls()
    {
        uiAni.PlayBack();
        bigMask.Show();
    }
}
