namespace Duskhold.Game;

/// <summary>The reader of the design tables and the localized texts. Every call returns fresh records.</summary>
public sealed partial class TextXMLTool
{
    /// <summary>What shows in place of a text that the current language lacks.</summary>
    public const string MissingText = "此文本暂无翻译";

    /// <summary>Raised with the key whenever <see cref="MissingText"/> is handed out. Tests listen to it.</summary>
    public static event Action<string>? TextMissed;

    public static TextXMLTool instatce { get; } = new();

    /// <summary>The text of a key in the player's language. It never fails.</summary>
    public string GetLanguage(string uiTextName)
    {
        if (FindText(GameData.m_UserArgs.language, uiTextName) is { } text)
            return text;
        TextMissed?.Invoke(uiTextName);
        return MissingText;
    }

    /// <summary>The "name" attribute of every node at a path, in document order.</summary>
    public List<string> GetListName(string xmlPath, string nodePath) =>
        [.. XmlTable.Load(xmlPath).Rows(nodePath).Select(row => row.Attribute("name"))];

    static string? FindText(string language, string key)
    {
        try
        {
            var table = Assets.TryLoad<XmlTable>(Consts.X_UITextLanguage + language);
            return table?.RootName == language ? table.Texts.GetValueOrDefault(key) : null;
        }
        catch (ContentException)
        {
            // A language that does not parse has no texts, and each of them is reported as missed.
            return null;
        }
    }
}
