namespace Duskhold.Game;

/// <summary>A provider of rewarded videos. Every handler takes an id and a message.</summary>
public interface IRewardedVideo
{
    string Version { get; }

    bool IsReady { get; }

    RewardEvents Events { get; }

    void Init(int zone);

    void Show(string placement);

    /// <summary>Sets the one pair of load handlers, in place of the last.</summary>
    void SetLoadCallbacks(Action<string, string> success, Action<string, string> fail);

    void Configure(AdAudience audience);
}
