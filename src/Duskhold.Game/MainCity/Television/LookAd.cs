/*
 * Runs the panel behind the hub's television and the day's count of videos. UIMainCity calls Init
 * once, which finds the television set and restores the stored count and cool-down; a tap on the
 * set then leads to Open. From there Look pays only when the video request calls back into
 * FinshRewardAD, while NoLook pays at once, and both end in PayAndClose. Both therefore use up one
 * of the day's videos and start the cool-down. The count and the cool-down live in Preferences, so
 * they outlast the hub.
 */
namespace Duskhold.Game;

/// <summary>The television's panel: a video for gems, or a few gems for declining, ten times a day.</summary>
public sealed partial class LookAd : Component, IEveryFrame
{
    public const int WatchingGems = 100;
    public const int DecliningGems = 20;

    const int CoolDownSeconds = 60;
    const int FramesPerNetworkCheck = 500;

    public required Label[] texts;

    /// <summary>The opening animation, which scales <see cref="bg"/> up.</summary>
    public required TweenAnimation dta;
    public required SceneObject bg;

    /// <summary>The network's status.</summary>
    public required Label message;

    /// <summary>Shows the day stamp.</summary>
    public Label? timeText;

    /// <summary>The loading mark and the failure note of a request for a video.</summary>
    public required SceneObject loading, adFaild;

    UIMainCity uiMainCity = null!;

    /// <summary>
    /// Read from the store at each use, so FinshLookAD sees its own write on the very next line.
    /// </summary>
    static int VideosLeft => Preferences.GetInt(Consts.S_LookAdTimesToday);

    static bool HasAds => GameData.m_UserArgs.country != Country.Lumo;

    /// <summary>
    /// Created at the first use and kept, so later videos go through the same request with the same
    /// loading mark and failure note.
    /// </summary>
    RewardedVideoRequest Video =>
        field ??= new RewardedVideoRequest(this, loading, adFaild, AdTimeout.Hub) { OnlyWhileLoading = true };

    public void Init(UIMainCity main)
    {
        adFaild.Hide();
        uiMainCity = main;
        UpdateText();
        // Keeps the panel collapsed until Open restarts the animation that scales it up.
        bg.LocalScale = Vector3.Zero;
        FindTelevision();
        Game_Zuk.instance.GetLookAd(this);
        timeText?.Text = $"{Consts.GetNowDay()}";
        // Comes before CloseTv, which shows the countdown only while VideosLeft is above zero.
        if (DailyVideos.IsNewDay)
            DailyVideos.StartDay();
        CloseTv();
        UpdateText3D(Preferences.GetInt(Consts.S_LookAdTimesCD));
        Game_Zuk.instance.GetLookAdTime();
    }

    public void Open()
    {
        loading.Shown = adFaild.Shown = false;
        dta.Restart();
        UpdateText();
        IsInternet();
        if (HasAds)
            RewardedVideoRequest.DropLoadHandlers();
    }

    public void Look()
    {
        if (!HasAds)
            return;
        RewardAdManager.instatce.InitAdSDK_Zuk(RewardAdManager.Zone);
        // Nothing is paid or closed here; that waits for the callback.
        Video.Start(AdPlacements.Television, FinshRewardAD);
    }

    public void NoLook() => PayAndClose(DecliningGems);

    public void CloseADFaild() => adFaild.Hide();

    public void OnFrame()
    {
        if (Time.EveryNthFrame(FramesPerNetworkCheck))
            IsInternet();
    }

    static void SetLookAdTimes() => Preferences.Increment(Consts.S_LookADTimes);

    void UpdateText() => texts.Localize();

    void IsInternet()
    {
        bool reachable = Platform.Current.IsNetworkReachable;
        message.Text = Localized.Text(reachable ? "UseWifiText" : "NotNetText");
        message.Color = HubColors.WhiteOrRed(reachable);
    }

    void FinshRewardAD(string id, string notice)
    {
        PayAndClose(WatchingGems);
        FaceBookManager.instatce.AdClickEvent("Ad001");
    }

    /// <summary>
    /// The order matters twice. The gems are added before UpdateGem, which counts up to the stored
    /// amount, and FinshLookAD lowers the count before CloseTv reads it. With one video left the
    /// count drops to 0 and the set goes dark without a countdown; with two left, 1 remains and the
    /// set shows 00:60.
    /// </summary>
    void PayAndClose(int gems)
    {
        bg.LocalScale = Vector3.Zero;
        uiMainCity.PlaySound(HubSound.Gift);
        loading.Hide();
        Owner.Hide();
        SDTool.instatce.AddGem(gems);
        uiMainCity.UpdateGem();
        SetLookAdTimes();
        FinshLookAD();
        CloseTv();
    }

    /// <summary>Spends one of today's videos and, unless it was the last, starts the cool-down.</summary>
    void FinshLookAD()
    {
        // Held at zero, so 3 becomes 2 but 0 stays 0.
        Preferences.SetInt(Consts.S_LookAdTimesToday, Math.Max(VideosLeft - 1, 0));
        if (VideosLeft == 0)
            return;
        Preferences.SetInt(Consts.S_LookAdTimesCD, CoolDownSeconds);
        UpdateText3D(CoolDownSeconds);
        Game_Zuk.instance.GetLookAdTime();
    }
}
