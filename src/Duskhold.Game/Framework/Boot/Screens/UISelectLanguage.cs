namespace Duskhold.Game;

/// <summary>Chooses the language on a first run.</summary>
public sealed class UISelectLanguage : ViewBase
{
    /// <summary>The panel for choosing by hand, hidden at first.</summary>
    public required SceneObject selectUI;

    public override string Name => Consts.UI_SelectLanguage;

    /// <summary>Takes the system's language and goes on to the logo.</summary>
    public void SelectLangue()
    {
        PlayerOptions.SetLanguage(Languages.ForLocale(Platform.Current.SystemLanguage));
        Game_Zuk.instance.LoadScene(SceneIds.Logo);
    }

    public IEnumerable<Wait> WaitShow()
    {
        yield return Wait.Seconds(2);
        selectUI.Show();
    }
}
