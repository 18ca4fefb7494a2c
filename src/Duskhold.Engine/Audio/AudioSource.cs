namespace Duskhold.Engine;

/// <summary>
/// Plays one clip at a time until it ends or its object is hidden. It keeps its own time, in real seconds, so
/// <see cref="IsPlaying"/> is the same with and without an output and a pause of the game does not stop it.
/// </summary>
public sealed class AudioSource : Component
{
    float pitchOfThisPlay = 1;

    public AudioClip? Clip { get; set; }

    /// <summary>If there are any, every <see cref="Play()"/> picks one as the clip. Keep them equally long.</summary>
    public IReadOnlyList<AudioClip> Takes { get; init; } = [];

    /// <summary>The loudness the rules set and fade, 0..1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The sound's place in the mix; it multiplies <see cref="Volume"/> and belongs to the template.</summary>
    public float Gain { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>
    /// Each play is heard up to this share higher or lower. It does not change how long it counts as playing.
    /// </summary>
    public float PitchVariation { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// How the sound fades with distance from the listener; null for one that is heard alike everywhere.
    /// </summary>
    public AudioRange? Range { get; set; }

    public AudioGroup? Group { get; set; }

    /// <summary>Sounding, or waiting for its delay to pass.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; negative while a delayed play waits.</summary>
    internal double Elapsed { get; private set; }

    internal float HeardPitch => Pitch * pitchOfThisPlay;

    /// <summary>What the output plays for this source; null while it is out of earshot or crowded out.</summary>
    internal AudioVoice? Voice { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => PlayDelayed(0);

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Begin(0);
    }

    public void PlayDelayed(float realSeconds)
    {
        if (Takes.Count > 0)
            Clip = Chance.Looks.Pick(Takes);
        Begin(realSeconds);
    }

    public void Stop()
    {
        IsPlaying = IsPaused = false;
        Voice?.FadeOut();
        Voice = null;
        AudioScene.Playing.Remove(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Stop();
        IsPaused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        (IsPlaying, IsPaused) = (true, false);
        AudioScene.Playing.Add(this);
    }

    internal void Advance(float realSeconds)
    {
        Elapsed += Elapsed < 0 ? realSeconds : realSeconds * Pitch;
        if (Clip is not null && (Loop || Elapsed < Clip.Length))
            return;

        // The output runs a little behind, so its voice is left to ring out.
        Voice?.RingOut();
        Voice = null;
        Stop();
    }

    protected override void OnEnable()
    {
        Clip?.Prepare();
        foreach (var take in Takes)
            take.Prepare();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void Begin(float delay)
    {
        Stop();
        if (Clip is null || !IsActive)
            return;
        Clip.Prepare();
        pitchOfThisPlay = 1 + Chance.Looks.Spread(PitchVariation);
        Elapsed = -delay;
        IsPlaying = true;
        AudioScene.Playing.Add(this);
    }
}
