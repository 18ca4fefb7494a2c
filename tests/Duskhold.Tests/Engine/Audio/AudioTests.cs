/*
 * Checks what audio sources play, both by their state and by the samples that AudioOutput.Mix
 * delivers. Hum starts a looping source of constant level, and Hear alternates game frames with
 * mixing and returns the two channels, so a test can read the gain straight from the last sample.
 * Hear opens the static output and leaves it open; Dispose closes it again.
 */
namespace Duskhold.Tests;

public sealed class AudioTests : EngineTest
{
    const int FramesPerTick = AudioClip.SampleRate / 50;

    public override void Dispose()
    {
        AudioOutput.IsOpen = false;
        base.Dispose();
    }

    [Fact]
    public void Without_an_output_a_source_keeps_real_time_and_no_samples_are_made()
    {
        var source = Spawn(new AudioSource { Clip = new AudioClip(1, () => throw new InvalidOperationException()) });
        Time.Scale = 0;

        // Half a second of delay leaves 0.5 s of the one-second clip played at the pause. The five
        // paused seconds do not count, so 0.4 s more reaches 0.9 and the last 0.2 s runs past the
        // end, all at a time scale of 0.
        source.PlayDelayed(0.5f);
        Play(1);
        source.Pause();
        Play(5);
        Assert.False(source.IsPlaying);
        source.Resume();
        Play(0.4f);
        Assert.True(source.IsPlaying);
        Play(0.2f);

        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsReady);
    }

    [Fact]
    public void A_loop_follows_its_object_without_clicks_and_outlasts_a_stalled_frame()
    {
        var source = Hum(0.5f);
        List<float> heard = [.. Hear(0.2f).Left];
        // Half a second of stereo is mixed with no game frame in between, several times the length
        // of the 0.1 s loop.
        float[] stall = new float[AudioClip.SampleRate];
        AudioOutput.Mix(stall);
        Assert.Equal(0.5f, stall[^1], 0.01f);

        source.Owner.Hide();
        heard.AddRange(Hear(0.2f).Left);

        Assert.Equal(0, heard[^1]);
        // Neighbouring samples may differ by 0.03 at most, so falling from 0.5 to silence has to
        // take at least 17 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.03f, 0.03f));
        source.Owner.Show();
        Assert.Equal(0.5f, Hear(0.1f).Left[^1], 0.01f);
    }

    [Fact]
    public void A_placed_sound_is_panned_and_fades_with_distance()
    {
        Spawn(new AudioListener());
        var source = Hum(0.5f);
        source.Range = new AudioRange(5, 40);

        source.Position = new Vector3(15, 0, 0);
        var (left, right) = Hear(0.1f);
        Assert.InRange(right[^1], left[^1] * 1.3f, 0.45f);

        source.Position = new Vector3(41, 0, 0);
        Assert.Equal(0, Hear(0.2f).Right[^1]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_mixer_blends_from_snapshot_to_snapshot()
    {
        var mixer = new AudioMixer(
            [new AudioGroup("Owls")],
            [new AudioSnapshot("Day") { ["Owls"] = AudioLevel.Silent }, new AudioSnapshot("Night")]);
        Hum(0.8f).Group = mixer.Group("Owls");
        Assert.Equal(0, Hear(0.1f).Left[^1]);

        // Day, the first snapshot, is in force from the start. After one of the two seconds the
        // gain is half of Night's, 0.4 of 0.8.
        mixer.BlendTo([mixer.Snapshot("Day"), mixer.Snapshot("Night")], [0, 1], 2);

        Assert.Equal(0.4f, Hear(1).Left[^1], 0.02f);
        Assert.Equal(0.8f, Hear(1.1f).Left[^1], 0.01f);
    }

    [Theory]
    [InlineData(0.01f, 0.01f * AudioOutput.MaxVoices)]
    [InlineData(0.9f, AudioOutput.Ceiling)]
    public void A_crowd_is_capped_in_voices_and_in_loudness(float each, float together)
    {
        for (int i = 0; i < 100; i++)
            Hum(each);

        Assert.Equal(together, Hear(0.2f).Left.Max(), 0.001f);
    }

    /// <summary>A loop of one constant value, so that what comes out is the gain it was given.</summary>
    static AudioSource Hum(float level)
    {
        // The maker returns a full second of samples for a clip of 0.1 s; the assertion holds that
        // the surplus is cut off.
        var clip = new AudioClip(0.1f, () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        Assert.Equal(clip.Frames, clip.Samples.Length);
        return Spawn(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
    }

    static (List<float> Left, List<float> Right) Hear(float seconds)
    {
        AudioOutput.IsOpen = true;
        List<float> left = [], right = [];
        float[] buffer = new float[FramesPerTick * AudioOutput.Channels];
        while (left.Count < seconds * AudioClip.SampleRate)
        {
            PlayFrames(1);
            AudioOutput.Mix(buffer);
            // Samples are interleaved, left at even and right at odd indices.
            left.AddRange(buffer.Where((_, i) => i % 2 == 0));
            right.AddRange(buffer.Where((_, i) => i % 2 == 1));
        }

        return (left, right);
    }
}
