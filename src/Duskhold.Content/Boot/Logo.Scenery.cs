using SkiaSharp;

namespace Duskhold.Content;

// The silhouettes of the emblem, and the evening sky that the logo stands against.
public static partial class Logo
{
    const string Tower =
        "M-84 -20L-52 -200H-38L-66 -20Z M38 -200H52L84 -20H66Z " // legs
        + "M-48 -196L-42 -200L62 -116L56 -110Z M42 -200L48 -196L-56 -110L-62 -116Z " // upper braces
        + "M-62 -118H62V-107H-62Z M-60 -110L-54 -114L76 -36L70 -28Z M54 -114L60 -110L-70 -28L-76 -36Z " // lower
        + "M-82 -210H82V-196H-82Z M-70 -246H70V-208H-70Z M-68 -306H-59V-244H-68Z M59 -306H68V-244H59Z " // cabin
        + "M-96 -300L0 -350L96 -300Z M-2 -398H2V-346H-2Z M2 -398L46 -392L34 -383L48 -372L2 -374Z " // roof, flag
        + "M-26 -244L-24 -266L-12 -272L-17 -278V-288L-9 -294L0 -288V-278L-3 -273L40 -277V-272L18 -268L6 -259L7 -244Z";

    /// <summary>A zombie 100 tall that shambles to the right with its arms out.</summary>
    const string Walker =
        "M-22 2L-14 -24L-10 -46L-9 -66L0 -76L1 -90L9 -98L21 -95L25 -84L20 -74L14 -72L48 -70L54 -62L44 -63L16 -60"
        + "L38 -53L41 -45L33 -47L12 -51L11 -42L18 -24L16 -4L24 2H6L7 -22L0 -32L-5 -20L-12 2Z";

    /// <summary>The evening sky over a ruined town, to fill a screen with.</summary>
    public static Picture Dusk { get; } = new PixelPicture(1600, 900, canvas =>
    {
        var dice = new Dice(7);
        using var sky = Gradient(0, 860, 0xFF07090F, 0xFF0E1222, 0xFF181833, 0xFF33203C, 0xFF93402F);
        canvas.DrawPaint(sky);
        for (int i = 0; i < 150; i++)
        {
            float y = dice.Range(0f, 520f);
            using var star = Flat((uint)(dice.Range(60f, 220f) * (1 - y / 540)) << 24 | 0xFFF3DD);
            canvas.DrawCircle(dice.Range(0f, 1600f), y, dice.Range(0.6f, 1.6f), star);
        }

        DrawSkyline(canvas, dice, tallest: 170, 0xFF2B1A2E, windows: 0);
        DrawSkyline(canvas, dice, tallest: 105, 0xFF150F1E, windows: 22);
        using var ink = Flat(0xFF07090F);
        canvas.DrawRect(0, 862, 1600, 38, ink);
        for (float x = 30; x < 1600; x += dice.Range(50f, 150f))
            DrawWalker(canvas, x - 800, 863, dice.Range(0.5f, 0.8f), ink, middle: 800);
    });

    static void DrawSkyline(SKCanvas canvas, Dice dice, float tallest, uint argb, int windows)
    {
        using var wall = Flat(argb);
        using var lamp = Flat(0xC0FFB85C);
        for (int x = -20, width; x < 1600; x += width - 1)
        {
            width = dice.Range(36, 100);
            int roof = 850 - (int)(tallest * dice.Range(0.25f, 1f)), breach = dice.Percent(40) ? dice.Range(8, 26) : 0;
            string top = $"V{roof}h{width / 2}l6 {breach}l8 {-breach / 2}L{x + width} {roof + breach}";
            DrawShape(canvas, $"M{x} 900{top}V900Z", wall);
            if (dice.Percent(25))
                canvas.DrawRect(x + 10, roof - 24, 2, 25, wall);
            if (dice.Percent(windows))
                canvas.DrawRect(x + 10, roof + 14, 5, 8, lamp);
        }
    }

    /// <summary>Draws a zombie that heads for the middle from <paramref name="x"/> to one side of it.</summary>
    static void DrawWalker(SKCanvas canvas, float x, float y, float size, SKPaint paint, float middle = 0)
    {
        canvas.Save();
        canvas.Translate(middle + x, y);
        canvas.Scale(x < 0 ? size : -size, size);
        DrawShape(canvas, Walker, paint);
        canvas.Restore();
    }
}
