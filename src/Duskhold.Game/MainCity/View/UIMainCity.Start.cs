/*
 * Moves between the start screen and the menu, and from the hub into a level. StartOnClick and
 * BackOnClick are each other's reverse: they switch the buttons at once and leave the camera
 * flight to a masked sequence. StartLevel instead raises the mask itself and ends by loading the
 * next scene.
 */
namespace Duskhold.Game;

// The start screen, and the way out of the hub into a level.
public sealed partial class UIMainCity
{
    public void StartOnClick()
    {
        // Stays disabled until BackOnClick enables it again, so the start cannot be pressed twice.
        startBtn.Enabled = false;
        OpenAllOneBtn();
        startPanelUI.PlayFoward();
        mainSound.StartSound();
        PlaySound(HubSound.Start);
        RunMasked(FlyToMenu());
    }

    public void BackOnClick()
    {
        CloseAllOneBtn();
        startBtn.Enabled = true;
        mainCityUIPanel.PlayBack();
        goldAni.PlayBackward();
        PlaySound(HubSound.BackToStart);
        RunMasked(FlyToStartScreen());
    }

    /// <summary>Leaves for the level that a panel has just written into the player's data.</summary>
    public void StartLevel(UIAnimator panel)
    {
        PlaySound(HubSound.LevelStart);
        panel.PlayBack();
        inputMask.Show();
        // Run instead of RunMasked, so the mask is not lifted when the steps end: input stays
        // blocked from the press to the scene change, 0.2 + 0.1 + 1.8 = 2.1 seconds later.
        Run(startGameIe());
    }

    public void GotoLevelScene() => mainCityCameraAnimator.Fire("GoToLevelScene");

    public void ReadyAttack() => selectRole.Ready();

    /// <summary>
    /// Exactly one form of the logo is shown; every language but Chinese gets the English one.
    /// </summary>
    void UpdateHeadName()
    {
        headNameChinese.Shown = User.language == Languages.Chinese;
        headNameEnglish.Shown = !headNameChinese.Shown;
        startText.Localize();
    }

    IEnumerable<Wait> FlyToMenu()
    {
        yield return Wait.Seconds(0.5f);
        mainCityCameraAnimator.Fire("Start");
        yield return Wait.Seconds(0.7f);
        Array.ForEach(blackBgIphoneX, bar => bar.PlayForward());
        startPanelUI.Owner.Hide();
        BringIn(mainCityUIPanel);
        BringBarIn();
        yield return Wait.Seconds(0.3f);
        // Comes 0.3 seconds after the menu, at 1.5 seconds in all, and still under the mask.
        signin.IntoCity();
    }

    IEnumerable<Wait> FlyToStartScreen()
    {
        yield return Wait.Seconds(0.5f);
        mainCityCameraAnimator.Fire("Back");
        yield return Wait.Seconds(0.7f);
        Array.ForEach(blackBgIphoneX, bar => bar.PlayBackward());
        headName.Show();
        HideMenuAndBar();
        startPanelUI.Owner.Show();
        // Checks the language again, so a change made since the last call shows on the logo and
        // the start text.
        UpdateHeadName();
        startPanelUI.PlayBack();
    }

    IEnumerable<Wait> startGameIe()
    {
        yield return Wait.Seconds(0.2f);
        GotoLevelScene();
        yield return Wait.Seconds(0.1f);
        ReadyAttack();
        yield return Wait.Seconds(1.8f);
        Game_Zuk.instance.LoadScene(SceneIds.Loading);
    }
}
