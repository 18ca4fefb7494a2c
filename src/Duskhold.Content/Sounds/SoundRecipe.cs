namespace Duskhold.Content;

/// <summary>How a sound is made, and how it sits in the mix.</summary>
/// <param name="Gain">Its loudness among the others; every sound is first made as loud as it can be.</param>
public sealed record SoundRecipe(float Seconds, float Gain, Action<Track> Compose)
{
    /// <summary>Heard about as far as it can be seen.</summary>
    public static readonly AudioRange Nearby = new(24, 62);

    public static readonly AudioRange FarOff = new(30, 130);

    /// <summary>A loop starts as soon as its object is shown.</summary>
    public bool Loops { get; init; }

    public bool Stereo { get; init; }

    /// <summary>Null for a sound that is heard alike everywhere.</summary>
    public AudioRange? Range { get; init; }

    public float PitchVariation { get; init; }

    /// <summary>The mixer group it plays through, if any.</summary>
    public Func<AudioGroup>? Group { get; init; }

    /// <summary>Comes from its place in the world, and never quite the same twice.</summary>
    public SoundRecipe Placed => Varied with { Range = Nearby };

    public SoundRecipe Varied => this with { PitchVariation = 0.06f };

    public SoundRecipe Looped => this with { Loops = true, PitchVariation = 0 };

    public SoundRecipe InStereo => this with { Stereo = true };

    public SoundRecipe HeardWithin(AudioRange range) => this with { Range = range };

    public SoundRecipe Through(Func<AudioGroup> group) => this with { Group = group };

    /// <summary>Makes the clip; its name seeds its noise, so that it sounds the same on every start.</summary>
    public AudioClip MakeClip(string name) => new(
        Seconds,
        () =>
        {
            var track = new Track(Seconds, name.Aggregate(0, (seed, letter) => seed * 31 + letter), Loops, Stereo);
            Compose(track);
            return track.Finish();
        },
        Stereo);
}
