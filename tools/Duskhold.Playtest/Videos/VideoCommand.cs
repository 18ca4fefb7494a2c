/*
 * Each chosen video gets a fresh game session in which a production replaces the boot scene, and
 * is then recorded in two ffmpeg passes. In the first, the game is stepped frame by frame, raw
 * pictures are piped straight into the encoder and the mixed sound gathers in memory. The second
 * encodes that sound and joins it to the finished picture stream. Screen and audio settings are
 * static state, so they are set for each video before its production is built.
 */
using System.Diagnostics;

namespace Duskhold.Playtest;

/// <summary>
/// The videos command: films the game's three videos, frame by frame, with the sound the engine mixes.
/// </summary>
static class VideoCommand
{
    const int FrameRate = 30;

    static readonly Vector2 Size = new(1280, 720);

    /// <summary>
    /// Stage is a delegate so that a production is constructed only once its session has started.
    /// File is relative to the output folder, and its extension picks the codecs.
    /// </summary>
    static readonly (string Name, (string File, Func<Production> Stage) Video)[] Videos =
    [
        ("intro", (UILogo.IntroMovie, () => new IntroMovie())),
        ("skyhaul", ("NewGameAdv/Promo1.webm", () => new SkyhaulClip())),
        ("glimmerhaze", ("NewGameAdv/Glimmerhaze.webm", () => new GlimmerhazeClip())),
    ];

    /// <summary>
    /// A video whose extension has no entry here makes Record throw before anything is filmed.
    /// </summary>
    static readonly Dictionary<string, (string Picture, string Sound)> Codecs = new()
    {
        [".mp4"] = ("-c:v libx264 -preset slow -crf 29", "-c:a aac -b:a 112k -movflags +faststart"),
        [".webm"] = ("-c:v libvpx-vp9 -crf 38 -b:v 0 -cpu-used 4 -row-mt 1", "-c:a libopus -b:a 80k"),
    };

    public static void Run(Arguments arguments)
    {
        using var studio = new Studio(arguments.Text("out") ?? "src/Duskhold.Content/StreamingAssets");
        foreach (var (_, (name, stage)) in arguments.Only(Videos))
        {
            string file = Path.Combine(studio.Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Screen.Size = Size;
            using var session = new GameSession().Start();
            (Screen.Quality, AudioOutput.IsOpen) = (GraphicsQuality.High, true);
            var production = stage();
            // It takes the boot scene's place, so the game's content is there but its rules never start.
            SceneLoader.Register(SceneIds.Boot, () => [new SceneObject("Production").With(production)]);
            Record(studio, production.Seconds, file);
            Console.WriteLine($"{file} ({new FileInfo(file).Length / 1024} KB)");
        }
    }

    static void Record(Studio studio, float seconds, string file)
    {
        var codecs = Codecs[Path.GetExtension(file)];
        var scratch = Directory.CreateTempSubdirectory();
        // ffmpeg has one standard input, which the pictures occupy, so the sound has to wait for a
        // second run. That run copies this stream without encoding it again.
        string silent = Path.Combine(scratch.FullName, "silent.mkv");
        using var sound = new MemoryStream();
        Ffmpeg(
            $"-f rawvideo -pix_fmt rgba -s {Size.X}x{Size.Y} -r {FrameRate} -i - {codecs.Picture} -pix_fmt yuv420p",
            [silent],
            pictures => Film(studio, seconds, pictures, sound));
        Ffmpeg(
            $"-f f32le -ar {AudioClip.SampleRate} -ac {AudioOutput.Channels} -i -",
            ["-i", silent, "-c:v", "copy", .. codecs.Sound.Split(' '), file],
            sound.WriteTo);
        scratch.Delete(recursive: true);
    }

    static void Film(Studio studio, float seconds, Stream pictures, Stream sound)
    {
        // Holds one frame's worth of sound: at 48000 Hz, 48000 / 30 = 1600 samples per channel.
        // The division is between integers, so picture and sound stay in step only if the rate is
        // a multiple of FrameRate.
        var samples = new float[AudioClip.SampleRate / FrameRate * AudioOutput.Channels];
        // A fraction of a frame counts as a whole one: 2.51 seconds gives 75.3, so 76 frames.
        for (int frame = 0; frame < seconds * FrameRate; frame++)
        {
            GameDriver.Frames(1, FrameRate);
            using var picture = studio.Frame();
            pictures.Write(picture.GetPixelSpan());
            AudioOutput.Mix(samples);
            sound.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        }
    }

    /// <param name="options">Split at the blanks.</param>
    /// <param name="rest">Passed on as they are, so they may be paths.</param>
    /// <param name="feed">Writes ffmpeg's input.</param>
    static void Ffmpeg(string options, string[] rest, Action<Stream> feed)
    {
        string[] arguments = ["-y", "-loglevel", "error", .. options.Split(' '), .. rest];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        // Closing the stream tells ffmpeg that its input has ended. This must come before the
        // wait, or both processes would wait for each other forever.
        using (var input = ffmpeg.StandardInput.BaseStream)
            feed(input);
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg ended with code {ffmpeg.ExitCode}.");
    }
}
