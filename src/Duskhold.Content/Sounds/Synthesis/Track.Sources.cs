namespace Duskhold.Content;

// The raw materials that layers are shaped from.
public sealed partial class Track
{
    /// <summary>The overtones of struck metal, as multiples of its lowest.</summary>
    static readonly float[] MetalModes = [1, 1.59f, 2.32f, 2.76f, 4.07f, 5.4f];

    public Signal Noise(float length)
    {
        var signal = new Signal(length);
        for (int i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = Dice.Spread(1);
        return signal;
    }

    /// <summary>Single pops, so many a second: fire, gravel, static.</summary>
    public Signal Crackle(float length, float perSecond)
    {
        var signal = new Signal(length);
        float energy = 1;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            energy = Dice.Value < perSecond / Signal.Rate ? MathF.Pow(Dice.Value, 2) : energy * 0.97f + 1e-7f;
            signal.Samples[i] = Dice.Spread(energy);
        }

        return signal;
    }

    public Signal Sine(float length, Glide hertz, float vibrato = 0) =>
        Oscillate(length, hertz, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Bright and buzzing: strings, brass, motors, vocal cords.</summary>
    public Signal Saw(float length, Glide hertz, float vibrato = 0, float jitter = 0) =>
        Oscillate(length, hertz, vibrato, SmoothSaw, jitter);

    /// <summary>Hollow: reeds and machines that beep.</summary>
    public Signal Square(float length, Glide hertz, float vibrato = 0) => Oscillate(
        length, hertz, vibrato, static (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step));

    /// <summary>Struck metal.</summary>
    public Signal Metal(float length, float hertz) => Modes(length, hertz, MetalModes);

    /// <summary>A small tuned bell.</summary>
    public Signal Bell(float length, float hertz) => Modes(length, hertz, [1, 2, 3.01f, 4.16f]);

    /// <summary>A plucked string: a burst of noise going round a loop that dulls it a little each time.</summary>
    public Signal Pluck(float length, float hertz, float brightness = 2500)
    {
        var signal = new Signal(length);
        float period = Signal.Rate / hertz - 0.5f, part = period % 1;
        int whole = (int)period;
        float[] burst = Noise((whole + 3) / Signal.Rate).LowPass(brightness).Samples, s = signal.Samples;
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = i < whole + 2
                ? burst[i]
                : 0.498f * ((1 - part) * s[i - whole] + s[i - whole - 1] + part * s[i - whole - 2]);
        }

        return signal.HighPass(hertz / 2).Decay(2, attack: 0.002f);
    }

    /// <summary>A throat saying one vowel and sliding into another, its pitch given as a factor on its own.</summary>
    public Signal Voice(float length, Throat throat, Glide intonation, Vowel from, Vowel? to = null)
    {
        var pitch = intonation * throat.Pitch;
        var cords = Saw(length, pitch, throat.Quaver, jitter: 0.02f + 0.3f * throat.Rasp)
            .Flutter(pitch * 0.31f, throat.Rasp)
            .Plus(Noise(length), throat.Breath);
        var end = to ?? from;
        Signal Formant(float start, float stop, float q) =>
            cords.Copy().Band((start / throat.Size, stop / throat.Size), q);

        var voice = Formant(from.First, end.First, 6)
            .Plus(Formant(from.Second, end.Second, 8), 0.9f)
            .Plus(Formant(2600, 2500, 9), 0.5f)
            .Plus(cords.LowPass(throat.Pitch * 1.6f), 0.12f);
        return voice.Drive(0.8f + 3 * throat.Rasp).Flutter(throat.Buzz, throat.Buzz > 0 ? 1 : 0);
    }

    Signal Modes(float length, float hertz, float[] overtones)
    {
        var signal = new Signal(length);
        foreach (var (rank, overtone) in overtones.Where(overtone => hertz * overtone < 16000).Index())
            signal.Plus(Sine(length, hertz * overtone).Decay(4 + 2.5f * rank), 1 / (1 + 0.6f * rank));
        return signal;
    }

    Signal Oscillate(float length, Glide hertz, float vibrato, Func<float, float, float> wave, float jitter = 0)
    {
        const float VibratoRate = 5.6f;
        const int RetuneInterval = 16;
        var signal = new Signal(length);
        float phase = 0, step = 0, stray = 1;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            if (i % RetuneInterval == 0)
            {
                float waver = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoRate * i / Signal.Rate);
                step = hertz.At(i / (float)signal.Samples.Length) * waver * stray / Signal.Rate;
            }

            signal.Samples[i] = wave(phase, step);
            if ((phase += step) < 1)
                continue;
            phase -= 1;
            stray = 1 + Dice.Spread(jitter);
        }

        return signal;
    }

    /// <summary>A sawtooth with its jump rounded off, which keeps high notes from sounding gritty.</summary>
    static float SmoothSaw(float phase, float step)
    {
        float fromJump = phase < 0.5f ? phase / step : (phase - 1) / step;
        float rounding = MathF.Abs(fromJump) < 1 ? MathF.CopySign(MathF.Pow(1 - MathF.Abs(fromJump), 2), fromJump) : 0;
        return 2 * phase - 1 + rounding;
    }
}
