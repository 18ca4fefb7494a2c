namespace Duskhold.Game;

/// <summary>Shorthand for the texts of the player's language.</summary>
public static class Localized
{
    /// <inheritdoc cref="TextXMLTool.GetLanguage"/>
    public static string Text(string key) => TextXMLTool.instatce.GetLanguage(key);

    /// <summary>A text with a number in the place of every "*".</summary>
    public static string Text(string key, int number) => Text(key).Replace("*", number.ToString());

    /// <summary>Gives a label the text whose key is the name of the label's object.</summary>
    public static void Localize(this Label label) => label.Text = Text(label.Owner.Name);

    /// <inheritdoc cref="Localize(Label)"/>
    public static void Localize(this IEnumerable<Label> labels)
    {
        foreach (var label in labels)
            label.Localize();
    }
}
