namespace Duskhold.Engine;

/// <summary>
/// Plays a video of the streaming-assets folder while it is active, in real time. It shows nothing itself: whoever
/// does takes its <see cref="Frame"/>.
/// </summary>
public sealed class VideoPlayer : Component, IEveryFrame
{
    IVideo? video;

    /// <summary>The file's path below the streaming-assets folder. Setting it starts the video afresh.</summary>
    public string? Source
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                Restart();
        }
    }

    public bool Loops { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>False once the video has ended, and when it cannot be played.</summary>
    public bool IsPlaying => video is not null;

    /// <summary>The frame that is due, or the last one; null until there is one, and for good if none comes.</summary>
    public Picture? Frame { get; private set; }

    public void OnFrame()
    {
        if (video is null)
            return;
        video.Volume = Volume;
        video.Advance(Time.UnscaledDelta);
        Frame = video.Frame ?? Frame;
        if (!video.HasEnded)
            return;

        // A file that gave no picture would give none the next time either.
        if (Loops && video.Frame is not null)
            Restart();
        else
            Stop();
    }

    protected override void OnEnable()
    {
        Frame = null;
        Restart();
    }

    protected override void OnDisable() => Stop();

    void Restart()
    {
        Stop();
        video = Source is null ? null : Platform.Current.OpenVideo(Source);
    }

    void Stop()
    {
        video?.Dispose();
        video = null;
    }
}
