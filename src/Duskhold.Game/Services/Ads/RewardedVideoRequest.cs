namespace Duskhold.Game;

/// <summary>The steps that every video button follows. Of all requesters only the latest is paid, and once.</summary>
/// <param name="host">The panel that asks; it runs the time-out.</param>
/// <param name="loadingMark">Shown from the press until the video ends, fails or times out.</param>
/// <param name="failureNote">Shown when there is no video. The panel's own button hides it.</param>
/// <param name="timeout">How the wait ends when nothing is heard.</param>
public sealed class RewardedVideoRequest(
    Component host, SceneObject loadingMark, SceneObject failureNote, AdTimeout timeout)
{
    const float HubTimeoutSeconds = 10;
    const int LevelTimeoutFrames = 1500;

    Routine? waiting;

    /// <summary>Ignores load notices that come after the loading mark has gone, as the television does.</summary>
    public bool OnlyWhileLoading { get; init; }

    static RewardAdManager Ads => RewardAdManager.instatce;

    bool HearsLoads => !host.IsGone && (!OnlyWhileLoading || loadingMark.Shown);

    /// <summary>Sets load handlers that do nothing, so a late notice for an earlier requester goes nowhere.</summary>
    public static void DropLoadHandlers() => Ads.SetRevardADCallBack((_, _) => { }, (_, _) => { });

    /// <summary>Shows a video, now or when one has loaded, and pays when it has been watched to the end.</summary>
    public void Start(string placement, Action<string, string> pay)
    {
        loadingMark.Show();
        waiting?.Stop();
        waiting = host.Run(timeout == AdTimeout.Hub ? WaitAd() : CountFrames());
        if (Ads.IsRewardReady_Zuk())
            Show(placement, pay);
        else
            Ads.SetRevardADCallBack((_, _) => AdSuccess(placement, pay), (_, _) => AdFail());
    }

    void Show(string placement, Action<string, string> pay)
    {
        Ads.ClearAllCallBack();
        Ads.Events.Given += (id, message) =>
        {
            Ads.ClearAllCallBack();
            if (host.IsGone)
                return;
            StopWaiting();
            pay(id, message);
        };
        Ads.Events.Abandoned += (_, _) => StopWaiting();
        if (timeout == AdTimeout.Level)
            Ads.Events.Opened += (_, _) => waiting?.Stop();
        Ads.ShowRewardAd(placement);
    }

    /// <summary>A video has loaded, or so the provider says.</summary>
    void AdSuccess(string placement, Action<string, string> pay)
    {
        if (HearsLoads && Ads.IsRewardReady_Zuk())
            Show(placement, pay);
        else
            AdFail();
    }

    void AdFail()
    {
        if (!HearsLoads)
            return;
        StopWaiting();
        failureNote.Show();
    }

    void StopWaiting()
    {
        waiting?.Stop();
        loadingMark.Hide();
    }

    IEnumerable<Wait> WaitAd()
    {
        yield return Wait.Seconds(HubTimeoutSeconds);
        loadingMark.Hide();
    }

    IEnumerable<Wait> CountFrames()
    {
        for (int frame = 0; frame < LevelTimeoutFrames; frame++)
            yield return Wait.NextFrame;
        AdFail();
    }
}
