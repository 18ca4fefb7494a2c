using SkiaSharp;

namespace Duskhold.Engine;

/// <summary>
/// A picture held as pixels (premultiplied RGBA, top row first): a vector drawing, an atlas, a video frame.
/// </summary>
public sealed class PixelPicture(int width, int height, Action<SKCanvas>? paint = null) : Picture(width, height)
{
    public SKBitmap Bitmap => field ??= Paint();

    /// <summary>Rises with every change, which tells the host to fetch the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint?.Invoke(canvas);
        return bitmap;
    }
}
