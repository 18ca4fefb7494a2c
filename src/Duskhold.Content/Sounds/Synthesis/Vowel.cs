namespace Duskhold.Content;

/// <summary>A vowel, by the two resonances of the mouth that make it, in hertz.</summary>
public sealed record Vowel(float First, float Second)
{
    public static readonly Vowel Ah = new(760, 1180);
    public static readonly Vowel Eh = new(560, 1800);
    public static readonly Vowel Ee = new(310, 2250);
    public static readonly Vowel Oh = new(500, 860);
    public static readonly Vowel Oo = new(320, 760);
    public static readonly Vowel Uh = new(620, 1220);
    public static readonly Vowel Er = new(470, 1380);
    public static readonly Vowel Mm = new(250, 1000);
}
