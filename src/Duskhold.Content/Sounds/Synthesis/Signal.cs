using NWaves.Filters.BiQuad;

namespace Duskhold.Content;

/// <summary>One layer of a sound. Its shaping steps change it in place and return it, so that they chain.</summary>
public sealed class Signal(float seconds)
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>A sweeping filter is tuned anew after this many samples.</summary>
    const int TuningInterval = 32;

    public float[] Samples { get; } = new float[Math.Max(1, (int)(seconds * Rate))];

    public Signal LowPass(Glide hertz, float q = 0.7f)
    {
        var filter = new LowPassFilter(0.1, q);
        return Filter(filter, hertz, tuning => filter.Change(tuning, q));
    }

    public Signal HighPass(Glide hertz, float q = 0.7f)
    {
        var filter = new HighPassFilter(0.1, q);
        return Filter(filter, hertz, tuning => filter.Change(tuning, q));
    }

    public Signal Band(Glide hertz, float q = 1)
    {
        var filter = new BandPassFilter(0.1, q);
        return Filter(filter, hertz, tuning => filter.Change(tuning, q));
    }

    /// <summary>Strikes and dies away; the steeper, the sooner.</summary>
    public Signal Decay(float steepness = 5, float attack = 0.001f) => Shape((time, share) =>
        MathF.Min(1, time / attack) * MathF.Exp(-steepness * share) * MathF.Min(1, 8 * (1 - share)));

    /// <summary>Rises until a share of its length, and falls again.</summary>
    public Signal Swell(float peak = 0.5f) =>
        Shape((_, share) => Maths.SmoothStep(share < peak ? share / peak : (1 - share) / (1 - peak)));

    /// <summary>Holds its level between a rise and a fall, both in seconds.</summary>
    public Signal Hold(float attack, float release) =>
        Shape((time, _) => MathF.Min(1, time / attack) * Maths.Clamp01((seconds - time) / release));

    /// <summary>Beats some times a second: a rattle, a motor, a trill.</summary>
    public Signal Flutter(Glide perSecond, float depth = 1)
    {
        float phase = 0;
        return Shape((_, share) =>
        {
            phase = (phase + perSecond.At(share) / Rate) % 1;
            return 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * phase));
        });
    }

    /// <summary>Overdrives it, which adds bite and weight.</summary>
    public Signal Drive(float amount)
    {
        float boost = amount / Peak(Samples);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * boost);
        return this;
    }

    public Signal Plus(Signal other, float level = 1)
    {
        for (int i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * level;
        return this;
    }

    public Signal Copy() => new Signal(seconds).Plus(this);

    /// <summary>Multiplies each sample by a function of its time and its share of the length.</summary>
    public Signal Shape(Func<float, float, float> level)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= level(i / Rate, i / (float)Samples.Length);
        return this;
    }

    /// <summary>The largest swing; never 0, so that it can be divided by.</summary>
    internal static float Peak(float[] samples)
    {
        float peak = 1e-9f;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    Signal Filter(BiQuadFilter filter, Glide hertz, Action<double> tune)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i == 0 || (!hertz.IsSteady && i % TuningInterval == 0))
                tune(Math.Min(hertz.At(i / (float)Samples.Length) / Rate, 0.45));
            Samples[i] = filter.Process(Samples[i]);
        }

        return this;
    }
}
