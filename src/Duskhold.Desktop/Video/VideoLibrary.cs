using System.Collections.Concurrent;

namespace Duskhold.Desktop;

/// <summary>The videos of a folder. One that cannot be played is logged once and not tried again.</summary>
public sealed class VideoLibrary(string folder)
{
    readonly ConcurrentDictionary<string, bool> unplayable = [];
    volatile bool lacksFfmpeg;

    /// <summary>The videos that come with the game.</summary>
    public static VideoLibrary Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "StreamingAssets"));

    public IVideo? Open(string name)
    {
        if (lacksFfmpeg || unplayable.ContainsKey(name))
            return null;
        string file = Path.Combine(folder, name.TrimStart('/'));
        if (File.Exists(file))
            return new FfmpegVideo(new VideoDecoder(file, fault => GiveUp(name, fault)));
        GiveUp(name, new FileNotFoundException("The file is missing."));
        return null;
    }

    void GiveUp(string name, Exception fault)
    {
        if (VideoDecoder.MeansNoFfmpeg(fault))
        {
            lacksFfmpeg = true;
            Log.Warning("Videos are passed over, because ffmpeg is not installed.");
        }
        else if (unplayable.TryAdd(name, true))
        {
            Log.Warning($"The video {name} cannot be played: {fault.Message.ReplaceLineEndings(" ")}");
        }
    }
}
