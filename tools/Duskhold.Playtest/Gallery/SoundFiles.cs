/*
 * Loads every audio clip first, then writes them in parallel as WAV files into a "sounds" folder.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Duskhold.Playtest;

/// <summary>Writes every sound as a WAV file, to be listened to.</summary>
static class SoundFiles
{
    public static void Make(Studio studio)
    {
        string folder = Directory.CreateDirectory(Path.Combine(studio.Folder, "sounds")).FullName;
        var clips = Assets.Paths<AudioClip>().ToDictionary(path => path, Assets.Load<AudioClip>);
        Parallel.ForEach(
            clips, clip => Save(clip.Value, Path.Combine(folder, Path.GetFileName(clip.Key).Trim() + ".wav")));
    }

    static void Save(AudioClip clip, string file)
    {
        // Samples of all channels lie interleaved, so each channel takes every n-th one: in
        // stereo, samples 0, 2, 4 go to the first and 1, 3, 5 to the second.
        var channels = Enumerable.Range(0, clip.Channels).Select(channel =>
            new DiscreteSignal(AudioClip.SampleRate, clip.Samples.Where((_, i) => i % clip.Channels == channel)));
        using var stream = File.Create(file);
        new WaveFile([.. channels]).SaveTo(stream);
    }
}
