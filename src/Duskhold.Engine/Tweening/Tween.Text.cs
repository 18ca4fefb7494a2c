using System.Text;

namespace Duskhold.Engine;

// Texts that appear character by character. Tags such as <color=#fff> take no time and are never cut in two.
public abstract partial class Tween
{
    const string TextProperty = "Text";

    /// <summary>Types a text from nothing.</summary>
    public static Tween Typed(object? owner, string text, float seconds, Action<string> set) =>
        new AmountTween(owner, TextProperty, seconds, amount => set(Revealed(text, amount, scramble: false)));

    /// <summary>Reveals a text from the left while the rest shows random digits.</summary>
    public static Tween Scrambled(object? owner, string text, float seconds, Action<string> set) =>
        new AmountTween(owner, TextProperty, seconds, amount => set(Revealed(text, amount, scramble: true)));

    static string Revealed(string text, float amount, bool scramble)
    {
        int letters = 0;
        for (int i = 0; i < text.Length; i += Math.Max(1, TagLength(text, i)))
            letters += TagLength(text, i) == 0 ? 1 : 0;

        int left = (int)MathF.Round(letters * amount);
        var shown = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i += Math.Max(1, TagLength(text, i)))
        {
            if (TagLength(text, i) is > 0 and var length)
                shown.Append(text, i, length);
            else if (left-- > 0)
                shown.Append(text[i]);
            else if (scramble)
                shown.Append((char)('0' + Chance.Looks.Range(0, 10)));
        }

        return shown.ToString();
    }

    static int TagLength(string text, int start) =>
        text[start] == '<' ? Math.Max(0, text.IndexOf('>', start) - start + 1) : 0;
}
