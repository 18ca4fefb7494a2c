namespace Duskhold.Game;

/// <summary>Rewarded videos without a network: once started, a clip of our own is always ready.</summary>
public sealed class LocalRewardedVideo : IRewardedVideo
{
    bool started;

    /// <summary>Asks for the clip to be put on the screen. Whoever does so calls <see cref="Close"/>.</summary>
    public event Action? Opening;

    public string Version => "local 1.0";

    public bool IsReady => started && Showing is null;

    public RewardEvents Events { get; } = new();

    /// <summary>The placement of the video on the screen, or null.</summary>
    public string? Showing { get; private set; }

    public AdAudience? Audience { get; private set; }

    public void Init(int zone) => started = true;

    public void Configure(AdAudience audience) => Audience = audience;

    /// <summary>Nothing is ever loaded. A service that was not started says so at once.</summary>
    public void SetLoadCallbacks(Action<string, string> success, Action<string, string> fail)
    {
        if (!started)
            fail("", "The video service has not been started.");
    }

    public void Show(string placement)
    {
        if (!IsReady)
            return;
        Showing = placement;
        Opening?.Invoke();
        Events.Opened?.Invoke(placement, "");
    }

    public void Close(bool watchedToEnd)
    {
        if (Showing is not { } placement)
            return;
        Showing = null;
        (watchedToEnd ? Events.Given : Events.Abandoned)?.Invoke(placement, "");
    }
}
