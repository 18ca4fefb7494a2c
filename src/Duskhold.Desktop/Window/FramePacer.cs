using static SDL.SDL3;

namespace Duskhold.Desktop;

/// <summary>Holds the frame rate to its cap by sleeping.</summary>
sealed class FramePacer
{
    ulong due = SDL_GetTicksNS();
    ulong began = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it began, makes up for oversleeping.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(now, due + (ulong)(SDL_NS_PER_SECOND / framesPerSecond));
        if (due > now)
            SDL_DelayNS(due - now);

        ulong before = began;
        began = SDL_GetTicksNS();
        return (float)(began - before) / SDL_NS_PER_SECOND;
    }
}
