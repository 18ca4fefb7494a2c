namespace Duskhold.Content;

/// <summary>Keeps a fixed text of the interface in the player's language.</summary>
public sealed class LocalizedLabel(string key) : Component, IEveryFrame
{
    string? shownLanguage;

    public string Key => key;

    public void OnFrame()
    {
        if (shownLanguage == GameData.m_UserArgs.language)
            return;
        shownLanguage = GameData.m_UserArgs.language;
        Get<Label>().Text = Localized.Text(key);
    }

    protected override void OnEnable() => OnFrame();
}
