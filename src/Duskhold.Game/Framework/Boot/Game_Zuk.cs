/*
 * Drives start-up and scene changes through events. OnStart hooks the loader and pause callbacks,
 * starts the services and sends the init event, whose command settles the profile and requests the
 * first scene change. From then on LoadScene announces each exit, and the loader's callback
 * announces each entry, creating the interface prefab for the hub or a level.
 */
namespace Duskhold.Game;

/// <summary>The main object: it boots the game, outlives every scene and makes every change of scene.</summary>
public sealed partial class Game_Zuk : ApplictionBase<Game_Zuk>
{
    const int ServerPort = 8888;

    /// <summary>The distribution channel of this build.</summary>
    public required Country bulidCountry;

    /// <summary>The start-up has completed.</summary>
    bool isSub;

    /// <summary>Leaves the active scene. All but the boot scene leave through <see cref="SceneIds.Loading"/>.</summary>
    public void LoadScene(int sceneID)
    {
        // Sent before the load, while the active index is still the scene being left. The exit
        // command stores that id, by which the loading command later picks the destination.
        SendEvent(Consts.E_ExitScene, new SceneArgs(SceneLoader.ActiveIndex, sceneID));
        SceneLoader.Load(sceneID);
    }

    protected override void OnStart()
    {
        GameData.m_UserArgs.country = bulidCountry;
        Owner.OutlivesScene = true;
        SceneLoader.Loaded += OnSceneLoaded;
        SceneLoader.Unloaded += OnSceneUnloaded;
        Input.PauseChanged += OnPauseChanged;
        RegisterController(Consts.E_InitGame, () => new InitGameCommand());
        Screen.StaysAwake = true;
        StartServices();
        SendEvent(Consts.E_InitGame, InitServer());
        // Follows the init event, whose command may clear and rewrite the stored values read here.
        SubTime();
        isSub = true;
    }

    static InitToServerArgs InitServer() => new(AppSettings.Current.ServerAddress, ServerPort);

    static void initAttribution() => ServiceProviders.Tracking.StartAttribution(AppSettings.Current.Attribution);

    static void OnSceneLoaded(int sceneID)
    {
        // Goes first, so that the loading view is registered before the loading command fetches
        // it.
        SendEvent(Consts.E_EnterScene, new SceneArgs(sceneID));
        if (sceneID == SceneIds.Loading)
        {
            SendEvent(Consts.E_Loading, GameData.m_UserArgs);
        }
        else if (sceneID == SceneIds.MainCity)
        {
            // Created before the event, whose command looks up the hub's interface by tag.
            Assets.Create(Consts.P_UIPrefab + "UIMainCityX");
            SendEvent(Consts.E_MainCity);
        }
        else if (SceneIds.IsLevel(sceneID))
        {
            Assets.Create(Consts.P_UIPrefab + "UILevel_IphoneX");
            SendEvent(Consts.E_Level);
        }
    }

    void OnSceneUnloaded(int sceneID)
    {
        if (sceneID == SceneIds.MainCity)
            lookAd = null;
    }

    void StartServices()
    {
        if (bulidCountry != Country.Lumo)
            RewardAdManager.instatce.InitAdSDK_Zuk(RewardAdManager.Zone);
        FaceBookManager.instatce.Init();
        if (bulidCountry == Country.Googleplay)
            GooglePlayManager.Init();
        ServiceProviders.Tracking.StartAnalytics();
        initAttribution();
    }

    void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            // The resume measures the minutes away from this note.
            NoteTimeOfLeaving();
            FaceBookManager.instatce.Init1();
            return;
        }

        FaceBookManager.instatce.Init2();
        // A resume before start-up has completed must not touch the cool-down, as the profile may
        // not be settled.
        if (isSub)
            SubTime();
    }
}
