namespace Duskhold.Game;

/// <summary>
/// The results screen of all three modes. It shows while the game stands still, so it runs on real time.
/// </summary>
public sealed partial class Accounts : Component
{
    const float CountUpSeconds = 2;

    public required Label[] texts;
    public required TweenAnimation dta;

    // The three forms, of which one is shown
    public required SceneObject levelModel;
    public required SceneObject defModel;
    public required SceneObject filmMode;

    public required Label levelNameTextUI;
    public required Label hightScoreTextUI;
    public required Label scoreUI;

    /// <summary>The stamp on a new record.</summary>
    public required TweenAnimation newAni;

    public required SceneObject newReChina;
    public required SceneObject newReEnglish;

    public required Label unlockText1;
    public required Label unlockText2;
    public required Label unlockText3;

    // The reward of a survival or defense run
    public required SceneObject levelReward;
    public required Label rewardText;
    public required Label rewardMoneyText;

    public required Button GoManCityBtn;

    UILevel uilevel = null!;

    /// <summary>The score of a survival run; 0 in the other modes.</summary>
    int S;

    /// <summary>The run set a new best score.</summary>
    bool isNew;

    int rewardMoney;
    Currency goldOrGem = Currency.Gold;

    enum Currency
    {
        Gold = 1,
        Gems = 2,
    }

    static string LevelId => GameData.m_UserArgs.levelXmlName;

    public void Init(UILevel m_UIlevel)
    {
        uilevel = m_UIlevel;
        niubi.Shown = doubleReverd.Shown = filmReward.Shown = defModel.Shown = levelReward.Shown = false;
        (GameData.m_UserArgs.language == Languages.Chinese ? newReChina : newReEnglish).Show();
        newAni.Owner.Hide();
        texts.Localize();
        newDateText.Text = Localized.Text("NewDateText");
        newDateText.Owner.Hide();
        if (m_UIlevel.Mode == LevelMode.Film)
            return;
        rewardText.Text = Localized.Text("RewardText");
        levelNameTextUI.Text = Localized.Text("LevelNameText" + LevelId);
    }

    /// <summary>The panel has come in: counts the score up.</summary>
    public void OnComple()
    {
        if (S > 0)
            uilevel.PlaySound(HudSound.SocreAni, 0);
        Tween.Value(this, 0, 1, CountUpSeconds, share => scoreUI.Text = ((int)((double)share * S)).ToString())
            .Ease(Ease.Linear).Unscaled().OnComplete(LastFun);
    }

    /// <summary>The count-up is over: pays a survival run and lets the player leave.</summary>
    public void LastFun()
    {
        if (isNew)
            StampNewRecord();
        if (SurvivalMap.Find(LevelId)?.RewardFor(S) is > 0 and var gold)
            PayRunReward(gold);
        GoManCityBtn.Interactable = true;
    }

    public void GotoMainCity()
    {
        Time.Scale = 1;
        Game_Zuk.instance.LoadScene(SceneIds.Loading);
    }

    void ShowForm(SceneObject form)
    {
        Owner.Show();
        levelModel.Shown = defModel.Shown = filmMode.Shown = false;
        form.Show();
        hightScoreTextUI.Owner.Shown = form != filmMode;
        dta.PlayForward();
    }

    void ShowBest(int best) => hightScoreTextUI.Text = $"{Localized.Text("HightScoreText")}:{best}";

    void StampNewRecord()
    {
        uilevel.PlaySound(HudSound.NewDate, 0);
        newAni.Owner.Show();
        newAni.PlayForward();
    }

    void PayRunReward(int gold)
    {
        rewardMoney = gold;
        levelReward.Shown = doubleReverd.Shown = true;
        rewardMoneyText.Text = "x" + gold;
        Pay();
        uilevel.PlaySound(HudSound.UseGold, 0);
    }

    void Pay()
    {
        if (goldOrGem == Currency.Gold)
            SDTool.instatce.AddGold(rewardMoney);
        else
            SDTool.instatce.AddGem(rewardMoney);
    }

    /// <summary>Gives the player a weapon, unless they have it already.</summary>
    static bool UnlockWeapon(string weapon, Label line)
    {
        if (Preferences.GetInt(weapon) != 0)
            return false;
        Preferences.SetInt(weapon, 1);
        ShowUnlock(line, "UnLockWeaponText", weapon + "Text");
        return true;
    }

    static void ShowUnlock(Label line, string kindKey, string nameKey)
    {
        line.Text = Localized.Text(kindKey) + Localized.Text(nameKey);
        line.Owner.Show();
    }
}
