/*
 * Opens a float stream on the default playback device and lets SDL call Feed for samples, which
 * AudioOutput.Mix produces. AudioOutput.IsOpen records whether that worked.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Duskhold.Desktop;

/// <summary>Plays the engine's mix on the default sound device. Without one, the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 512 * AudioOutput.Channels;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens the device paused, so it must be resumed; a failed initialisation leaves the
        // stream null.
        AudioOutput.IsOpen = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!AudioOutput.IsOpen)
            Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        AudioOutput.IsOpen = false;
        // This also closes the device, which SDL opened together with the stream.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Runs on the device's own thread, whenever it is about to need more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Only whole blocks are sent, and any surplus waits in the stream: with two channels a
        // block is 4096 bytes, so a request for 5000 gets 8192.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            AudioOutput.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
