namespace Duskhold.Game;

/// <summary>Step routines that photograph the screen at the end of the frame, when it is fully drawn.</summary>
public static class Screenshots
{
    /// <summary>Captures the screen and opens the share sheet with the picture.</summary>
    public static IEnumerable<Wait> Share() => Capture(
        Path.Combine(Platform.Current.CacheFolder, "shared img.png"),
        file => ServiceProviders.ShareSheet.Share(file, "Subject goes here", "Hello world!"));

    /// <summary>Captures the screen into a PNG file and, if that worked, goes on with its path.</summary>
    public static IEnumerable<Wait> Capture(string file, Action<string> captured)
    {
        yield return Wait.EndOfFrame;
        if (Platform.Current.CaptureScreen(file))
            captured(file);
    }
}
