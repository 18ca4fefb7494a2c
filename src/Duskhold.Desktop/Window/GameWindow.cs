/*
 * Opens a resizable SDL window with an OpenGL 3.3 core context, and offers its GL functions, its
 * size in pixels and a few settings. The constructor's order matters: hints go before SDL's video
 * part starts, context attributes before the window exists, and the GL functions are loaded last,
 * through the context that is current by then. Without a display or a context it throws a
 * StartupException. A frame is drawn through Gl and shown by Present, and Dispose takes everything
 * down in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Duskhold.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Duskhold";

    const int SmallestWidth = 320;
    const int SmallestHeight = 180;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="hidden">For drawing pictures without showing anything.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // A finger is a pointer of its own, and must not arrive a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also arrives as a click, and SDL leaves
        // the interrupt and terminate signals to the process.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Trying Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // SDL can start successfully on a driver that shows nothing, so those two drivers count as
        // having no display.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException(
                "Duskhold found no display to open its window on. Start it from a desktop session, or set DISPLAY.");
        }

        // SDL chooses the window's pixel format from these, so they must be set before
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var size = FirstSize();
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new StartupException(
                $"Duskhold needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}). Update the graphics "
                + "driver; on Debian or Ubuntu, install libgl1 and libgl1-mesa-dri.");
        }

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 by 1, so that a window reporting no area cannot cause a division by zero
            // in an aspect ratio.
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Pixels for each of the units that the mouse's position comes in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetIcon(PixelPicture icon)
    {
        // The surface borrows the icon's pixels, with rows of four bytes a pixel and no padding.
        // SDL keeps its own copy for the window, so the surface can go at once.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.Bitmap.GetPixels(), icon.Width * 4);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The reference size at the desktop's scale, shrunk if the desktop is smaller.</summary>
    static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // At a desktop scale of 1.5 with room for only 1.2 times the reference size, the scale
        // becomes 1.2. It may drop below 1, and stays as it was if the bounds cannot be read.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / Screen.ReferenceSize.X, room.h / Screen.ReferenceSize.Y));
        return Vector2.Round(Screen.ReferenceSize * scale);
    }
}
