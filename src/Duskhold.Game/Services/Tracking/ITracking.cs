namespace Duskhold.Game;

/// <summary>The analytics and install-attribution services, which are only ever started.</summary>
public interface ITracking
{
    void StartAnalytics();

    /// <summary>Starts attribution for production, with its own logging suppressed.</summary>
    void StartAttribution(AttributionKeys keys);
}
