namespace Duskhold.Game;

/// <summary>Shorthand for the texts of the player's language.</summary>
public static class Localized
{
    /// <inheritdoc cref="TextXMLTool.GetLanguage"/>
    public static string Text(string key) => TextXMLTool.instatce.GetLanguage(key);
}
