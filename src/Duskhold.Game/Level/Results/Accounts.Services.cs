namespace Duskhold.Game;

// The doubled reward, the leaderboards and sharing.
public sealed partial class Accounts
{
    public required SceneObject doubleReverd;
    public required SceneObject loading;
    public required SceneObject adFail;

    RewardedVideoRequest? video;

    /// <summary>Asks for the video that pays the reward a second time.</summary>
    public void GetDoubleRewardVido()
    {
        video ??= new RewardedVideoRequest(this, loading, adFail, AdTimeout.Level);
        video.Start(AdPlacements.ResultsDouble, GetDoubleSuccess);
    }

    /// <summary>Closes the notice that there is no video.</summary>
    public void Sure() => adFail.Hide();

    /// <summary>Shares a picture of the screen.</summary>
    public void FaceBookShare() => Run(Screenshots.Share());

    /// <summary>Posts this map's best score to the device's own leaderboard.</summary>
    public void SetIosLiank()
    {
        if (uilevel.Mode == LevelMode.Survival)
            Leaderboards.PostBestsToDevice(LevelId);
    }

    /// <summary>Posts every best to the game services.</summary>
    static void SetIosLiank2() => Leaderboards.PostBests();

    /// <summary>A video that the revive panel was still waiting for must not start now.</summary>
    static void LoadReward() => RewardedVideoRequest.DropLoadHandlers();

    static void PostBestWave() => GooglePlayManager.PostScore(
        Preferences.GetInt(Consts.S_DefWaveNumber), AppSettings.Current.GameServices.LeaderboardId(LevelIds.Defense));

    static void SetDoubleRewardTimes() => Preferences.Increment(Consts.S_DoubleReward);

    void GetDoubleSuccess(string id, string message)
    {
        Pay();
        uilevel.PlaySound(goldOrGem == Currency.Gold ? HudSound.UseGold : HudSound.UseGem, 0);
        FaceBookManager.instatce.AdClickEvent("Ad002");
        SetDoubleRewardTimes();
        rewardMoneyText.Text = filmRewardText.Text = "x" + 2 * rewardMoney;
        doubleReverd.Hide();
    }
}
