namespace Duskhold.Game;

/// <summary>Whether the sun or the moon is up.</summary>
public enum DayType
{
    Sun,
    Moon,
}
