/*
 * Answers within the call itself, so a caller's callback has already run when the method returns.
 * The state is the started flag, set by Init, and the token, set by LogIn; nothing here clears
 * either. Link shares go to the share sheet when their picture is a file.
 */
namespace Duskhold.Game;

/// <summary>A social network with nobody on it. Events go to the log, and nothing leaves the machine.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public string AppId => "local";

    public string ApiVersion => "1.0";

    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    public void Init(Action completed, Action<bool>? gameShown = null)
    {
        // Set before the callback, so that code run by it already finds the network started.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Log.Info("App activated");

    public void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, string>? parameters = null) =>
        Log.Info($"App event {name} {value} {string.Join(' ', parameters?.Select(Describe) ?? [])}".TrimEnd());

    public void GetAppLink(Action<AppLink> answer) => answer(new AppLink("{}", "", "", ""));

    /// <summary>There is nobody to post to, so the player is handed the picture instead.</summary>
    public void ShareLink(Uri link, string title, string description, Uri picture, Action<SocialResult> answer)
    {
        // IsFile throws on a relative link, so IsAbsoluteUri is asked first. A web address and the
        // empty link from WebLinks.ToUri both end here.
        if (picture is not { IsAbsoluteUri: true, IsFile: true })
        {
            answer(new SocialResult(Error: "There is no picture to share."));
            return;
        }

        ServiceProviders.ShareSheet.Share(picture.LocalPath, title, description);
        answer(new SocialResult());
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> answer)
    {
        // The token must be in place before the answer, because FBLogin reads it inside its
        // callback.
        AccessToken = Guid.NewGuid().ToString("N");
        answer(new SocialResult());
    }

    /// <summary>
    /// "me/friends?fields=id" gets the empty list, and "me?fields=id" the single profile.
    /// </summary>
    public void Get(string query, Action<SocialResult> answer) => answer(new SocialResult(
        query.Contains("friends") ? """{"data":[]}""" : """{"id":"0","name":"Survivor"}"""));

    public void Invite(Uri link, Uri previewImage, Action<SocialResult> answer) =>
        answer(new SocialResult("""{"invited":[]}"""));

    static string Describe(KeyValuePair<string, string> parameter) => $"{parameter.Key}={parameter.Value}";
}
