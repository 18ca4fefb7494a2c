namespace Duskhold.Game;

// The two endings that a video pays for.
public sealed partial class MoneyTask
{
    /// <summary>The loading mark and the failure note of a request for a video.</summary>
    public required SceneObject adLoad, adFilad;

    RewardedVideoRequest Video => field ??= new RewardedVideoRequest(this, adLoad, adFilad, AdTimeout.Hub);

    public void CloseADFiled() => adFilad.Hide();

    void ShowRewardVido(Ending updateOrDouble)
    {
        if (updateOrDouble == Ending.DoubleClaim)
            Video.Start(AdPlacements.BountyDouble, LookAdDoubleCallBack);
        else
            Video.Start(AdPlacements.BountySwap, LookAdUpdateCallBack);
    }

    void LookAdUpdateCallBack(string id, string message) => Settle(Ending.VideoSwap);

    void LookAdDoubleCallBack(string id, string message) => Settle(Ending.DoubleClaim);
}
