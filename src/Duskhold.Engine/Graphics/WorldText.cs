using SkiaSharp;

namespace Duskhold.Engine;

/// <summary>
/// One line of text standing in the world, centred on its object and read looking along the object's +Z.
/// </summary>
public sealed class WorldText : DynamicRenderer
{
    /// <summary>Letters are cut into rectangles on a grid of this many cells to the em.</summary>
    const int Cells = 48;
    const float OutlineCells = 7;
    const float BaselineBelowMiddle = 0.37f;

    static readonly Dictionary<(Letter Letter, bool Outline), SKRectI[]> Shapes = [];

    public WorldText() => Material = new Material { Blend = Blend.Alpha, Unlit = true };

    public string Text { get; set; } = "";

    /// <summary>The height of the letters' em square, in the object's units.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Color? OutlineColor { get; set; }

    /// <summary>Turns toward whichever camera draws it.</summary>
    public bool FacesCamera { get; init; }

    public override Bounds WorldBounds => new Bounds(Position, Position).Grown(Size * Text.Length * Owner.WorldScale.X);

    public override void Write(List<Vertex> triangles, in Matrix4x4 eye)
    {
        var place = Owner.DrawnMatrix;
        if (FacesCamera)
            place = (Matrix4x4.CreateScale(Owner.WorldScale) * eye) with { Translation = place.Translation };
        place = Matrix4x4.CreateScale(Size) * place;

        var pen = new ParticlePen(triangles, eye);
        Letter[] letters = [.. Text.EnumerateRunes().Select(rune => Fonts.Find(rune.Value, bold: true))];
        if (OutlineColor is { } outline)
            WriteLine(pen, letters, place, outline, outline: true);
        WriteLine(pen, letters, place, Color, outline: false);
    }

    /// <summary>
    /// Cuts the letters now instead of in the first frame that draws them, for text that springs up in the middle
    /// of play. They are kept for every text after.
    /// </summary>
    public void Prepare()
    {
        Letter[] letters = [.. Text.EnumerateRunes().Select(rune => Fonts.Find(rune.Value, bold: true))];
        var pen = new ParticlePen([], Matrix4x4.Identity);
        if (OutlineColor is { } outline)
            WriteLine(pen, letters, Matrix4x4.Identity, outline, outline: true);
        WriteLine(pen, letters, Matrix4x4.Identity, Color, outline: false);
    }

    static void WriteLine(ParticlePen pen, Letter[] letters, in Matrix4x4 place, Color color, bool outline)
    {
        var origin = new Vector3(-letters.Sum(letter => letter.Advance) / 2, -BaselineBelowMiddle, 0);
        foreach (var letter in letters)
        {
            foreach (var cell in ShapeOf(letter, outline))
            {
                float middle = (cell.Left + cell.Right) / 2f;
                var top = Vector3.Transform(origin + new Vector3(middle, -cell.Top, 0) / Cells, place);
                var bottom = Vector3.Transform(origin + new Vector3(middle, -cell.Bottom, 0) / Cells, place);
                var side = place.X.AsVector3() * cell.Width / (2 * Cells);
                pen.Band(top, side, color, bottom, side, color);
            }

            origin.X += letter.Advance;
        }
    }

    static SKRectI[] ShapeOf(Letter letter, bool outline)
    {
        if (Shapes.TryGetValue((letter, outline), out var known))
            return known;

        letter.Face.Size = Cells;
        using var glyph = letter.Face.GetGlyphPath(letter.Glyph) ?? new SKPath();
        using var stroke = new SKPaint { IsStroke = true, StrokeWidth = OutlineCells, StrokeJoin = SKStrokeJoin.Round };
        using var edge = outline ? stroke.GetFillPath(glyph) : null;
        using var region = new SKRegion(edge ?? glyph);
        using var walker = region.CreateRectIterator();
        List<SKRectI> cells = [];
        while (walker.Next(out var cell))
            cells.Add(cell);
        return Shapes[(letter, outline)] = [.. cells];
    }
}
