namespace Duskhold.Desktop;

/// <summary>Shows a decoder's frames as they fall due, and plays its sound through the game's own mix.</summary>
sealed class FfmpegVideo(VideoDecoder decoder) : IVideo
{
    PixelPicture? picture;
    AudioSource? speaker;
    double secondsPlayed;
    int framesShown;

    public Picture? Frame => picture;

    public bool HasEnded => decoder.IsExhausted;

    public float Volume { get; set; } = 1;

    public void Advance(float seconds)
    {
        // Picture and sound set off together, however long ffmpeg takes to start.
        if (picture is not null)
            secondsPlayed += seconds;
        else if (decoder.HasFrame)
            picture = Begin();
        else
            return;

        speaker?.Volume = Volume;
        while (framesShown <= secondsPlayed * VideoDecoder.FrameRate
            && decoder.TryTakeFrame(picture.Bitmap.GetPixelSpan()))
        {
            framesShown++;
            picture.MarkChanged();
        }
    }

    public void Dispose()
    {
        speaker?.Stop();
        speaker?.Owner.Destroy();
        decoder.Dispose();
    }

    PixelPicture Begin()
    {
        if (decoder.Sound is { Length: > 0 } samples)
        {
            speaker = Scene.Add(new SceneObject("VideoSound")).Add(new AudioSource { Volume = Volume });
            speaker.Play(new AudioClip(samples.Length / 2f / AudioClip.SampleRate, () => samples, stereo: true));
        }

        return new PixelPicture(decoder.Width, decoder.Height);
    }
}
