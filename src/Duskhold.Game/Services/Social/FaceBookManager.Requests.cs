/*
 * Passes the game's requests to the current social network provider, logs the outcome and turns
 * each answer into the caller's callbacks. The overloads that take text make links of it through
 * WebLinks and hand over to the overloads that take Uri values. Queries share one helper, which
 * needs the access token that the provider holds after a login, so FBLogin has to come first.
 */
namespace Duskhold.Game;

// Shares, logins, queries and invites. Every callback may be absent.
public sealed partial class FaceBookManager
{
    public delegate void OnFBLoginSucced(string accessToken);

    public delegate void OnFBLoginFaild(bool isCancel, string error);

    public delegate void OnFBShareLinkSucced(string postId);

    public delegate void OnFBShareLinkFaild(bool isCancel, string error);

    public delegate void OnGotFBMyInfo(string reply);

    public delegate void OnGotFBFriendInGame(string reply);

    public delegate void OnFBInvitedSucceed();

    public void FBShareLink(
        string uri,
        string contentTitle,
        string contentDesc,
        string picUri,
        OnFBShareLinkSucced? ok,
        OnFBShareLinkFaild? fail) =>
        FBShareLink(WebLinks.ToUri(uri), contentTitle, contentDesc, WebLinks.ToUri(picUri), ok, fail);

    public void FBShareLink(
        Uri uri, string contentTitle, string contentDesc, Uri picUri, OnFBShareLinkSucced? ok, OnFBShareLinkFaild? fail)
    {
        // A cancelled share counts as failed even without an error text, so it reaches the failure
        // callback as (true, ""). A share that succeeds without a post id gives an empty string,
        // never null.
        Network.ShareLink(uri, contentTitle, contentDesc, picUri, result =>
        {
            Log.Info(result.Failed ? $"Share failed: {result.Error}" : $"Shared: {result.PostId}");
            if (result.Failed)
                fail?.Invoke(result.Cancelled, result.Error);
            else
                ok?.Invoke(result.PostId ?? "");
        });
    }

    public void FBLogin(OnFBLoginSucced? ok, OnFBLoginFaild? fail) =>
        Network.LogIn(["public_profile", "email", "user_friends"], result =>
        {
            // The provider's token decides, not the result's Failed flag, so a token still held
            // from an earlier login also leads to the success callback.
            if (Network.AccessToken is { } token)
            {
                ok?.Invoke(token);
                return;
            }

            Log.Info($"Login failed: {result.Raw}");
            fail?.Invoke(result.Cancelled, result.Error);
        });

    public void GetMyInfo(OnGotFBMyInfo? cb) => Query("me?fields=id,name,picture", reply => cb?.Invoke(reply));

    public void GetFBFriendInGame(OnGotFBFriendInGame? cb)
    {
        Log.Info(nameof(GetFBFriendInGame));
        Query("me/friends?fields=id,name,picture", reply => cb?.Invoke(reply));
    }

    public void GetFBFriendInvitable() => Query("/me/invitable_friends?fields=id,name,picture");

    /// <summary>Sends an invite, with the game's own link unless another is given.</summary>
    public void FBInvite(string? assignedLink, string previewImageUrl, OnFBInvitedSucceed? cb)
    {
        string link = string.IsNullOrEmpty(assignedLink) ? appLinkUrl : assignedLink;
        Log.Info($"Invite: {link} {previewImageUrl}");
        FBInvite(WebLinks.ToUri(link), WebLinks.ToUri(previewImageUrl), cb);
    }

    /// <summary>The network never says that an invite was taken, so the callback stays uncalled.</summary>
    public void FBInvite(Uri link, Uri previewImage, OnFBInvitedSucceed? cb) =>
        Network.Invite(link, previewImage, result => Log.Info(result.Raw));

    static void Query(string query, Action<string>? answer = null)
    {
        // Without a login the query is dropped and the callback never runs, so no caller may wait
        // for its answer.
        if (Network.AccessToken is null)
            return;
        Network.Get(query, result =>
        {
            // The raw reply is handed on whether or not the request failed; the receiver has to
            // tell the two apart.
            Log.Info(result.Raw);
            answer?.Invoke(result.Raw);
        });
    }
}
