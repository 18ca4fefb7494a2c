/*
 * Measures the samples of every registered sound for silence, clipping and bad endings, and checks
 * the pitch of a few notes. Clips and loop flags are all loaded first, one by one; only the
 * arithmetic in Fault then runs in parallel.
 */
namespace Duskhold.Tests;

public class SoundTests : EngineTest
{
    [Fact]
    public void No_sound_is_silent_clipped_or_cut_off_and_loops_have_no_seam()
    {
        SoundLibrary.Register();
        var sounds = Assets.Paths<AudioClip>()
            .Select(path => (
                Path: path,
                Clip: Assets.Load<AudioClip>(path),
                Loops: Assets.TryLoad<Template>(path)?.Build().Get<AudioSource>().Loop ?? false))
            .ToList();

        var faults = sounds.AsParallel()
            .Select(sound => Fault(sound.Clip, sound.Loops) is { } fault ? $"{sound.Path} {fault}" : null)
            .OfType<string>();

        Assert.Equal("", string.Join('\n', faults));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb1", 58.27)]
    public void Notes_are_in_tune(string note, double hertz) => Assert.Equal(hertz, Notes.Hertz(note), precision: 2);

    static string? Fault(AudioClip clip, bool loops)
    {
        float[] samples = clip.Samples;
        int stride = clip.Channels;
        double loudness = Math.Sqrt(samples.Average(sample => sample * sample));
        // Written as a negation so that a loudness of NaN also counts as silent.
        if (!(loudness > 0.005))
            return "is silent";
        if (samples.Any(sample => MathF.Abs(sample) >= 1))
            return "is clipped";
        if (!loops)
            return MathF.Abs(samples[^1]) > 0.001f ? "is cut off" : null;

        // The step across the seam must be no larger than those around it.
        float[] around = [.. samples[^(200 * stride)..], .. samples[..(200 * stride)]];
        // Each sample is paired with the next of its own channel. The seam adds one step per
        // channel to this list, so the limit below passes over that many of the largest: in stereo
        // it takes the third from the top.
        var steps = around.Skip(stride).Zip(around, (next, last) => MathF.Abs(next - last)).Order().ToList();
        return MathF.Abs(samples[0] - samples[^stride]) > 1.5f * steps[^(stride + 1)] + 0.002f ? "clicks" : null;
    }
}
