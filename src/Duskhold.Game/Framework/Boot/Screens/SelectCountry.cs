namespace Duskhold.Game;

/// <summary>The panel on which a language is chosen by hand.</summary>
public sealed class SelectCountry : Component
{
    public required Label selectText;
    public required Label sureText;

    /// <summary>The selection markers, in the order of <see cref="Offered"/>.</summary>
    public required SceneObject[] ons;

    string currectLangue = Languages.English;

    public static IReadOnlyList<string> Offered { get; } = [Languages.English, Languages.Chinese, Languages.HongKong];

    /// <summary>Picks a language and shows the panel in it.</summary>
    public void UpteLangue(int langueIndex)
    {
        currectLangue = Offered.ElementAtOrDefault(langueIndex) ?? currectLangue;
        GameData.m_UserArgs.language = currectLangue;
        selectText.Text = Localized.Text("SelectLangueText");
        sureText.Text = Localized.Text("SureText");
        OpenOn(langueIndex);
    }

    public void OpenOn(int c)
    {
        for (int i = 0; i < ons.Length; i++)
            ons[i].Shown = i == c;
    }

    public void Sure()
    {
        PlayerOptions.SetLanguage(currectLangue);
        Game_Zuk.instance.LoadScene(SceneIds.Logo);
    }

    protected override void OnStart() => UpteLangue(0);
}
