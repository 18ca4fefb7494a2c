/*
 * Wraps a framebuffer together with the texture or renderbuffers attached to it, and frees them as
 * one. The factories differ in what they attach: a colour texture, a depth texture, or colour and
 * depth for a scene. Drawing goes to the surface bound last, and creating, clearing or reading one
 * also binds it. A scene with several samples has no texture, so its colour has to pass through
 * CopyTo into a surface that has one.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Duskhold.Desktop;

/// <summary>Something to draw on: the window, a texture, or buffers with several samples a pixel.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly List<uint> buffers = [];
    GpuTexture? texture;

    Surface(GL gl, uint handle, int width, int height) =>
        (this.gl, this.handle, Width, Height) = (gl, handle, width, height);

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture => texture ?? throw new InvalidOperationException("This surface cannot be sampled.");

    /// <summary>
    /// Handle 0 is OpenGL's default framebuffer, so nothing is generated or attached.
    /// </summary>
    public static Surface OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static Surface ForColor(GL gl, int width, int height) =>
        Around(gl, GpuTexture.ForColor(gl, width, height), GLEnum.ColorAttachment0);

    public static Surface ForShadows(GL gl, int size)
    {
        var surface = Around(gl, GpuTexture.ForShadows(gl, size), GLEnum.DepthAttachment);
        // With depth alone there is no colour to write or read, and the framebuffer would
        // otherwise count as incomplete. Both settings belong to the framebuffer that Around has
        // just left bound.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return surface;
    }

    /// <summary>Colour and depth. With samples, it has to be copied to another surface before it is read.</summary>
    public static Surface ForScene(GL gl, int width, int height, int samples)
    {
        // Without samples the colour goes straight into a texture, and only the depth needs a
        // renderbuffer.
        var surface = samples == 0 ? ForColor(gl, width, height) : new Surface(gl, gl.GenFramebuffer(), width, height);
        if (samples > 0)
            surface.AddBuffer(GLEnum.Rgba8, GLEnum.ColorAttachment0, samples);
        surface.AddBuffer(GLEnum.DepthComponent24, GLEnum.DepthAttachment, samples);
        return surface;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and wipes its colour and depth.</summary>
    public void Clear(Color color)
    {
        Bind();
        // Clearing obeys the depth mask, so the old depth would survive if an earlier draw had
        // turned writing off.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyTo(Surface other)
    {
        // Only colour is copied, at equal size, which resolves several samples into one. The two
        // bindings stay split and the viewport is untouched, so Bind is needed before drawing on.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>The pixels, top row first.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rows = new byte[bitmap.ByteCount];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, rows.AsSpan());
        int stride = bitmap.RowBytes;
        // OpenGL returns the bottom row first, so the rows are flipped: with a height of 4, row 0
        // lands in row 3.
        for (int y = 0; y < Height; y++)
            rows.AsSpan(y * stride, stride).CopyTo(bitmap.GetPixelSpan()[((Height - 1 - y) * stride)..]);
        return bitmap;
    }

    public void Dispose()
    {
        // For the window this passes 0, which OpenGL ignores. The texture belongs to the surface
        // and goes with it.
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        texture?.Dispose();
    }

    static Surface Around(GL gl, GpuTexture texture, GLEnum attachment)
    {
        var surface = new Surface(gl, gl.GenFramebuffer(), texture.Width, texture.Height) { texture = texture };
        surface.Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture.Handle, 0);
        return surface;
    }

    void AddBuffer(GLEnum format, GLEnum attachment, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        Bind();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // A count of 0 gives ordinary storage with one sample. Colour and depth must get the same
        // count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
