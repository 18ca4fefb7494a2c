/*
 * Paints the icon in layers on a canvas clipped to rounded corners, each layer covering part of
 * the one before.
 */
using SkiaSharp;

namespace Duskhold.Desktop;

/// <summary>The program's icon: the sun going down behind a palisade.</summary>
static class WindowIcon
{
    /// <summary>
    /// The clip and the sky follow this size, but the sun and the palisade have coordinates fixed
    /// for 128.
    /// </summary>
    const int Size = 128;

    public static PixelPicture Paint() => new(Size, Size, canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Size, Size), 26), antialias: true);
        using var dusk = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, Size), [0xFF2A2350, 0xFFC8452F, 0xFFF08A2C], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = dusk };
        using var sun = new SKPaint { Color = 0xFFFFC247, IsAntialias = true };
        using var timber = new SKPaint { Color = 0xFF14171F, IsAntialias = true };
        using var palisade = SKPath.ParseSvgPathData(
            "M2 128V88l13-18l13 18v40zM34 128V82l14-20l14 20v46zM68 128V92l13-18l13 18v36zM100 128V84l13-18l13 18v44z"
            + "M0 102h128v12H0z");
        // The order matters: the sun reaches down to 100, and the stakes, with tips between 62 and
        // 74, must cover its lower part.
        canvas.DrawPaint(sky);
        canvas.DrawCircle(64, 62, 38, sun);
        canvas.DrawPath(palisade, timber);
    });
}
