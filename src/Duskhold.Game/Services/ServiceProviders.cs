namespace Duskhold.Game;

/// <summary>The providers behind the platform services. Unless replaced, they are the local ones.</summary>
public static class ServiceProviders
{
    static ServiceProviders() => GameLoop.WasReset += () =>
    {
        RewardedVideo = new LocalRewardedVideo();
        GameServices = new LocalGameServices(new PreferenceStore());
        ShareSheet = new LocalShareSheet();
        SocialNetwork = new LocalSocialNetwork();
        Tracking = new LocalTracking();
    };

    public static IRewardedVideo RewardedVideo { get; set; } = new LocalRewardedVideo();

    /// <summary>Serves as the game-services provider and as the device's own social platform.</summary>
    public static IGameServices GameServices { get; set; } = new LocalGameServices(new PreferenceStore());

    public static IShareSheet ShareSheet { get; set; } = new LocalShareSheet();

    public static ISocialNetwork SocialNetwork { get; set; } = new LocalSocialNetwork();

    public static ITracking Tracking { get; set; } = new LocalTracking();
}
