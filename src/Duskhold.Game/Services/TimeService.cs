namespace Duskhold.Game;

/// <summary>The time service that the sign-in calendar takes its date from.</summary>
public static class TimeService
{
    /// <summary>The device's clock can always answer; a time service only over the network.</summary>
    public static bool CanAnswer => Address is null || Platform.Current.IsNetworkReachable;

    /// <summary>
    /// The reply: two characters, then the milliseconds since 1970 UTC; null when the request failed. Without an
    /// address in the settings the device's clock answers in the same form.
    /// </summary>
    public static Task<string?> Ask() => Address is { } address
        ? Platform.Current.HttpGet(address)
        : Task.FromResult<string?>($"0={new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds()}");

    static string? Address => AppSettings.Current.TimeServiceAddress is { Length: > 0 } address ? address : null;
}
