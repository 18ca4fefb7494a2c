namespace Duskhold.Engine;

/// <summary>
/// A sound of a declared length. Its samples are made once, off the main thread, and only if someone is listening.
/// </summary>
/// <param name="length">In seconds. Samples beyond it are dropped, and missing ones are silence.</param>
/// <param name="synthesise">Makes the samples, -1..1, left and right in turn if stereo. It runs on any thread.</param>
/// <param name="stereo">Two channels, not one.</param>
public sealed class AudioClip(float length, Func<float[]> synthesise, bool stereo = false)
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    Task? preparation;
    volatile float[]? samples;

    public float Length => length;

    public int Channels => stereo ? 2 : 1;

    public int Frames => Math.Max(1, (int)MathF.Round(length * SampleRate));

    public bool IsReady => samples is not null;

    /// <summary>The samples, made here and now if they are not ready.</summary>
    public float[] Samples
    {
        get
        {
            lock (gate)
            {
                if (samples is not null)
                    return samples;
                float[] made = synthesise();
                Array.Resize(ref made, Frames * Channels);
                return samples = made;
            }
        }
    }

    /// <summary>Starts making the samples in the background, if there is an output to hear them.</summary>
    public void Prepare()
    {
        if (preparation is null && !IsReady && AudioOutput.IsOpen)
            preparation = Task.Run(() => Log.Guard(this, this, static clip => _ = clip.Samples));
    }
}
