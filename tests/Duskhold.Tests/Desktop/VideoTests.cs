/*
 * Plays real clips, made on the spot with ffmpeg, through VideoLibrary and watches the picture,
 * the sound, the log and the decoder process. Videos move on only when advanced, so AdvanceUntil
 * does that while it waits. One test changes the PATH of the whole process, which Dispose puts
 * back before the next test.
 */
using System.Diagnostics;
using Duskhold.Desktop;

namespace Duskhold.Tests;

public sealed class VideoTests : EngineTest
{
    readonly TemporaryFolder folder = new();
    readonly LogRecorder log = new();
    readonly string? searchPath = Environment.GetEnvironmentVariable("PATH");

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", searchPath);
        log.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_video_plays_to_its_end_with_picture_and_sound()
    {
        MakeClip("clip.mp4", seconds: 1);
        using var video = new VideoLibrary(folder.Root).Open("clip.mp4")!;
        AdvanceUntil(video, () => video.Frame is not null);

        var pixel = ((PixelPicture)video.Frame!).Bitmap.GetPixel(10, 10);
        // The bounds leave room for the small colour errors of lossy video.
        Assert.True(pixel is { Red: > 240, Green: < 15, Blue: < 15, Alpha: 255 }, $"{pixel} is not red.");
        // The upper end proves that there is sound and not silence, and Single that one source
        // plays it.
        Assert.InRange(Assert.Single(Scene.FindAll<AudioSource>()).Clip!.Samples.Max(), 0.05f, 1);
        Assert.False(video.HasEnded);

        AdvanceUntil(video, () => video.HasEnded);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_video_that_is_cut_short_leaves_no_ffmpeg_and_no_sound_behind()
    {
        // Long enough for ffmpeg to be still at work when the video is disposed of.
        MakeClip("clip.mp4", seconds: 10);
        var video = new VideoLibrary(folder.Root).Open("clip.mp4")!;
        AdvanceUntil(video, () => video.Frame is not null);
        // Elsewhere than on Linux DecoderRuns is false by design, so the expected value follows
        // the system.
        Assert.Equal(OperatingSystem.IsLinux(), DecoderRuns());

        video.Dispose();
        // One frame lets the scene drop the sound source.
        PlayFrames(1);

        Assert.False(DecoderRuns());
        Assert.Empty(Scene.FindAll<AudioSource>());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("damaged.mp4", true, "damaged.mp4 cannot be played")]
    [InlineData("absent.mp4", true, "absent.mp4 cannot be played")]
    [InlineData("damaged.mp4", false, "ffmpeg is not installed")]
    public void What_cannot_be_played_ends_at_once_and_is_logged_once(string name, bool hasFfmpeg, string message)
    {
        File.WriteAllText(folder["damaged.mp4"], "not a video");
        var library = new VideoLibrary(folder.Root);
        // The folder holds no program, so ffmpeg cannot be found on this path.
        if (!hasFfmpeg)
            Environment.SetEnvironmentVariable("PATH", folder.Root);

        using (var video = library.Open(name))
        {
            // Open may give no video at all, or one that ends without a frame; both count as ended
            // at once.
            AdvanceUntil(video, () => video is null or { HasEnded: true });
            Assert.Null(video?.Frame);
        }

        // Asking a second time gives null and must add no second line to the log, which the next
        // check counts.
        Assert.Null(library.Open(name));
        Assert.Contains(message, Assert.Single(log.Lines));
    }

    static void AdvanceUntil(IVideo? video, Func<bool> done) => Patience.Await(() =>
    {
        video?.Advance(0.02f);
        return done();
    });

    void MakeClip(string name, int seconds)
    {
        // Both inputs are generated by ffmpeg itself, a plain red picture and a steady tone, so no
        // sample file is needed.
        string[] sources = ["-f", "lavfi", "-i", "color=red:size=320x180", "-f", "lavfi", "-i", "sine"];
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", .. sources, "-t", $"{seconds}", folder[name]]);
        ffmpeg.WaitForExit();
    }

    /// <summary>Only Linux tells what another process was started with.</summary>
    bool DecoderRuns() => OperatingSystem.IsLinux() && Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            // The folder's path in the command line tells this test's decoder from any other
            // ffmpeg on the machine.
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(folder.Root);
        }
        catch (IOException)
        {
            return false; // It ended meanwhile.
        }
    });
}
