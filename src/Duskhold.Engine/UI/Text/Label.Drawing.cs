/*
 * Turns laid-out text into textured quads on the overlay. Draw calls LayOut first, which also sets
 * the shownSize that DrawPass reads, then runs one pass each for shadow, outline and fill. A pass
 * walks the lines with a pen in canvas units, fetches each glyph's sprite from GlyphAtlas at a
 * rounded pixel size, and AddQuad maps it to the screen.
 */
namespace Duskhold.Engine;

public sealed partial class Label
{
    /// <summary>From the top of a line to its baseline, in text sizes; it centres capitals and Chinese alike.</summary>
    const float Ascent = 0.87f;

    private protected override void Draw(Overlay overlay, in UiFrame frame)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        var text = LayOut(Room(frame.Area.Size));
        if (ShadowOffset != default)
            DrawPass(overlay, frame, text, ShadowColor.WithAlpha(ShadowColor.A * Color.A), OutlineWidth, ShadowOffset);
        // The outline sprite is the whole glyph grown, not a ring, so the fill has to be drawn
        // after it.
        if (OutlineWidth > 0)
            DrawPass(overlay, frame, text, OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth, default);
        DrawPass(overlay, frame, text, null, 0, default);
    }

    /// <summary>Draws every letter in one colour, or with none given in its own.</summary>
    void DrawPass(Overlay overlay, in UiFrame frame, TextBlock text, Color? color, float outline, Vector2 offset)
    {
        // While an element is scaled its glyphs come from the nearest of a few sizes, so a tween paints few new ones.
        float zoom = MathF.Pow(2, MathF.Round(MathF.Log2(frame.PixelsPerUnit / frame.CanvasScale) * 2) / 2);
        // Quarter-pixel steps keep the number of distinct sprites in the atlas down.
        float size = Math.Clamp(MathF.Round(shownSize * frame.CanvasScale * zoom * 4) / 4, 4, GlyphAtlas.LargestSize);
        float stroke = MathF.Round(outline * size / shownSize * 2) / 2;
        // Scaling the axes by shownSize / size cancels the rounding of the sprite's size.
        var (right, up) = (frame.ToScreen.X * shownSize / size, frame.ToScreen.Y * shownSize / size);
        bool onPixels = Vector2.Distance(right, Vector2.UnitX) + Vector2.Distance(up, Vector2.UnitY) < 0.03f;
        if (onPixels)
            (right, up) = (Vector2.UnitX, Vector2.UnitY);

        // Y points up: an Alignment.Y of 1 puts the text at the top edge, 0 at the bottom.
        float top = frame.Area.Max.Y - (frame.Area.Height - Extent(text).Y) * (1 - Alignment.Y);
        foreach (var line in text.Lines)
        {
            float left = frame.Area.Min.X + (frame.Area.Width - line.Width * shownSize) * Alignment.X;
            var pen = new Vector2(left, top - Ascent * shownSize) + offset;
            // The pen moves in the loop header, so skipped blanks still take up their width.
            for (int i = line.Start; i < line.End; pen.X += text.Letters[i++].Advance * shownSize)
            {
                if (text.IsBlank(i))
                    continue;
                var origin = Vector2.Transform(pen, frame.ToScreen);
                int phase = onPixels ? SnapToPixel(ref origin) : 0;
                // Advance is part of the atlas key; zeroing it lets labels with different tracking
                // share a sprite.
                var sprite = GlyphAtlas.Get(text.Letters[i] with { Advance = 0 }, size, stroke, phase);
                var ink = color ?? text.Tints[i]?.WithAlpha(Color.A) ?? Color;
                var toScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
                AddQuad(overlay, frame.Clip, sprite, toScreen, ink.WithAlpha(ink.A * frame.Opacity).Pack());
            }

            top -= LineHeight * shownSize;
        }
    }

    /// <summary>Moves a point onto a whole pixel and returns the phase that makes up for it sideways.</summary>
    static int SnapToPixel(ref Vector2 point)
    {
        // With three phases, X = 10.4 gives 31 thirds: pixel 10, phase 1. Floor keeps the phase
        // from 0 to 2 left of zero too.
        float phases = MathF.Round(point.X * GlyphAtlas.Phases);
        point = new Vector2(MathF.Floor(phases / GlyphAtlas.Phases), MathF.Round(point.Y));
        return (int)(phases - point.X * GlyphAtlas.Phases);
    }

    static void AddQuad(Overlay overlay, Rect clip, GlyphAtlas.Sprite sprite, Matrix3x2 toScreen, uint tint)
    {
        var (box, uv) = (sprite.Box, sprite.Uv);
        // The box has Y up but the picture's rows run down, so the lower corners take uv.Max.Y.
        var bottomLeft = Corner(box.Min.X, box.Min.Y, uv.Min.X, uv.Max.Y);
        var bottomRight = Corner(box.Max.X, box.Min.Y, uv.Max.X, uv.Max.Y);
        var topRight = Corner(box.Max.X, box.Max.Y, uv.Max.X, uv.Min.Y);
        var topLeft = Corner(box.Min.X, box.Max.Y, uv.Min.X, uv.Min.Y);
        overlay.Add(sprite.Page, clip, bottomLeft, bottomRight, topRight, bottomLeft, topRight, topLeft);

        OverlayVertex Corner(float x, float y, float u, float v) =>
            new(Vector2.Transform(new Vector2(x, y), toScreen), new Vector2(u, v), tint);
    }
}
