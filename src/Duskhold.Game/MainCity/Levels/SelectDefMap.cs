/*
 * Shows the stored best wave and whether the endless defense is unlocked, and starts it by writing
 * its scene and level into GameData.m_UserArgs before calling UIMainCity. Init must run first,
 * since StartDef uses the UIMainCity it stores.
 */
namespace Duskhold.Game;

/// <summary>The defense panel: shows the best wave and starts the endless defense.</summary>
public sealed class SelectDefMap : Component
{
    public required Label[] texts;

    /// <summary>The best wave, and its caption.</summary>
    public required Label hight;
    public required SceneObject hightScroeText;
    public required SceneObject startBtn, lockBtn, lockText;

    UIMainCity uiMain = null!;

    public void Init(UIMainCity ui)
    {
        uiMain = ui;
        texts.Localize();
        hight.Text = $"{Preferences.GetInt(Consts.S_DefWaveNumber)}";
        bool unlocked = SelectMapUI.IsUnlocked(LevelIds.Defense);
        startBtn.Shown = hight.Owner.Shown = hightScroeText.Shown = unlocked;
        lockBtn.Shown = lockText.Shown = !unlocked;
    }

    /// <summary>
    /// Refreshes the captions alone; the best wave and the lock state stay as Init read them.
    /// </summary>
    public void Open() => texts.Localize();

    public void StartDef()
    {
        GameData.m_UserArgs.selcetLevelSceneID = SceneIds.Defense;
        GameData.m_UserArgs.levelXmlName = LevelIds.Defense;
        uiMain.StartLevel(Get<UIAnimator>());
    }
}
