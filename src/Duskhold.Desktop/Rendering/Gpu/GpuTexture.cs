/*
 * Allocates a two-dimensional texture of fixed size and owns its handle until disposal. The
 * private constructor sets up storage and sampling, and the factories choose the pixel formats.
 * Parameter changes go to whichever texture is bound on the active unit, so uploading and making
 * mipmaps both bind first. Mipmaps have to be made after an upload, since an upload returns
 * sampling to the full-size level.
 */
using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>Pixels on the GPU, smoothly sampled and clamped at the border.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public const int SourceUnit = 0;
    public const int BloomUnit = 1;
    public const int ShadowUnit = 2;

    readonly GL gl;

    GpuTexture(GL gl, int width, int height, InternalFormat stored, PixelFormat format, PixelType type)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        // The null pointer reserves storage without filling it, so the pixels are undefined until
        // something is uploaded or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        // OpenGL's default filter here expects mipmaps, and without them the texture would count
        // as incomplete.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public static GpuTexture ForColor(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

    /// <summary>A depth texture whose samples say whether a place is lit.</summary>
    public static GpuTexture ForShadows(GL gl, int size)
    {
        var texture = new GpuTexture(
            gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort);
        // Reaches the new texture because the constructor leaves it bound.
        texture.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit = SourceUnit)
    {
        // The unit stays active afterwards, so later texture calls act on it.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces all pixels with RGBA bytes, and stops using mipmaps made of the old ones.</summary>
    public void Upload(ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(
            GLEnum.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
    }

    public void MakeMipmaps()
    {
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
