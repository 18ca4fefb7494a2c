namespace Duskhold.Game;

/// <summary>The state of the level being played.</summary>
public sealed class GameArgs
{
    /// <summary>The level clock runs and the world is live.</summary>
    public bool isStart;

    public DayType dayOrNight;

    /// <summary>Days survived, or in defense mode the current wave.</summary>
    public int GameDay;
}
