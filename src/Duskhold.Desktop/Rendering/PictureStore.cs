using Silk.NET.OpenGL;

namespace Duskhold.Desktop;

/// <summary>The textures behind the engine's pictures.</summary>
sealed class PictureStore(GL gl)
{
    /// <summary>A picture that has not been shown this long gives its memory back.</summary>
    const int IdleFrames = 9000;

    readonly GpuCache<Picture, Surface> drawn = new(picture => Surface.ForColor(gl, picture.Width, picture.Height));
    readonly GpuCache<PixelPicture, Upload> uploads =
        new(picture => new Upload(GpuTexture.ForColor(gl, picture.Width, picture.Height)));

    /// <summary>The surface of a picture that a camera draws.</summary>
    public Surface SurfaceOf(Picture picture) => drawn[picture];

    public bool IsDrawn(Picture picture) => drawn.Holds(picture);

    /// <summary>Binds a picture's texture, unless it has yet to be drawn.</summary>
    public bool TryBind(Picture picture)
    {
        if (picture is PixelPicture pixels)
            uploads[pixels].Bind(pixels);
        else if (IsDrawn(picture))
            drawn[picture].Texture.Bind();
        else
            return false;
        return true;
    }

    /// <param name="newScene">Whether all that this frame did not show can go at once.</param>
    public void EndFrame(bool newScene)
    {
        drawn.EndFrame(newScene ? 0 : IdleFrames);
        uploads.EndFrame(newScene ? 0 : IdleFrames);
    }

    sealed class Upload(GpuTexture texture) : IDisposable
    {
        int version = -1;

        public void Bind(PixelPicture picture)
        {
            if (version != picture.Version)
            {
                version = picture.Version;
                texture.Upload(picture.Bitmap.GetPixelSpan());

                // What changes is an atlas or a video: shown at its own size, and too often new to shrink each time.
                if (version == 0)
                    texture.MakeMipmaps();
            }

            texture.Bind();
        }

        public void Dispose() => texture.Dispose();
    }
}
