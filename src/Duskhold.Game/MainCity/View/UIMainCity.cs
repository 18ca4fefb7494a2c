namespace Duskhold.Game;

/// <summary>The hub's root view: it sets up every panel and owns the menu, the counters and the sounds.</summary>
public sealed partial class UIMainCity : ViewBase, IEveryFrame
{
    const float CountSeconds = 1.5f;

    public Color[] fogClolor = null!;
    public UIAnimator startPanelUI = null!;
    public UIAnimator mainCityUIPanel = null!;
    public UIAnimator selectRoleUIPanel = null!;
    public UIAnimator selectWeaponPanel = null!;
    public UIAnimator selectMapPanel = null!;
    public UIAnimator moneyTaskPanel = null!;
    public UIAnimator selectDefMapPanel = null!;
    public UIAnimator slecetFilmPlane = null!;
    public SceneObject optionsUIPanel = null!;
    public Toggle optionsTogglesFrist = null!;

    /// <summary>The currency bar.</summary>
    public TweenAnimation goldAni = null!;
    public Label goldNumber = null!, gemNumber = null!;
    public Image weapon1 = null!, weapon2 = null!;

    /// <summary>The title logo, and its two forms.</summary>
    public SceneObject headName = null!, headNameChinese = null!, headNameEnglish = null!;
    public Label startText = null!;
    public Button startBtn = null!;
    public Label VersionText = null!;
    public Label dotDelect = null!;

    /// <summary>The two black bars that frame the start screen.</summary>
    public TweenAnimation[] blackBgIphoneX = null!;

    /// <summary>The main menu's buttons.</summary>
    public Button[] oneBtns = [];

    /// <summary>The panels' buttons.</summary>
    public Button[] twoBtns = [];

    /// <summary>The group that <see cref="SelfOpenBtn"/> and <see cref="SelfCloseBtn"/> switch.</summary>
    public List<Button> buttons = [];

    /// <summary>Blocks all input while a panel opens or the camera flies.</summary>
    public SceneObject inputMask = null!;

    public GoldExchange shopPanel = null!;
    public SignIn signin = null!;
    public Options options = null!;
    public EnemyTitle enemytitle = null!;
    public Title title = null!;
    public SelectMapUI selectMap = null!;
    public SelectRole selectRole = null!;
    public BuyRole buyRole = null!;
    public MoneyTask moneyTask = null!;
    public SelectDefMap defMap = null!;
    public LookAd lookAd = null!;
    public SelectFilm selectFilm = null!;
    public MainCitySound mainSound = null!;

    public MainRolePrefab mrp = null!;
    public MainWeaponPrefab mwp = null!;
    Quality qua = null!;
    Animator mainCityCameraAnimator = null!;
    Animator bookAni = null!;
    string? savedLineKey;

    /// <summary>Raised when a survivor has joined, for whatever counts them.</summary>
    public event Action? RosterChanged;

    public override string Name => Consts.UI_MainCity;

    /// <summary>The maker's developer page in the channel's store; null on a channel without one.</summary>
    public static string? MoreGamesAddress => User.country is Country.Googleplay or Country.taptap
        ? AppSettings.Current.DeveloperPageAddresses.GetValueOrDefault(User.country)
        : null;

    static UserArgs User => GameData.m_UserArgs;

    SelectWeapon Armory => selectWeaponPanel.Get<SelectWeapon>();

    public void PlaySound(HubSound index) => mainSound.PlaySound(index);

    /// <summary>Counts the gold counter to the stored amount.</summary>
    public void UpdataGold() => Recount(goldNumber, Consts.S_Gold, HubSound.GoldCount);

    public void UpdateGem() => Recount(gemNumber, Consts.S_Gem, HubSound.GemCount);

    /// <summary>Shows the equipped weapons on the main menu.</summary>
    public void UpdataWeaponName()
    {
        weapon1.Picture = HubPictures.Weapon(User.equWeapon[0]);
        weapon2.Picture = HubPictures.Weapon(User.equWeapon[1]);
    }

    public void UpdateQuality() => qua.UpdateMainCityQuality();

    /// <summary>A survivor has joined; the roster is sorted anew.</summary>
    public void UpdateRoleList(string name)
    {
        selectRole.UpdateRoleList();
        RosterChanged?.Invoke();
    }

    public List<string> FindUserRole() => RoleUnlocks.AllRoles().FindAll(id => Preferences.GetString(id) == "true");

    /// <summary>Opens the gem-to-gold exchange over whatever is shown.</summary>
    public void OpenShop()
    {
        shopPanel.Owner.Show();
        shopPanel.Open();
        lookAd.CloseTV2();
    }

    public void ExitShop() => lookAd.OpenTV2();

    public void DeleteAndExitGame()
    {
        AchManager.instatce.ResetAllAchievements();
        Preferences.Clear();
        Platform.Current.Quit();
    }

    public void OpenMoreGame() => WebLinks.Open(MoreGamesAddress);

    public void OnFrame()
    {
        TellWhetherSaved();
        foreach (var happened in Input.Events)
        {
            if (happened is { Kind: InputKind.PointerDown, Pointer: not InputEvent.RightButton })
                TapTelevision(happened.Position);
        }
    }

    /// <summary>The start screen promises that progress is kept, which holds only while the disk takes it.</summary>
    void TellWhetherSaved()
    {
        string key = Preferences.Store.IsRefused ? "UnsavedProgressNote" : "TeachLoading5";
        if (key != savedLineKey)
            dotDelect.Text = Localized.Text(savedLineKey = key);
    }

    void TapTelevision(Vector2 point)
    {
        if (!lookAd.liwu.Shown || lookAd.Owner.Shown || Control.At(point) is not null)
            return;
        if (!Physics.Raycast(Camera.Main.ScreenToRay(point), Camera.Main.Far, LayerMask.All, out var hit)
            || !hit.Collider.HasTag(HubTags.Television))
            return;
        lookAd.Owner.Show();
        lookAd.Open();
        PlaySound(HubSound.Television);
    }

    void Recount(Label counter, string key, HubSound sound)
    {
        counter.TweenText($"{Preferences.GetInt(key)}", CountSeconds, scrambled: true);
        PlaySound(sound);
        Armory.UpdatePriceColor();
        moneyTask.UpdatePriceColor();
        buyRole.UpdatePriceColor();
    }
}
