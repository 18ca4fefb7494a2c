namespace Duskhold.Game;

/// <summary>The wrapper of the social network. Nothing waits for it, and its failures only reach the log.</summary>
public sealed partial class FaceBookManager
{
    static FaceBookManager? m_instance;

    /// <summary>The game's link, which invites carry unless given another.</summary>
    public string appLinkUrl = "";

    static FaceBookManager() => GameLoop.WasReset += () => m_instance = null;

    public static FaceBookManager instatce => m_instance ??= new FaceBookManager();

    static ISocialNetwork Network => ServiceProviders.SocialNetwork;

    public void Init() => Network.Init(OnStarted, shown => Log.Info($"Game shown: {shown}"));

    /// <summary>For the application pause: starts the network again and reports an activation.</summary>
    public void Init1() => Network.Init(Network.ActivateApp);

    /// <summary>For the return from a pause: reports an activation, if the network has started.</summary>
    public void Init2()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
    }

    /// <summary>Whether the network had started; if not, it is started now.</summary>
    public bool isInit()
    {
        if (Network.IsInitialized)
            return true;
        Init();
        return false;
    }

    public void FBGetAPPLinkUrl() => Network.GetAppLink(link =>
    {
        Log.Info($"App link: {link}");
        appLinkUrl = link.Url;
    });

    /// <summary>A level has begun: "PlayLeft", "PlayDef" or "PlayFilm".</summary>
    public void PlayerGameEvent(string name) => LogNamed("PlayGame", name);

    /// <summary>A reward has been paid: "Ad001" television, "Ad002" results, "Ad003" revive.</summary>
    public void AdClickEvent(string name) => LogNamed("fb_mobile_LookAd", name);

    /// <summary>The first defense run to reach wave 5.</summary>
    public void Def01Event() => LogNamed("Def01", "def001");

    /// <summary>The first day survived.</summary>
    public void Left01Event() => LogNamed("Left01", "Left001");

    public void LogCompletedTutorialEvent() => Network.LogEvent("fb_mobile_tutorial_completion");

    static void LogNamed(string eventName, string name) =>
        Network.LogEvent(eventName, 1, new Dictionary<string, string> { ["name"] = name });

    void OnStarted()
    {
        Network.ActivateApp();
        Log.Info($"Social network: app {Network.AppId}, API {Network.ApiVersion}");
        FBGetAPPLinkUrl();
    }
}
