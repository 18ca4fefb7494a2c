namespace Duskhold.Game;

/// <summary>How a request for a video gives up.</summary>
public enum AdTimeout
{
    /// <summary>After ten seconds of game time the loading mark is hidden, whatever has happened.</summary>
    Hub,

    /// <summary>When no video has opened within 1500 frames, the request fails. Runs at time scale 0.</summary>
    Level,
}
