using System.Globalization;

namespace Duskhold.Game;

/// <summary>The source of the calendar's date. It answers two characters, then the milliseconds since 1970.</summary>
static class TimeService
{
    const int PrefixLength = 2;

    static readonly double Latest = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeMilliseconds();

    /// <summary>Asks the configured service; without one the device's clock answers.</summary>
    public static Task<string?> Ask() => AppSettings.Current.TimeService is { Length: > 0 } address
        ? Platform.Current.HttpGet(address)
        : Task.FromResult<string?>($"0={new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds()}");

    /// <summary>The local date in an answer; null when it is not a time.</summary>
    public static DateOnly? Read(string? answer)
    {
        if (answer is not { Length: > PrefixLength }
            || !double.TryParse(answer.AsSpan(PrefixLength), NumberStyles.Float, null, out double milliseconds)
            || !(milliseconds >= 0 && milliseconds < Latest))
            return null;
        var moment = DateTimeOffset.FromUnixTimeMilliseconds((long)Math.Round(milliseconds));
        return DateOnly.FromDateTime(moment.LocalDateTime);
    }
}
