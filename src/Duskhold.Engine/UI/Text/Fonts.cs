using SkiaSharp;

namespace Duskhold.Engine;

/// <summary>
/// Finds a face for each character among the system's fonts. Nothing is looked up until text is drawn or made ready.
/// </summary>
public static class Fonts
{
    const int FirstEastAsian = 0x2E80;
    const float MeasuringSize = 256;

    // The first is what the panels were designed with; the others are near it in width.
    static readonly string[] LatinFamilies = ["Noto Sans CJK SC", "Segoe UI", "Helvetica Neue", "Noto Sans"];
    static readonly Dictionary<(int Character, bool Bold, string Language), Letter> Letters = [];
    static readonly Dictionary<(string Family, bool Bold), SKFont> Faces = [];
    static readonly SKFont?[] LatinFaces = new SKFont?[2];
    static bool reportedMissing;

    /// <summary>A language tag such as "zh-TW"; it picks between the regional forms of a character.</summary>
    public static string Language { get; set; } = "en";

    internal static Letter Find(int character, bool bold)
    {
        if (Letters.TryGetValue((character, bold, Language), out var letter))
            return letter;
        var face = FaceFor(character, bold);
        face.Size = MeasuringSize;
        ushort glyph = face.GetGlyph(character);
        float advance = face.GetGlyphWidths([glyph])[0] / MeasuringSize;
        return Letters[(character, bold, Language)] = new Letter(face, glyph, advance);
    }

    internal static bool IsEastAsian(int character) => character >= FirstEastAsian;

    static SKFont FaceFor(int character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var latin = LatinFaces[bold ? 1 : 0] ??= Face(FindLatin(style), bold);
        if (!IsEastAsian(character) && latin.ContainsGlyph(character))
            return latin;
        if (SKFontManager.Default.MatchCharacter(null, style, [Language], character) is { } match)
            return Face(match, bold);

        if (!reportedMissing)
            Log.Warning($"No font has U+{character:X4}. On Debian or Ubuntu, install the package fonts-noto-cjk.");
        reportedMissing = true;
        return latin;
    }

    static SKTypeface FindLatin(SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(
            LatinFamilies.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault(), style, ["en"], 'a')
        ?? SKTypeface.Default;

    static SKFont Face(SKTypeface typeface, bool bold)
    {
        if (Faces.TryGetValue((typeface.FamilyName, bold), out var face))
            return face;
        return Faces[(typeface.FamilyName, bold)] = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
            Embolden = bold && !typeface.IsBold,
        };
    }
}
