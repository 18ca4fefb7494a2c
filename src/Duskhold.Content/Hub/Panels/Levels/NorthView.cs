/*
 * Paints a fixed night scene in code, from back to front: sky, stars, aurora, far ridge, mast with
 * its light, then two nearer ridges. Later shapes cover earlier ones, so the order of the drawing
 * calls is what gives the picture its depth.
 */
using SkiaSharp;

namespace Duskhold.Content;

/// <summary>
/// The picture of the map that is not open: a mast blinking among snowy ridges, under northern lights.
/// </summary>
static class NorthView
{
    const int Width = 960;
    const int Height = 600;
    const string Mast = "M690 210h4l26 270h-8l-20 -220l-20 220h-8Z M678 330h28v4h-28Z M672 390h40v4h-40Z";

    public static Picture Paint() => new PixelPicture(Width, Height, canvas =>
    {
        // Stars and ridges draw from this one sequence, so an extra call in between changes
        // everything after it.
        var dice = new Dice(1005);
        using var sky = Logo.Gradient(0, Height * 0.7f, 0xFF101C3C, 0xFF4A7FA8);
        canvas.DrawPaint(sky);
        using var white = Logo.Flat(0xFFFFFFFF);
        for (int i = 0; i < 90; i++)
            canvas.DrawCircle(dice.Range(0, Width), dice.Range(0, Height / 2), dice.Range(0.4f, 1.4f), white);

        using var aurora = Logo.Gradient(40, 230, 0x0050F0B0, 0xB050F0B0);
        aurora.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        Logo.DrawShape(canvas, "M-40 60C200 -20 520 160 1000 -10V120C560 300 240 110 -40 230Z", aurora);

        DrawRidge(canvas, dice, foot: 380, rise: 150, 0xFFDCEBFA, 0xFF5F88B4);
        // The mast stands between ridges on purpose: its foot at 210 + 270 = 480 lies below the
        // next ridge line, which stays at 470 or higher, and is hidden by it.
        using var steel = Logo.Flat(0xFF16233C);
        Logo.DrawShape(canvas, Mast, steel);
        using var beacon = Logo.Flat(0xFFFF4A3C);
        beacon.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 9);
        canvas.DrawCircle(692, 206, 7, beacon);
        DrawRidge(canvas, dice, foot: 470, rise: 100, 0xFFA8C6E6, 0xFF2F4E7C);
        DrawRidge(canvas, dice, foot: 560, rise: 70, 0xFF45689A, 0xFF14213C);
    });

    static void DrawRidge(SKCanvas canvas, Dice dice, int foot, int rise, uint peaks, uint valleys)
    {
        // Odd corners are lifted by half the rise, which makes the zigzag. With foot 380 and rise
        // 150, even corners fall between 305 and 380, odd ones between 230 and 305. The query is
        // lazy and rolls the dice when Concat reads it, so it must be read just once.
        var corners = Enumerable.Range(0, 14).Select(i =>
            $"L{i * 80 - dice.Range(0, 40)} {foot - dice.Range(0, rise / 2) - i % 2 * rise / 2}");
        using var snow = Logo.Gradient(foot - rise, foot + 40, peaks, valleys);
        Logo.DrawShape(canvas, $"M-40 {Height}{string.Concat(corners)}V{Height}Z", snow);
    }
}
