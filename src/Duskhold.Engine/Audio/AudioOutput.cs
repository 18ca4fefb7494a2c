using System.Runtime.InteropServices;

namespace Duskhold.Engine;

/// <summary>
/// The one stereo stream everything is mixed into. The host opens it and pulls from it on any thread, so sound goes
/// on through a slow frame. While it is closed no samples are made and nothing is mixed.
/// </summary>
public static class AudioOutput
{
    public const int Channels = 2;

    /// <summary>Only this many sources are heard at once: the loudest.</summary>
    public const int MaxVoices = 40;

    /// <summary>The limiter keeps every sample within this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>The share of its way back that the limiter covers per frame: about 150 ms.</summary>
    const float LimiterRelease = 0.00015f;

    static readonly List<AudioVoice> Voices = [];
    static float limiterGain = 1;

    public static bool IsOpen { get; set; }

    internal static Lock Gate { get; } = new();

    /// <summary>
    /// Fills a buffer with the next samples at <see cref="AudioClip.SampleRate"/>, left and right in turn.
    /// </summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(frames))
                    Voices.RemoveAt(i);
            }

            Limit(frames);
        }
    }

    /// <summary>The caller holds <see cref="Gate"/>.</summary>
    internal static AudioVoice Start(AudioClip clip, double seconds)
    {
        // Voices only end as they are mixed; a host that has stopped pulling must not pile them up.
        if (Voices.Count >= 4 * MaxVoices)
            Voices.RemoveAt(Math.Max(0, Voices.FindIndex(static voice => voice.IsEnding)));
        Voices.Add(new AudioVoice(clip, seconds));
        return Voices[^1];
    }

    internal static void Silence()
    {
        lock (Gate)
        {
            Voices.Clear();
            limiterGain = 1;
        }
    }

    static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
