namespace Duskhold.Engine;

/// <summary>One clip on its way through the output. Every change of loudness glides, so nothing clicks.</summary>
sealed class AudioVoice(AudioClip clip, double startSeconds)
{
    /// <summary>The share of the way to the wanted gain covered per frame: about 4 ms.</summary>
    const float Glide = 0.006f;

    /// <summary>A clip's first and last frames are faded over this many: too few to dull a gunshot.</summary>
    const float EdgeFrames = 24;
    const float Silence = 1e-4f;
    const float ClearCutoff = 18000, MuffledCutoff = 450;

    readonly float[] samples = clip.Samples;
    double position = startSeconds * AudioClip.SampleRate % clip.Frames;
    Vector2 gain, wantedGain, filtered;
    float pitch = 1, clarity = 1;
    int played;
    volatile bool loops, fading;

    public bool IsEnding => fading || !loops;

    public void Set(float loudness, float pan, float newPitch, float muffle, bool loop)
    {
        wantedGain = loudness * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        if (played == 0 && position == 0)
            gain = wantedGain;
        (pitch, loops) = (newPitch, loop);
        float cutoff = ClearCutoff * MathF.Pow(MuffledCutoff / ClearCutoff, muffle);
        clarity = muffle > 0 ? 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate) : 1;
    }

    public void FadeOut() => fading = true;

    /// <summary>Plays on to the end of the clip with nobody in charge.</summary>
    public void RingOut() => loops = false;

    /// <summary>Adds the voice's next frames to a buffer; false once it has ended.</summary>
    public bool MixInto(Span<Vector2> buffer)
    {
        bool loop = loops, leaving = fading;
        int frames = clip.Frames;
        Vector2 target = leaving ? Vector2.Zero : wantedGain;
        foreach (ref var frame in buffer)
        {
            if (position >= frames)
            {
                if (!loop)
                    return false;
                position %= frames;
            }

            int index = (int)position;
            var sample = Vector2.Lerp(At(index), At(index + 1 < frames ? index + 1 : 0), (float)(position - index));
            float edge = loop ? played : MathF.Min(played, frames - 1 - index);
            gain += (target - gain) * Glide;
            filtered += (sample - filtered) * clarity;
            frame += filtered * gain * MathF.Min(1, edge / EdgeFrames);
            position += pitch;
            played = Math.Min(played + 1, (int)EdgeFrames);
        }

        return !leaving || gain.X + gain.Y > Silence;
    }

    Vector2 At(int frame) =>
        clip.Channels == 1 ? new Vector2(samples[frame]) : new Vector2(samples[2 * frame], samples[2 * frame + 1]);
}
