namespace Duskhold.Game;

/// <summary>Analytics and attribution that note their start and collect nothing.</summary>
public sealed class LocalTracking : ITracking
{
    public void StartAnalytics() => Log.Info("Analytics started; nothing is collected.");

    public void StartAttribution(AttributionKeys keys) => Log.Info("Attribution started; nothing is sent.");
}
