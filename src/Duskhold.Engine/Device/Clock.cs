namespace Duskhold.Engine;

/// <summary>The device's date and time. The host supplies the real one; until then it stands at a fixed noon.</summary>
public static class Clock
{
    static readonly DateTime FixedNoon = new(2025, 6, 15, 12, 0, 0, DateTimeKind.Local);

    public static Func<DateTime> Source { get; set; } = () => FixedNoon;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source();

    /// <summary>Stops the clock at a moment.</summary>
    public static void Set(DateTime moment) => Source = () => moment;

    internal static void Reset() => Set(FixedNoon);
}
