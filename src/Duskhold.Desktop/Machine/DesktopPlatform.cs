/*
 * Answers what the game asks of the machine: language, network, folders, links, web requests,
 * screenshots and videos. Links and requests both pass through WebAddress, which yields null for a
 * refused address. Network and disk failures are logged and come back as null or false. Quit only
 * raises a flag, which the game loop reads through HasQuit between frames.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskhold.Desktop;

/// <summary>A desktop computer, as the game asks things of it.</summary>
sealed class DesktopPlatform(PlayerFolder folder, FrameRenderer renderer) : IPlatform
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Volatile because a signal handler sets it on another thread while the game loop polls it.
    /// </summary>
    volatile bool hasQuit;

    public bool HasQuit => hasQuit;

    public unsafe string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // A locale without a country has a null pointer there, which is joined as nothing:
            // "en" gives "en_", trimmed to "en".
            string language = count == 0 ? "en_US" : Join(locales[0]->language, locales[0]->country);
            // Freed only now, since the strings had to be copied out of this memory first.
            SDL_free(locales);
            return language;

            static string Join(byte* language, byte* region) =>
                $"{Marshal.PtrToStringUTF8((nint)language)}_{Marshal.PtrToStringUTF8((nint)region)}".TrimEnd('_');
        }
    }

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public string DataFolder => folder.Root;

    public string CacheFolder => folder.FileNamed("cache");

    static HttpClient Web => field ??= new HttpClient { Timeout = Patience };

    public void OpenLink(string address)
    {
        if (WebAddress(address) is { } link && !SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"No browser opened {link.Host}: {SDL_GetError()}");
    }

    public async Task<string?> HttpGet(string address)
    {
        if (WebAddress(address) is not { } link)
            return null;
        try
        {
            // A status outside the success range throws HttpRequestException, and running past
            // Patience throws TaskCanceledException; both end as null.
            return await Web.GetStringAsync(link).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // Only the host is named: the rest of an address may hold a token.
            Log.Warning($"The request to {link.Host} failed: {failure.Message}");
            return null;
        }
    }

    public bool CaptureScreen(string file)
    {
        // Draws the frame anew, so this must run on the thread that holds the OpenGL context.
        using var picture = renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        try
        {
            new FileInfo(file).Directory?.Create();
            File.WriteAllBytes(file, png.AsSpan());
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be saved: {refusal.Message}");
            return false;
        }
    }

    public IVideo? OpenVideo(string name) => VideoLibrary.Shipped.Open(name);

    /// <summary>Ends the game after this frame. May be called on any thread.</summary>
    public void Quit() => hasQuit = true;

    /// <summary>Addresses come from settings, and anything but a web address could start a program.</summary>
    static Uri? WebAddress(string address)
    {
        // Uri lower-cases the scheme, so "HTTPS" passes too, while "file" does not.
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            return link;
        Log.Warning("An address that is not a web address was passed over.");
        return null;
    }
}
