namespace Duskhold.Content;

/// <summary>Musical notes by name, such as "A4", "F#3" or "Bb2".</summary>
public static class Notes
{
    const string Scale = "C.D.EF.G.A.B";

    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitonesFromA4 = Scale.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - Scale.IndexOf('A');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }

    /// <summary>
    /// Reads a line of music, one word to a beat: a note, "-" to hold the note before, or "." for a rest. Bar lines,
    /// "|", are only for the reader.
    /// </summary>
    public static IEnumerable<(int Beat, int Beats, float Hertz)> Read(string line)
    {
        string[] words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return words.Index()
            .Where(word => word.Item is not ("-" or "."))
            .Select(word =>
                (word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count(), Hertz(word.Item)));
    }
}
