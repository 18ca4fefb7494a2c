/*
 * Turns tagged text into measured letters, then into lines. SetText strips the colour tags and
 * fills three lists that share one index per character; Break only regroups those letters, so a
 * label can call it again for each smaller size it tries. Lines hold ranges of that index, not
 * positions in the original string, and stay stale after SetText until Break runs.
 */
using System.Globalization;
using System.Text;

namespace Duskhold.Engine;

/// <summary>A text broken into lines. All lengths are for a text size of 1.</summary>
sealed class TextBlock
{
    const string NeverFirst = ",.!?:;%)，。、！？：；）」』》”’…";
    const string NeverLast = "(（「『《“‘";

    const string ColorTag = "<color=#";
    const string ColorEndTag = "</color>";
    const int HexDigits = 6;

    readonly List<int> characters = [];

    public List<Letter> Letters { get; } = [];

    /// <summary>For each letter, the colour that a tag gives it.</summary>
    public List<Color?> Tints { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(string text, bool bold, float tracking)
    {
        characters.Clear();
        Letters.Clear();
        Tints.Clear();
        Color? tint = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (TakeTag(ref rest, ref tint))
                continue;
            // An invalid surrogate decodes to the replacement character and still consumes input,
            // so the loop ends.
            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            rest = rest[length..];
            Tints.Add(tint);
            // Control characters borrow the space's glyph, while the list above keeps their real
            // value so that '\n' can still end a line.
            var letter = Fonts.Find(rune.Value < ' ' ? ' ' : rune.Value, bold);
            characters.Add(rune.Value);
            Letters.Add(letter with { Advance = letter.Advance + tracking });
        }
    }

    public bool IsBlank(int index) => characters[index] <= ' ';

    public void Break(float widest)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (int start = 0; start < characters.Count;)
        {
            int next = StartOfNextLine(start, widest);
            int end = next;
            // Trailing blanks and the newline are left out of the width, so they don't shift
            // aligned text. An empty line remains, with start equal to end.
            while (end > start && IsBlank(end - 1))
                end--;
            float width = 0;
            for (int i = start; i < end; i++)
                width += Letters[i].Advance;
            Lines.Add(new Line(start, end, width));
            Width = MathF.Max(Width, width);
            start = next;
        }
    }

    /// <summary>
    /// Tags don't nest: the end tag clears the tint. A malformed tag returns false and is shown as
    /// text.
    /// </summary>
    static bool TakeTag(ref ReadOnlySpan<char> text, ref Color? tint)
    {
        if (text.StartsWith(ColorEndTag))
            tint = null;
        else if (text.StartsWith(ColorTag) && text.IndexOf('>') == ColorTag.Length + HexDigits
            && uint.TryParse(text.Slice(ColorTag.Length, HexDigits), NumberStyles.HexNumber, null, out uint rgb))
            tint = Color.Hex(rgb);
        else
            return false;
        text = text[(text.IndexOf('>') + 1)..];
        return true;
    }

    // Korean, like English, breaks between words.
    static bool BreaksAnywhere(int character) => Fonts.IsEastAsian(character) && character is < 0xAC00 or > 0xD7AF;

    /// <summary>
    /// With advances of 1 and a limit of 4, "aa bb" overflows at the last letter and returns 3, the
    /// start of "bb".
    /// </summary>
    int StartOfNextLine(int start, float widest)
    {
        float width = 0;
        int lastChance = start;
        for (int i = start; i < characters.Count; i++)
        {
            if (characters[i] == '\n')
                return i + 1;
            if (i > start && CanBreakBefore(i))
                lastChance = i;
            width += Letters[i].Advance;
            // The first letter is accepted however wide, so each line advances; blanks may
            // overhang because Break trims them.
            if (width <= widest || i == start || IsBlank(i))
                continue;
            SplitsWord |= lastChance == start;
            return lastChance > start ? lastChance : i;
        }

        return characters.Count;
    }

    bool CanBreakBefore(int index)
    {
        var (before, after) = (characters[index - 1], characters[index]);
        // Refusing a break before a blank keeps spaces at the end of the line above.
        if (IsBlank(index) || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        // After a slash too, so that a path, which may have no spaces, breaks between its folders.
        return before is ' ' or '-' or '/' or '\\' || BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
