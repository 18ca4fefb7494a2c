namespace Duskhold.Game;

/// <summary>The wrapper of the rewarded-video provider, behind every <see cref="RewardedVideoRequest"/>.</summary>
public sealed class RewardAdManager
{
    /// <summary>The zone that the service is always started for.</summary>
    public const int Zone = 2;

    const string NoUserId = "No";

    public static RewardAdManager instatce { get; } = new();

    public RewardEvents Events => Provider.Events;

    static IRewardedVideo Provider => ServiceProviders.RewardedVideo;

    public void InitAdSDK_Zuk(int zone) => Provider.Init(zone);

    /// <summary>Makes up an ad account id, unless one is stored. It must differ between installs, so no seed.</summary>
    public void SetTempID_Zuk()
    {
        if (Preferences.GetString(Consts.S_UserID, NoUserId) != NoUserId)
            return;
        var dice = new Dice(Guid.NewGuid().GetHashCode());
        SetUserID_Zuk("Temp" + string.Concat(Enumerable.Range(0, 10).Select(_ => dice.Range(0, 20))));
    }

    public void SetUserID_Zuk(string userID) => Preferences.SetString(Consts.S_UserID, userID);

    /// <summary>Hands the service its A/B-test configuration.</summary>
    public void InitAbtConfigJson_Zuk() => Provider.Configure(new AdAudience(
        AccountId: Preferences.GetString(Consts.S_UserID),
        TaskCompleted: UserModel.HasFinishedTutorial,
        Paid: 0,
        PromotionChannel: "",
        Gender: "",
        Age: -1,
        Tags: []));

    public bool IsRewardReady_Zuk() => Provider.IsReady;

    public void ShowRewardAd(string adID) => Provider.Show(adID);

    /// <summary>Sets the load handlers, in place of whoever set them last.</summary>
    public void SetRevardADCallBack(Action<string, string> success, Action<string, string> fail) =>
        Provider.SetLoadCallbacks(success, fail);

    /// <summary>Removes every handler of the four reward events.</summary>
    public void ClearAllCallBack() => Events.Clear();

    public void GetVersionOfPlugin_Zuk() => Log.Info(Provider.Version);
}
