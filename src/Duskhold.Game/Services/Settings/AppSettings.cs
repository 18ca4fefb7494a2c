namespace Duskhold.Game;

/// <summary>The build's configuration: its channel, addresses, ids and tokens. An empty address is not set.</summary>
public sealed record AppSettings
{
    static AppSettings() => GameLoop.WasReset += () => Current = new AppSettings();

    public static AppSettings Current { get; set; } = new();

    public Country Channel { get; init; } = Country.Googleplay;

    /// <summary>The title under which links are shared.</summary>
    public string GameTitle { get; init; } = "Duskhold";

    public string ServerAddress { get; init; } = "";

    /// <summary>Answers with two characters and then the milliseconds since 1970.</summary>
    public string TimeServiceAddress { get; init; } = "";

    /// <summary>Answers with a date and time such as 2018-07-05 09:03:41.</summary>
    public string DateServiceAddress { get; init; } = "";

    /// <summary>The maker's page on the social network.</summary>
    public string SocialPageAddress { get; init; } = "";

    /// <summary>The social network's page for developers.</summary>
    public string SocialDeveloperAddress { get; init; } = "";

    /// <summary>The link that goes with a shared screenshot of the records.</summary>
    public string ShareAddress { get; init; } = "";

    /// <summary>The store page of the first of the maker's other products.</summary>
    public string FirstProductAddress { get; init; } = "";

    public string SecondProductAddress { get; init; } = "";

    /// <summary>The maker's developer page in each channel's store.</summary>
    public Dictionary<Country, string> DeveloperPageAddresses { get; init; } = [];

    public AttributionKeys Attribution { get; init; } = new();

    /// <summary>The ids issued by the game-services provider.</summary>
    public GameServiceIds GameServices { get; init; } = new();

    /// <summary>The ids issued by the device's own platform.</summary>
    public GameServiceIds DeviceServices { get; init; } = new();
}
