namespace Duskhold.Engine;

/// <summary>
/// The main thread's side of sound: keeps the sources' time and tells the output what is heard, and how.
/// </summary>
static class AudioScene
{
    const float Inaudible = 0.002f;

    /// <summary>A sound this far to one side of the listener is panned as far as any is.</summary>
    const float StageHalfWidth = 25;
    const float WidestPan = 0.7f;

    /// <summary>A sound that gets its voice no later than this is still played from its start.</summary>
    const float ForgivenDelay = 0.25f;

    static readonly List<(AudioSource Source, float Loudness, float Pan)> Heard = [];

    public static ActiveSet<AudioSource> Playing { get; } = new();

    public static ActiveSet<AudioMixer> Blending { get; } = new();

    /// <summary>
    /// Lets the frame's time pass. It comes first, so that a sound begun in this frame has its full length.
    /// </summary>
    public static void Advance()
    {
        for (int i = Blending.Members.Count - 1; i >= 0; i--)
            Blending.Members[i].Advance();
        for (int i = Playing.Members.Count - 1; i >= 0; i--)
            Playing.Members[i].Advance(Time.UnscaledDelta);
    }

    /// <summary>Gives the loudest sources a voice each and takes it from the others.</summary>
    public static void Publish()
    {
        if (!AudioOutput.IsOpen)
            return;
        Listen();
        if (Heard.Count > AudioOutput.MaxVoices)
            Heard.Sort(static (a, b) => b.Loudness.CompareTo(a.Loudness));

        lock (AudioOutput.Gate)
        {
            for (int i = 0; i < Heard.Count; i++)
            {
                var (source, loudness, pan) = Heard[i];
                if (i < AudioOutput.MaxVoices && loudness > Inaudible)
                {
                    double start = source.Elapsed < ForgivenDelay ? 0 : source.Elapsed;
                    float muffle = source.Group?.HeardLevel.Muffle ?? 0;
                    source.Voice ??= AudioOutput.Start(source.Clip!, start);
                    source.Voice.Set(loudness, pan, source.HeardPitch, muffle, source.Loop);
                }
                else
                {
                    source.Voice?.FadeOut();
                    source.Voice = null;
                }
            }
        }
    }

    public static void Reset()
    {
        while (Blending.Members.Count > 0)
            Blending.Remove(Blending.Members[^1]);
        Heard.Clear();
        AudioOutput.Silence();
    }

    static void Listen()
    {
        var camera = Scene.TryFindByTag(Camera.MainTag);
        Vector3 ear = (AudioListener.Current ?? camera)?.Position ?? Vector3.Zero;

        // Left and right are the screen's, whichever way the listener's object faces.
        Vector3 right = camera?.Right ?? Vector3.Right;
        Heard.Clear();
        for (int i = 0; i < Playing.Members.Count; i++)
        {
            var source = Playing.Members[i];
            source.Clip?.Prepare();
            if (source.Elapsed < 0 || source.Clip is not { IsReady: true })
                continue;
            float loudness = source.Volume * source.Gain * (source.Group?.HeardLevel.Volume ?? 1), pan = 0;
            if (source.Range is { } range)
            {
                Vector3 offset = source.Position - ear;
                loudness *= range.LoudnessAt(offset.Length());
                pan = Math.Clamp(Vector3.Dot(offset, right) / StageHalfWidth, -1, 1) * WidestPan;
            }

            Heard.Add((source, loudness, pan));
        }
    }
}
