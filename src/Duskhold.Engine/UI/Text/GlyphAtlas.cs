using SkiaSharp;

namespace Duskhold.Engine;

/// <summary>White glyphs, painted at the size they are shown at when first needed, and packed on shelves.</summary>
static class GlyphAtlas
{
    /// <summary>Places within a pixel at which a glyph can start, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;
    public const float LargestSize = 256;

    const int PageSize = 1024;
    const int MostPages = 6;
    const int Margin = 2;

    static readonly List<PixelPicture> Pages = [];
    static readonly Dictionary<(Letter, float Size, float Outline, int Phase), Sprite> Sprites = [];
    static int page;
    static SKPointI cursor;
    static int shelfHeight;

    /// <summary>Sizes are in pixels. With an outline the sprite is the glyph grown by that much.</summary>
    public static Sprite Get(Letter letter, float size, float outline, int phase)
    {
        if (!Sprites.TryGetValue((letter, size, outline, phase), out var sprite))
            Sprites[(letter, size, outline, phase)] = sprite = Paint(letter, size, outline, (float)phase / Phases);
        return sprite;
    }

    /// <summary>Starts afresh once many sizes have gone by, as when the window is dragged larger.</summary>
    public static void ClearIfCrowded()
    {
        if (page < MostPages)
            return;
        Sprites.Clear();
        foreach (var used in Pages)
            used.Bitmap.Erase(SKColors.Empty);
        (page, cursor, shelfHeight) = (0, default, 0);
    }

    static Sprite Paint(Letter letter, float size, float outline, float shift)
    {
        letter.Face.Size = size;
        letter.Face.GetGlyphWidths([letter.Glyph], out var bounds);
        bounds[0].Inflate(outline + Margin, outline + Margin);
        var box = SKRectI.Ceiling(bounds[0], outwards: true);
        var corner = Reserve(box.Size);

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([letter.Glyph], letter.Face);
        using var blob = builder.Build();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, outline * 2);
        using var canvas = new SKCanvas(Pages[page].Bitmap);
        canvas.DrawText(blob, corner.X - box.Left + shift, corner.Y - box.Top, paint);
        Pages[page].MarkChanged();

        var uv = new Vector2(corner.X, corner.Y) / PageSize;
        return new Sprite(
            Pages[page],
            new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)),
            new Rect(uv, uv + new Vector2(box.Width, box.Height) / PageSize));
    }

    static SKPointI Reserve(SKSizeI size)
    {
        if (cursor.X + size.Width > PageSize)
            (cursor, shelfHeight) = (new SKPointI(0, cursor.Y + shelfHeight), 0);
        if (cursor.Y + size.Height > PageSize)
            (page, cursor, shelfHeight) = (page + 1, default, 0);
        if (page == Pages.Count)
            Pages.Add(new PixelPicture(PageSize, PageSize));

        var corner = cursor;
        cursor.X += size.Width;
        shelfHeight = Math.Max(shelfHeight, size.Height);
        return corner;
    }

    /// <param name="Box">Pixels around the pen's place on the baseline, Y up.</param>
    public readonly record struct Sprite(PixelPicture Page, Rect Box, Rect Uv);
}
