namespace Duskhold.Playtest;

/// <summary>
/// One stop of the tour. It boots the game as <see cref="GameDriver"/> does, in the tour's language and quality.
/// </summary>
/// <param name="survivalMap">The survival map that the survival stops play.</param>
public sealed class Visit(Studio studio, string locale, GraphicsQuality quality, string survivalMap)
{
    static readonly string[] Locales = ["en_US", "zh_CN", "zh_TW", "ko_KR"];

    /// <summary>The system locale under which the game picks one of its <see cref="Languages"/>.</summary>
    public static string LocaleOf(string language) =>
        Array.Find(Locales, locale => Languages.ForLocale(locale).Equals(language, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"--language is one of: {string.Join(", ", Languages.All)}.");

    /// <inheritdoc cref="GameDriver.Boot"/>
    public void Boot(Action? profile = null) => GameDriver.Boot(profile + StoreQuality, Session());

    /// <inheritdoc cref="GameDriver.EnterHub"/>
    public void EnterHub(Action? profile = null) =>
        GameDriver.EnterHub((profile ?? Profiles.Veteran) + StoreQuality, Session());

    /// <summary>Plays the tour's survival map.</summary>
    public void EnterSurvival() => EnterLevel(survivalMap);

    /// <inheritdoc cref="GameDriver.EnterLevel"/>
    public void EnterLevel(string levelId, Loadout? loadout = null, Action? profile = null) =>
        GameDriver.EnterLevel(levelId, loadout, profile + StoreQuality, Session());

    /// <summary>Saves the screen as it is now. A stop calls this itself only for pictures along the way.</summary>
    public void Snap(string name)
    {
        Screen.Quality = quality;
        studio.Save(name, studio.Frame());
        foreach (var label in Scene.FindAll<Label>().Where(label => label.Overflows))
            Log.Error($"{name}: \"{label.Text}\" does not fit into {label.Owner}.");
    }

    GameSession Session() => new() { Platform = new WindowlessPlatform { SystemLanguage = locale } };

    void StoreQuality() => Preferences.SetInt(Consts.S_SetQuality, (int)quality);
}
