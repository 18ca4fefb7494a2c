using NWaves.Filters;

namespace Duskhold.Content;

/// <summary>
/// A sound being put together from layers. In a loop, what runs past the end comes in again at the start.
/// </summary>
public sealed partial class Track(float seconds, int seed, bool loops = false, bool stereo = false)
{
    const float Headroom = 0.89f;
    const float LastFade = 0.03f;

    /// <summary>The echoes of a room, in seconds; no two share a rhythm.</summary>
    static readonly float[] Reflections = [0.0253f, 0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f];
    static readonly int[] Diffusions = [557, 223, 83];

    readonly float[][] channels =
        [.. Enumerable.Range(0, stereo ? 2 : 1).Select(_ => new float[(int)MathF.Round(seconds * Signal.Rate)])];

    public float Seconds => seconds;

    public Dice Dice { get; } = new(seed);

    int Length => channels[0].Length;

    /// <summary>Lays in a layer at a time, with its peak at a level, from -1 left to 1 right.</summary>
    public void Add(float at, float level, Signal layer, float pan = 0)
    {
        int start = (int)(at * Signal.Rate);
        int count = loops ? layer.Samples.Length : Math.Min(layer.Samples.Length, Length - start);
        float scale = level / Signal.Peak(layer.Samples);
        for (int c = 0; c < channels.Length; c++)
        {
            float gain = scale * (stereo ? MathF.Sqrt(1 + (c == 0 ? -pan : pan)) : 1);
            for (int i = 0; i < count; i++)
                channels[c][(start + i) % Length] += layer.Samples[i] * gain;
        }
    }

    /// <summary>Does something at even intervals through the track, handing it the time.</summary>
    public void Every(float interval, Action<float> play)
    {
        for (int i = 0; i * interval < seconds - 1e-3f; i++)
            play(i * interval);
    }

    /// <summary>Does something at chance times within a stretch of the track, spread over all of it.</summary>
    public void Scatter(int count, float from, float to, Action<float> play)
    {
        for (int i = 0; i < count; i++)
            play(Maths.Lerp(from, to, (i + Dice.Value) / count));
    }

    /// <summary>Squashes the peaks of all that is there so far, which makes a bang feel much bigger.</summary>
    public void Squash(float amount)
    {
        float boost = amount / channels.Max(Signal.Peak);
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] = MathF.Tanh(channel[i] * boost);
        }
    }

    /// <summary>Puts all that is there so far into a room whose echo lasts some seconds.</summary>
    public void Reverb(float decay, float wet)
    {
        for (int c = 0; c < channels.Length; c++)
        {
            // A loop first hears its own ending, so the echo is already in the room when it starts.
            int lead = loops ? Math.Min(Length, (int)(decay * Signal.Rate)) : 0;
            float[] echo = Echo([.. channels[c][^lead..], .. channels[c]], decay, stretch: 1 + 0.07f * c);
            for (int i = 0; i < Length; i++)
                channels[c][i] += echo[lead + i] * wet;
        }
    }

    /// <summary>
    /// The samples, channels in turn, at a common peak, centred, and silent at the end unless they loop.
    /// </summary>
    public float[] Finish()
    {
        var samples = new float[Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        {
            float offset = loops ? channels[c].Average() : 0;
            for (int i = 0; i < Length; i++)
            {
                float fade = loops
                    ? 1
                    : Maths.Clamp01((Length - 1 - i) / Signal.Rate / MathF.Max(LastFade, seconds / 8));
                samples[i * channels.Length + c] = (channels[c][i] - offset) * fade;
            }
        }

        float scale = Headroom / Signal.Peak(samples);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    static float[] Echo(float[] dry, float decay, float stretch)
    {
        var echo = new Signal(dry.Length / Signal.Rate + 0.01f);
        foreach (float delay in Reflections)
        {
            double feedback = Math.Pow(0.001, delay / decay);
            var comb = new CombFeedbackFilter((int)(delay * stretch * Signal.Rate), 1, -feedback);
            float level = MathF.Sqrt((float)(1 - feedback * feedback) / Reflections.Length);
            for (int i = 0; i < dry.Length; i++)
                echo.Samples[i] += (comb.Process(dry[i]) - dry[i]) * level;
        }

        foreach (int delay in Diffusions)
            Diffuse(echo.Samples, delay);
        return echo.LowPass(3800).HighPass(110).Samples;
    }

    /// <summary>Smears single echoes into a wash without changing their colour.</summary>
    static void Diffuse(float[] samples, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Feedback;
            samples[i] = delayed - line[i % delay] * Feedback;
        }
    }
}
