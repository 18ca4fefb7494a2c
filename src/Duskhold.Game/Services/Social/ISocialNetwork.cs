namespace Duskhold.Game;

/// <summary>A social network: app events, link shares, logins and invites.</summary>
public interface ISocialNetwork
{
    string AppId { get; }

    string ApiVersion { get; }

    bool IsInitialized { get; }

    /// <summary>The logged-in user's token, or null. It is a secret.</summary>
    string? AccessToken { get; }

    /// <param name="completed">Called when the start-up is complete.</param>
    /// <param name="gameShown">Told whenever the network's own screens hide or show the game.</param>
    void Init(Action completed, Action<bool>? gameShown = null);

    void ActivateApp();

    void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, string>? parameters = null);

    void GetAppLink(Action<AppLink> answer);

    void ShareLink(Uri link, string title, string description, Uri picture, Action<SocialResult> answer);

    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> answer);

    /// <summary>Asks the network's graph.</summary>
    void Get(string query, Action<SocialResult> answer);

    void Invite(Uri link, Uri previewImage, Action<SocialResult> answer);
}
