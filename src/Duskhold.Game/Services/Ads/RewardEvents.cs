namespace Duskhold.Game;

/// <summary>The four events of a rewarded video.</summary>
public sealed class RewardEvents
{
    public Action<string, string>? Opened { get; set; }

    public Action<string, string>? Clicked { get; set; }

    /// <summary>Watched to the end: the reward is due.</summary>
    public Action<string, string>? Given { get; set; }

    /// <summary>Closed early: no reward.</summary>
    public Action<string, string>? Abandoned { get; set; }

    public void Clear() => Opened = Clicked = Given = Abandoned = null;
}
