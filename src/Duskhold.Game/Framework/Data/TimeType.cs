namespace Duskhold.Game;

/// <summary>The light phases of a game day.</summary>
public enum TimeType
{
    BeforeDawn,
    EarlyMorning,
    Morning,
    Noon,
    Afternoon,
    Dusk,
    Evening,
}
