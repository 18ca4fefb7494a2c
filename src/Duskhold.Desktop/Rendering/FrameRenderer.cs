using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Duskhold.Desktop;

/// <summary>Draws the engine's present state with OpenGL: every camera, then the interface.</summary>
public sealed class FrameRenderer
{
    /// <summary>Short, because dragging the window's edge asks for surfaces of a new size on every frame.</summary>
    internal const int SurfaceIdleFrames = 2;

    /// <summary>A panel full of portraits gets them over several frames instead of stalling one.</summary>
    static readonly TimeSpan PhotoTimePerFrame = TimeSpan.FromMilliseconds(40);

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    readonly GL gl;
    readonly bool software;
    readonly Overlay overlay = new();
    readonly PictureStore pictures;
    readonly ScenePass scenePass;
    readonly FinishPass finishPass;
    readonly OverlayPass overlayPass;
    readonly GpuCache<(int Width, int Height, int Samples), Surface> scenes;
    Surface? window;
    int lastScene = SceneLoader.NoScene;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        Device = gl.GetStringS(StringName.Renderer);
        software = SoftwareRenderers.Any(Device.Contains);
        pictures = new PictureStore(gl);
        scenePass = new ScenePass(gl);
        finishPass = new FinishPass(gl);
        overlayPass = new OverlayPass(gl, pictures);
        scenes = new(key => Surface.ForScene(gl, key.Width, key.Height, key.Samples));
    }

    /// <summary>The name of what does the drawing.</summary>
    public string Device { get; }

    /// <summary>Draws the frame into the window, which is as large as <see cref="Screen.Size"/>.</summary>
    public void DrawToWindow()
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        if (window is null || (window.Width, window.Height) != (width, height))
            window = Surface.OfWindow(gl, width, height);
        DrawFrame(window, PhotoTimePerFrame);
    }

    /// <summary>Draws the frame off the screen, with every picture in it, and returns its pixels.</summary>
    public SKBitmap Capture()
    {
        using var surface = Surface.ForColor(gl, (int)Screen.Size.X, (int)Screen.Size.Y);
        DrawFrame(surface, TimeSpan.MaxValue);
        return surface.Read();
    }

    /// <summary>Takes a staged picture and returns its pixels.</summary>
    public SKBitmap Capture(StagedPicture picture)
    {
        using var surface = Surface.ForColor(gl, picture.Width, picture.Height);
        DrawShot(Shot.OfStage(picture), RenderProfile.ForPhoto(picture), surface);
        EndFrame(newScene: true);
        return surface.Read();
    }

    /// <summary>Compiles one more of the shaders a level will need, so that none stalls a frame of play.</summary>
    public void WarmUp()
    {
        var profile = RenderProfile.For(Screen.Quality, software);
        scenePass.WarmUp(profile, scenes[(1, 1, profile.Samples)]);
    }

    void DrawFrame(Surface target, TimeSpan photoTime)
    {
        Canvas.DrawAll(overlay);
        TakePhotos(photoTime);

        var profile = RenderProfile.For(Screen.Quality, software);
        Camera? onScreen = null;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Target is { } picture)
            {
                bool isPlan = camera.OrthographicSize is not null;
                DrawShot(Shot.OfScene(camera), isPlan ? profile.Flat : profile, pictures.SurfaceOf(picture));
            }
            else if (onScreen is null || camera.HasTag(Camera.MainTag))
            {
                onScreen = camera;
            }
        }

        if (onScreen is null)
            target.Clear(Color.Black);
        else
            DrawShot(Shot.OfScene(onScreen), profile, target);
        overlayPass.Draw(overlay, target);

        EndFrame(newScene: lastScene != SceneLoader.ActiveIndex);
        lastScene = SceneLoader.ActiveIndex;
    }

    void TakePhotos(TimeSpan allowed)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var batch in overlay.Batches)
        {
            if (batch.Picture is StagedPicture staged && !pictures.IsDrawn(staged)
                && Stopwatch.GetElapsedTime(start) < allowed)
                TakePhoto(staged);
        }
    }

    /// <summary>A stage that fails to build is reported once, and its picture stays blank.</summary>
    void TakePhoto(StagedPicture picture)
    {
        var surface = pictures.SurfaceOf(picture);
        surface.Clear(Color.Clear);
        Log.Guard(picture, () => DrawShot(Shot.OfStage(picture), RenderProfile.ForPhoto(picture), surface));
        surface.Texture.MakeMipmaps();
    }

    void DrawShot(in Shot shot, in RenderProfile profile, Surface target)
    {
        var scene = scenes[(target.Width, target.Height, profile.Samples)];
        scenePass.Draw(shot, profile, scene);
        finishPass.Draw(shot, profile, scene, target);
    }

    void EndFrame(bool newScene)
    {
        scenePass.EndFrame(newScene);
        pictures.EndFrame(newScene);
        finishPass.EndFrame();
        scenes.EndFrame(SurfaceIdleFrames);
        if (newScene)
            NativeHeap.GiveBack();
    }
}
