namespace Duskhold.Game;

/// <summary>
/// The root of the level HUD and the controller of one run: it assembles the level and relays its changes.
/// </summary>
public sealed partial class UILevel : ViewBase
{
    /// <summary>Skips the survival intro.</summary>
    public bool isTest;

    // Vitals and overlays
    public required Image HP;
    public required Image Vit;
    public required Image Hunger;
    public required SceneObject hungerWarring;
    public required SceneObject damageRed;
    public required Animator doDamageAni;
    public required BuffManager buffManager;
    public required GrowBlind growBlindController;

    /// <summary>Covers the screen and the controls while the player is not in charge.</summary>
    public required SceneObject bigMask;

    /// <summary>The fade from black that opens a film.</summary>
    public required TweenAnimation black;

    // Controls
    public required SceneObject movejoker;
    public required ShotUI shotUI;
    public required GrenadeUI grenadeUI;
    public required ChangeWeaponUI changeWeapon;
    public required RunWalkUI runwalk;
    public required DrugAndFoodUI drugUI1;
    public required DrugAndFoodUI foodUI1;
    public required DrinkUI drinkUI;
    public required Flashligh flashlight;
    public required AutoMatBuyButton ambb;

    // Readouts
    public required TimeSystemUI timeSystemUI;
    public required KillStatistics killStatic;
    public required GoldManager goldManager;
    public required TaskManager taskManager;
    public required MoneyTaskLevel moneyTaskLevel;
    public required SupplyUI supplyUI;
    public required MinMap minMap;
    public required PlayerInfoManager pIm;
    public required PickInfoManager pIm2;
    public required LevelInfo levelInfoText;
    public required Label TaskFinshText;
    public required LevelUISound uiSound;

    // Panels
    public required ShopUI shop;
    public required LevelUp levelUp;
    public required LevelOptions levelOptions;
    public required ReviveDead revi;
    public required Accounts accounts;

    // The controllers of the side modes
    public required UINoviceBoot noviceBootUI;
    public required UIDefModelType uiDef;
    public required UI_FilmType uiFilmType;

    // Filled in as the level is assembled
    public RoleBase role = null!;
    public PlayerController playerController = null!;
    public FollowPlayer flp = null!;
    public AutoMatManager autoMatManager = null!;

    /// <summary>A reload animation has been triggered and has not finished.</summary>
    public bool isStrartReload;

    public bool isUseWeapon;
    public bool isUseDrug;

    /// <summary>Gold picked up in this run.</summary>
    public int pickGgoldNumber;

    LevelModel? levelModel;

    /// <summary>Slides the HUD's controls in and out.</summary>
    UIAnimator uiAni = null!;

    public override string Name => Consts.UI_Level;

    public LevelMode Mode { get; private set; }

    static UserArgs User => GameData.m_UserArgs;

    public override void RegisterEvent() => attationEvent.Add(Consts.E_ExitScene);

    public RoleBase GetRole() => role;

    public LevelModel GetLevelModel() => levelModel ??= MVC.GetModel<LevelModel>()!;

    /// <summary>Picks the mode and assembles the level for it.</summary>
    public void InitLevel(string levelXmlName)
    {
        Log.Info("进入战斗");
        isUseWeapon = false;
        uiAni = Get<UIAnimator>();
        Mode = ModeOf(User.levelXmlName);
        switch (Mode)
        {
            case LevelMode.Tutorial:
                NoviceBootFun();
                break;
            case LevelMode.Survival:
                LevelFun(levelXmlName);
                break;
            case LevelMode.Defense:
                DefModelFun();
                break;
            case LevelMode.Film:
                black.Owner.Show();
                InitFilmModel();
                break;
        }
    }

    protected override void OnEnable() => Input.PauseChanged += OnPauseChanged;

    protected override void OnDisable() => Input.PauseChanged -= OnPauseChanged;

    static LevelMode ModeOf(string levelId) => levelId switch
    {
        _ when Preferences.GetInt(Consts.S_IsFristGame) == 0 => LevelMode.Tutorial,
        LevelIds.Defense => LevelMode.Defense,
        _ when LevelIds.IsSurvival(levelId) => LevelMode.Survival,
        _ => LevelMode.Film,
    };
}
