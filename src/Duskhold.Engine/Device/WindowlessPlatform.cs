namespace Duskhold.Engine;

/// <summary>A machine without screen, browser or video, which keeps a note of what it was asked to do.</summary>
public class WindowlessPlatform : IPlatform
{
    public string SystemLanguage { get; set; } = "en_US";

    public bool IsNetworkReachable { get; set; } = true;

    public string DataFolder { get; set; } = Path.GetTempPath();

    public string CacheFolder { get; set; } = Path.GetTempPath();

    /// <summary>Answers an HTTP GET by its address; null is a failed request.</summary>
    public Func<string, string?> Web { get; set; } = _ => null;

    public List<string> OpenedLinks { get; } = [];

    public List<string> Captures { get; } = [];

    public bool HasQuit { get; private set; }

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public Task<string?> HttpGet(string address) => Task.FromResult(IsNetworkReachable ? Web(address) : null);

    public virtual bool CaptureScreen(string file)
    {
        Captures.Add(file);
        return true;
    }

    public virtual IVideo? OpenVideo(string name) => null;

    public void Quit() => HasQuit = true;
}
