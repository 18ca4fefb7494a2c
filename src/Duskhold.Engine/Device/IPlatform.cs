namespace Duskhold.Engine;

/// <summary>What the game asks of the machine it runs on. Every call is made on the main thread.</summary>
public interface IPlatform
{
    /// <summary>The system's language and region, such as "en_US" or "zh_TW".</summary>
    string SystemLanguage { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The folder for files that the player keeps.</summary>
    string DataFolder { get; }

    /// <summary>The folder for files that may be thrown away.</summary>
    string CacheFolder { get; }

    /// <summary>Opens a web address in the browser.</summary>
    void OpenLink(string address);

    /// <summary>The text an HTTP GET is answered with, or null when it fails. A step routine polls the task.</summary>
    Task<string?> HttpGet(string address);

    /// <summary>Writes the screen to a PNG file; false when that failed.</summary>
    bool CaptureScreen(string file);

    /// <summary>Starts a video of the streaming-assets folder; null when this machine cannot play it.</summary>
    IVideo? OpenVideo(string name);

    void Quit();
}
