using System.Buffers;
using System.ComponentModel;
using System.Runtime.InteropServices;
using System.Threading.Channels;
using FFMpegCore;
using FFMpegCore.Pipes;
using Instances.Exceptions;

namespace Duskhold.Desktop;

/// <summary>Has ffmpeg decode a file in the background: all its sound, then its frames as they are taken.</summary>
sealed class VideoDecoder : IDisposable
{
    public const int FrameRate = 30;

    const int WidestFrame = 1280;
    const int FramesAhead = 6;
    const int BytesPerPixel = 4;

    readonly Channel<byte[]> frames = System.Threading.Channels.Channel.CreateBounded<byte[]>(FramesAhead);
    readonly CancellationTokenSource stop = new();
    readonly string file;
    readonly Task work;

    /// <param name="file">The video's path.</param>
    /// <param name="failed">Told, on another thread, why the file cannot be played.</param>
    public VideoDecoder(string file, Action<Exception> failed)
    {
        this.file = file;
        work = Task.Run(async () =>
        {
            try
            {
                await Decode();
            }
            catch (Exception fault)
            {
                // Being stopped breaks ffmpeg off in any number of ways, none of which is the file's fault.
                if (!stop.IsCancellationRequested)
                    failed(fault);
            }

            frames.Writer.Complete();
        });
    }

    /// <summary>Known once there is a frame to take, as are the height and the sound.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Left and right in turn; empty for a silent film.</summary>
    public float[] Sound { get; private set; } = [];

    public bool HasFrame => frames.Reader.Count > 0;

    /// <summary>Every frame that there will be has been taken.</summary>
    public bool IsExhausted => frames.Reader.Completion.IsCompleted;

    int FrameBytes => Width * Height * BytesPerPixel;

    public static bool MeansNoFfmpeg(Exception fault) =>
        fault is InstanceFileNotFoundException or Win32Exception
        || (fault.InnerException is { } cause && MeansNoFfmpeg(cause));

    /// <summary>Copies the next frame as RGBA, if it has been decoded.</summary>
    public bool TryTakeFrame(Span<byte> pixels)
    {
        if (!frames.Reader.TryRead(out byte[]? frame))
            return false;
        frame.AsSpan(0, FrameBytes).CopyTo(pixels);
        ArrayPool<byte>.Shared.Return(frame);
        return true;
    }

    /// <summary>Ends ffmpeg and waits until it has gone.</summary>
    public void Dispose()
    {
        stop.Cancel();
        work.Wait();
        stop.Dispose();
    }

    async Task Decode()
    {
        var contents = await FFProbe.AnalyseAsync(file, cancellationToken: stop.Token);
        if (contents.PrimaryVideoStream is not { Width: int width and > 0, Height: int height and > 0 })
            throw new InvalidDataException("It holds no picture.");
        Width = Math.Min(width, WidestFrame);
        Height = height * Width / width;

        if (contents.PrimaryAudioStream is not null)
        {
            using var samples = new MemoryStream();
            await Convert($"-vn -ac 2 -ar {AudioClip.SampleRate} -f f32le", new StreamPipeSink(samples));
            Sound = MemoryMarshal.Cast<byte, float>(samples.ToArray()).ToArray();
        }

        await Convert(
            $"-an -vf fps={FrameRate},scale={Width}:{Height} -pix_fmt rgba -f rawvideo",
            new StreamPipeSink((pipe, _) => ReadFrames(pipe)));
    }

    Task Convert(string arguments, IPipeSink sink) => FFMpegArguments
        .FromFileInput(file)
        .OutputToPipe(sink, output => output.WithCustomArgument(arguments))
        .CancellableThrough(stop.Token)
        .ProcessAsynchronously();

    async Task ReadFrames(Stream pipe)
    {
        while (true)
        {
            byte[] frame = ArrayPool<byte>.Shared.Rent(FrameBytes);
            var room = frame.AsMemory(0, FrameBytes);
            if (await pipe.ReadAtLeastAsync(room, FrameBytes, throwOnEndOfStream: false, stop.Token) < FrameBytes)
                return;
            await frames.Writer.WriteAsync(frame, stop.Token);
        }
    }
}
