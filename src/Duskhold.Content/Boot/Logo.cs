/*
 * Draws the logo from path strings: DrawEmblem makes the tower and sun, DrawName the word, and the
 * two pictures place them on their canvases. Both methods draw around the canvas's current origin
 * and restore the state they save, so they can follow each other with a plain shift between them.
 * DrawShape, Flat and Gradient are the shared tools, which the skylines and posters use too.
 */
using SkiaSharp;

namespace Duskhold.Content;

/// <summary>The game's logo: a watchtower against the setting sun, over stencilled letters. It needs no font.</summary>
public static partial class Logo
{
    const float LetterHeight = 150;
    /// <summary>
    /// Letters are 108 wide, which leaves 20 between them.
    /// </summary>
    const float LetterPitch = 128;

    /// <summary>Each letter as a stencil, 108 wide and 150 tall.</summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['D'] = "M0 0H34V150H0Z M42 0H80L108 28V122L80 150H42V120H66L74 112V38L66 30H42Z",
        ['U'] = "M0 0H34V112L42 120H50V150H26L0 124Z M108 0H74V112L66 120H58V150H82L108 124Z",
        ['S'] = "M50 0H24L0 24V66L22 88H74V120H58V150H84L108 126V82L86 60H34V30H50Z "
            + "M58 0H86L108 22V44H76V30H58Z M50 150H22L0 128V106H32V120H50Z",
        ['K'] = "M0 0H34V150H0Z M42 58L72 0H108L72 72L110 150H72L42 88Z",
        ['H'] = "M0 0H34V150H0Z M74 0H108V150H74V90H42V60H74Z",
        ['O'] = "M50 0H26L0 26V124L26 150H50V120H42L34 112V38L42 30H50Z "
            + "M58 0H82L108 26V124L82 150H58V120H66L74 112V38L66 30H58Z",
        ['L'] = "M0 0H34V150H0Z M42 120H104V150H42Z",
    };

    /// <summary>The emblem above the name, on a clear ground.</summary>
    public static Picture Full { get; } = new PixelPicture(1500, 900, canvas =>
    {
        // At this scale the canvas measures 1200 by 720 units. The origin then sits in the middle
        // with 470 above it, the same 470 that the emblem's clip allows.
        canvas.Scale(1.25f);
        canvas.Translate(600, 470);
        DrawEmblem(canvas);
        canvas.Translate(0, 34);
        DrawName(canvas);
    });

    /// <summary>The name alone.</summary>
    public static Picture Name { get; } = new PixelPicture(1100, 220, canvas =>
    {
        // The word is 1004 wide, so centring it at 550 leaves 48 on each side.
        canvas.Translate(550, 28);
        DrawName(canvas);
    });

    /// <summary>Draws upward from the origin, which is the middle of the horizon.</summary>
    static void DrawEmblem(SKCanvas canvas)
    {
        const float Radius = 300, Lift = 84;
        // The outer blur style paints only outside the circle, so the glow does not tint the sun.
        using var glow = new SKPaint
        {
            Color = new SKColor(0x70FF7A1F),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 26),
        };
        using var sun = Gradient(-Radius - Lift, 0, 0xFFFFE08A, 0xFFFFA426, 0xFFE5402F);
        using var ink = Flat(0xFF0D1018);
        canvas.Save();
        // Cuts everything at the horizon. The sun's centre is only 84 above it, so the circle
        // would otherwise reach 216 below.
        canvas.ClipRect(new SKRect(-600, -470, 600, 0), antialias: true);
        canvas.DrawCircle(0, -Lift, Radius, glow);
        canvas.DrawCircle(0, -Lift, Radius, sun);
        using var streak = Flat(0x50B0281E);
        foreach (var (y, thickness) in new[] { (-176, 5), (-146, 8), (-112, 12), (-74, 16) })
        {
            // Half the sun's width at the streak's top edge, by Pythagoras, less 1 to stay inside
            // the rim. For y = -176 the distance from the centre is 92, so the reach is about
            // 284.5.
            float reach = MathF.Sqrt(Radius * Radius - (y + Lift) * (y + Lift)) - 1;
            canvas.DrawRect(-reach, y, 2 * reach, thickness, streak);
        }

        DrawShape(canvas, Tower, ink);
        DrawShape(canvas, "M-330 0L-250 -14L-120 -30L0 -36L120 -30L250 -14L330 0Z", ink);
        foreach (var (x, y, size) in new[] { (-182f, -18f, 1.25f), (-256, -9, 0.9f), (176, -19, 1.15f), (250, -9, 1) })
            DrawWalker(canvas, x, y, size, ink);
        // After the first point the path is relative, so x and y alone place the shape.
        foreach (var (x, y) in new[] { (150, -268), (196, -236), (-176, -252) })
            DrawShape(canvas, $"M{x} {y}l-17 -11l-9 4l11 0l15 12l15 -13l11 -1l-9 -4Z", ink);
        canvas.Restore();
    }

    /// <summary>Draws downward from the origin, centred.</summary>
    static void DrawName(SKCanvas canvas)
    {
        const string Word = "DUSKHOLD";
        using var chalk = Gradient(0, LetterHeight, 0xFFFFFFFF, 0xFFF3EEE2, 0xFFC4BBA8);
        using var amber = Gradient(0, LetterHeight, 0xFFFFD46A, 0xFFFFB02E, 0xFFEE7F14);
        using var depth = Flat(0xE00A0C12);
        // Every letter of the word needs an entry in Letters, or the lookup throws.
        foreach (var (index, letter) in Word.Index())
        {
            canvas.Save();
            // The 10 is half a gap and centres the word: the first letter starts at -502 and the
            // last ends at 394 + 108 = 502. This holds for an even number of letters, as the
            // halving drops a remainder. The 9 puts the dark copy lower, and the coloured one is
            // then drawn over it at 0.
            canvas.Translate((index - Word.Length / 2) * LetterPitch + 10, 9);
            DrawShape(canvas, Letters[letter], depth);
            canvas.Translate(0, -9);
            // The first four letters are chalk and the last four amber. The gradients span one
            // letter's height in the letter's own coordinates.
            DrawShape(canvas, Letters[letter], index < Word.Length / 2 ? chalk : amber);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Parses the outline anew at each call and disposes of the path; the paint stays the caller's
    /// to dispose of.
    /// </summary>
    internal static void DrawShape(SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    internal static SKPaint Flat(uint argb) => new() { Color = new SKColor(argb), IsAntialias = true };

    /// <summary>
    /// A vertical gradient with its colours evenly spaced: three over 150 sit at 0, 75 and 150.
    /// Above and below the span, the end colours carry on.
    /// </summary>
    internal static SKPaint Gradient(float top, float bottom, params uint[] argb) => new()
    {
        IsAntialias = true,
        IsDither = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top),
            new SKPoint(0, bottom),
            Array.ConvertAll(argb, color => new SKColor(color)),
            SKShaderTileMode.Clamp),
    };
}
