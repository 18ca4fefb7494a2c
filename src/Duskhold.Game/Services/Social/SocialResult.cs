namespace Duskhold.Game;

/// <summary>The social network's answer to a request.</summary>
public sealed record SocialResult(string Raw = "", bool Cancelled = false, string Error = "", string? PostId = null)
{
    public bool Failed => Cancelled || Error != "";
}
