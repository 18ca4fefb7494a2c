using SkiaSharp;

namespace Duskhold.Content;

/// <summary>The pictures that only the level HUD uses.</summary>
static class HudPictures
{
    public static readonly Picture Barrel = Icons.Draw(
        "M6 2h12l1 2v16l-1 2H6l-1-2V4z", cut: "M4 6h16v1H4zM4 17h16v1H4zM12 8.5c2 2.2 3 3.5 3 5a3 2.6 0 0 1-6 0c0-1.5 1-2.8 3-5z");

    public static readonly Picture Cancel =
        Icons.Draw(line: Icons.Dot(12, 12, 11) + "M8.5 8.5l7 7M15.5 8.5l-7 7", weight: 1.3f);

    public static readonly Picture Fold = Icons.Draw(line: "M6 12h12");

    /// <summary>Clear in the middle and white toward the corners, to be tinted.</summary>
    public static readonly Picture Edges = new PixelPicture(128, 128, canvas =>
    {
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(64, 64), 90, [SKColors.White.WithAlpha(0), SKColors.White], [0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    });

    /// <summary>The survivor being played.</summary>
    public static Picture? Survivor => Assets.TryLoad<Picture>("Role/UI/" + GameData.m_UserArgs.currectRole);

    /// <summary>The map or the film being played. The tutorial has no picture.</summary>
    public static Picture? Place =>
        Assets.TryLoad<Picture>("Textures/Level/" + GameData.m_UserArgs.levelXmlName)
        ?? Assets.TryLoad<Picture>("Textures/Film/" + GameData.m_UserArgs.levelXmlName);

    /// <summary>One colour, for an image whose own tint the rules set.</summary>
    public static Picture Swatch(uint rgb) => new PixelPicture(4, 4, canvas => canvas.Clear(new SKColor(0xFF000000 | rgb)));

    /// <summary>A splash of slime with droplets around it.</summary>
    public static Picture Splat(int seed) => new PixelPicture(384, 384, canvas =>
    {
        var dice = new Dice(seed);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(192, 192);
        foreach (var (color, size) in new[] { (0xFF22330Du, 1f), (0xFF38531Au, 0.72f), (0xFF4C6B22u, 0.38f) })
        {
            paint.Color = new SKColor(color);
            canvas.DrawCircle(0, 0, 105 * size, paint);
            for (int arm = 0; arm < 18; arm++)
            {
                float reach = dice.Range(85f, 150f) * size;
                canvas.RotateDegrees(dice.Range(12f, 30f));
                paint.StrokeWidth = dice.Range(16f, 46f) * size;
                canvas.DrawLine(0, 0, reach, 0, paint);
                canvas.DrawCircle(reach + paint.StrokeWidth / 2 + 9, 0, dice.Range(2f, 7f), paint);
            }
        }
    });
}
