/*
 * Collects captioned bitmaps and draws them into one grid, filled row by row in the order they
 * were added. Add only stores a picture; Compose needs at least one, measures them all for the
 * common cell size, draws and disposes of them, and empties the list. The caller owns the returned
 * bitmap, and the sheet can then be filled anew.
 */
using SkiaSharp;

namespace Duskhold.Playtest;

/// <summary>A grid of captioned pictures. Every cell is as large as the largest of them.</summary>
public sealed class ContactSheet(int columns)
{
    const int Gap = 8;
    const int CaptionHeight = 22;
    const float CaptionSize = 14;

    static readonly SKColor Paper = new(0x1B, 0x1F, 0x27);
    static readonly SKColor Cell = new(0x3A, 0x42, 0x50);

    readonly List<(string Caption, SKBitmap Picture)> cells = [];

    /// <summary>Adds a picture, which then belongs to the sheet.</summary>
    public void Add(string caption, SKBitmap picture) => cells.Add((caption, picture));

    /// <summary>Lays the pictures out and disposes of them.</summary>
    public SKBitmap Compose()
    {
        int width = cells.Max(cell => cell.Picture.Width), height = cells.Max(cell => cell.Picture.Height);
        // Rounds the row count up: 20 pictures in 9 columns give (20 + 8) / 9 = 3 rows.
        int stepX = width + Gap, stepY = height + CaptionHeight + Gap, rows = (cells.Count + columns - 1) / columns;
        var sheet = new SKBitmap(Math.Min(columns, cells.Count) * stepX + Gap, rows * stepY + Gap);
        using var canvas = new SKCanvas(sheet);
        using var backing = new SKPaint { Color = Cell };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Asks for a font with a Hangul glyph, so that Korean captions can be drawn, and takes the
        // default typeface when none is found.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('한') ?? SKTypeface.Default, CaptionSize);
        canvas.Clear(Paper);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            int x = Gap + index % columns * stepX, y = Gap + index / columns * stepY;
            canvas.DrawRect(x, y, width, height, backing);
            var corner = new SKPoint(x + (width - picture.Width) / 2, y + (height - picture.Height) / 2);
            canvas.DrawBitmap(picture, corner, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + width / 2f, y + height + CaptionSize + 3, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }

        cells.Clear();
        return sheet;
    }
}
