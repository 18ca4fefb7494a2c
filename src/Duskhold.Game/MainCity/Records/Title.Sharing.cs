namespace Duskhold.Game;

// Telling the world: achievements reported again, and screenshots of the records.
public sealed partial class Title
{
    const string PictureName = "Title.png";

    static AppSettings Settings => AppSettings.Current;

    /// <summary>Reports the earned achievements under the ids of the device's own platform.</summary>
    public static void AchSet() => Achievements.ReportEarned(Settings.DeviceServices);

    /// <summary>Reports the earned achievements to the game-services provider.</summary>
    public static void AchSet2() => Achievements.ReportEarned(Settings.GameServices);

    /// <summary>Shares the game's link on the social network, with a screenshot.</summary>
    public void StartScreenShoot() => Run(Screenshots.Capture(
        Path.Combine(Platform.Current.DataFolder, PictureName),
        file => ServiceProviders.SocialNetwork.ShareLink(
            WebLinks.ToUri(Settings.ShareAddress), Settings.GameTitle, "", WebLinks.ToUri(file), OnShare)));

    /// <summary>Hands a screenshot to the share sheet.</summary>
    public void OpenFacebookShare() => Run(Screenshots.Share());

    /// <summary>Shares the network's developer page with the picture that ships with the game.</summary>
    public IEnumerable<Wait> WaitShareFaceBook()
    {
        yield return Wait.Seconds(1.5f);
        string picture = Path.Combine(AppContext.BaseDirectory, "StreamingAssets", PictureName);
        FaceBookManager.instatce.FBShareLink(
            Settings.SocialDeveloperAddress, "", "", picture, OnFBShareLinkSucced, null);
    }

    void OnFBShareLinkSucced(string postId) => uiMian.PlaySound(HubSound.Television);

    void OnShare(SocialResult result)
    {
        if (result.Failed)
        {
            Log.Info(" shareLink Error" + result.Error);
        }
        else if (!string.IsNullOrEmpty(result.PostId))
        {
            Log.Info(result.PostId);
        }
        else
        {
            Log.Info("share Succed");
            uiMian.PlaySound(HubSound.Television);
        }
    }
}
