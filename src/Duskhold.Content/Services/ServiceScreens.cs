/*
 * Creates the local providers, publishes them through ServiceProviders and answers their events
 * with full screens or passing notices. Install attaches the handlers before it publishes each
 * provider, so an event raised by the first user already has its screen. Screens go through Open,
 * which gives each a canvas of its own, and the close buttons rely on that canvas to find what to
 * destroy.
 */
namespace Duskhold.Content;

/// <summary>Sets up the local providers and gives them their screens, which lie over whatever the game shows.</summary>
public static class ServiceScreens
{
    /// <summary>
    /// Lower than the 1100 of Toasts, so that notices still show above these screens.
    /// </summary>
    const int ScreenOrder = 1000;

    public static void Install(PreferenceStore records)
    {
        var videos = new LocalRewardedVideo();
        videos.Opening += () => Open("RewardedVideo", RewardedVideoScreen.Build(videos.Close));
        ServiceProviders.RewardedVideo = videos;

        var services = new LocalGameServices(records);
        services.Unlocked += flag => Toasts.Show(AchievementsScreen.PopUp(flag), services.PopUpsAtBottom);
        services.AchievementsAsked += () => Open("Achievements", AchievementsScreen.Build(services));
        services.LeaderboardsAsked += levels => Open("Leaderboards", LeaderboardsScreen.Build(services, levels));
        ServiceProviders.GameServices = services;

        var shareSheet = new LocalShareSheet();
        shareSheet.Shared += file => Toasts.Show(SharingNotice(file), atBottom: true);
        ServiceProviders.ShareSheet = shareSheet;
    }

    /// <summary>A dialog over a shade, which its close button removes together with the screen it is on.</summary>
    internal static SceneObject Dialog(Picture icon, string titleKey, Vector2 size, params SceneObject[] content)
    {
        var dialog = Theme.Dialog(icon, titleKey, size, out var close, content).PopsIn();
        // The canvas is looked up at the click, since the dialog has none while it is being built.
        // The caller must put the result under a canvas, as Open does.
        close.Clicked += () => dialog.TryGetInParents<Canvas>()!.Owner.Destroy();
        return Theme.Group("Dialog", Theme.Shade(0.8f).FadesIn(), dialog);
    }

    static void Open(string name, SceneObject content) =>
        Scene.Add(new SceneObject(name).With(new Canvas { SortOrder = ScreenOrder }).With(content));

    static SceneObject SharingNotice(string file) =>
        PathNotice.Of(Icons.Share, "ScreenshotSavedText", null, file).Named(nameof(SharingNotice));
}
