/*
 * Prepares the hub and then shows either the start screen or the menu. Init fills the labels and
 * counters, sets up the two showcases, then the panels, most of which receive this view so that
 * they can call back into it. The last step depends on User.playTimes: zero leads to the start
 * screen, anything else straight to the menu. Both endings rely on the earlier steps, since they
 * use the camera animator and switch the television's gift.
 */
namespace Duskhold.Game;

public sealed partial class UIMainCity
{
    public void Init()
    {
        Log.Info("进入游戏");
        // Leaves the sound bank silent until StartSound, which BeginAtMenu calls at once and the
        // start screen only when it is left.
        mainSound.Init();
        Get<Canvas>().Match = CanvasMatch.Fit;
        VersionText.Text = "V" + typeof(UIMainCity).Assembly.GetName().Version?.ToString(3);
        TellWhetherSaved();
        shopPanel.Init(this);
        shopPanel.Owner.Hide();
        Atmosphere.Current.FogColor = Chance.Looks.Pick(fogClolor);
        mainCityCameraAnimator = Camera.Main.Get<Animator>();
        UpdateHeadName();
        UpdataWeaponName();
        goldNumber.Text = $"{Preferences.GetInt(Consts.S_Gold)}";
        gemNumber.Text = $"{Preferences.GetInt(Consts.S_Gem)}";

        SetUpShowcases();
        SetUpPanels();
        if (User.playTimes == 0)
            BeginAtStartScreen();
        else
            BeginAtMenu();
    }

    void SetUpShowcases()
    {
        var rolePoint = Scene.FindByTag(HubTags.RolePoint);
        mrp = rolePoint.Add(new MainRolePrefab());
        rolePoint.Add(new ObjectRotate());
        selectRole.InitUnlockRole();
        selectRole.Init(mrp.Init());
        buyRole.Init(this);
        User.currectGoodWeapon = TextXMLTool.instatce.GetRoleGoodWeapon(User.currectRole);

        var weaponPoint = Scene.FindByTag(HubTags.WeaponPoint);
        mwp = weaponPoint.Add(new MainWeaponPrefab());
        weaponPoint.Add(new ObjectRotate());
        mwp.Init();
        // The armory is given the weapon showcase, so that must be created and initialised first.
        Armory.Init(mwp);
    }

    void SetUpPanels()
    {
        bookAni = Scene.FindByTag(HubTags.Book).Get<Animator>();
        enemytitle.Init(this);
        enemytitle.Owner.Hide();
        title.Init(this);
        title.Owner.Hide();
        defMap.Init(this);
        selectFilm.Init(this);
        qua = Assets.Create(@"Environment\Quality\MainCityQuality").Get<Quality>();
        qua.UpdateMainCityQuality();
        options.Init();
        signin.Init(this);
        // Finds the gift that CloseAllOneBtn and OpenAllOneBtn switch, so it must run before
        // either ending of Init.
        lookAd.Init(this);
        lookAd.Owner.Hide();
        moneyTask.Init(this);
        moneyTaskPanel.Owner.Hide();
        selectMap.Init(this);
        selectMapPanel.Owner.Hide();
    }

    void BeginAtStartScreen()
    {
        mainCityUIPanel.Owner.Hide();
        startPanelUI.Owner.Show();
        startBtn.Enabled = true;
        // Also hides the television's gift, which stays covered until OpenAllOneBtn.
        CloseAllOneBtn();
    }

    /// <summary>
    /// Reaches the state that FlyToMenu ends in, but at once, without waits or an input mask.
    /// </summary>
    void BeginAtMenu()
    {
        startPanelUI.PlayFoward();
        startPanelUI.Owner.Hide();
        mainCityCameraAnimator.Fire("Idle");
        BringIn(mainCityUIPanel);
        mainSound.StartSound();
        BringBarIn();
        OpenAllOneBtn();
        signin.IntoCity();
        Array.ForEach(blackBgIphoneX, bar => bar.PlayForward());
    }
}
