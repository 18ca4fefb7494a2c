/*
 * Builds the settings window with its two tabs and ties the controls to an Options component kept
 * in hub.options, with an OptionsCountry component for the language. Build makes the choices and
 * pages first, then the window around them, then the components, and subscribes the handlers last,
 * because those need the finished components. It reads parts of the catalogue and the armory from
 * the hub, so those panels have to be built earlier.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>
/// The settings: a page of options, and a page about the game with its links and the save's deletion.
/// </summary>
static partial class SettingsPanel
{
    const float PageWidth = 560;

    /// <summary>
    /// Language is the key handed to ChangeLangue, by way of the button's name. OwnName is shown as
    /// written and not translated, so that players can find their own language whatever the current
    /// one is.
    /// </summary>
    static readonly (string Language, string OwnName)[] Tongues =
    [
        (Languages.English, "English"), (Languages.Chinese, "简体中文"),
        (Languages.HongKong, "繁體中文"), (Languages.Korea, "한국어"),
    ];

    public static SceneObject Build(UIMainCity hub)
    {
        // Separate groups keep the three sets of choices independent, so picking a language does
        // not disturb the quality or the open tab.
        var (tabs, qualities, languages) = (new ToggleGroup(), new ToggleGroup(), new ToggleGroup());
        // Levels run 0 to 2 and serve three ends: the caption key (PauseQuality0 and so on), the
        // object's name, and, through the array's order, the value passed to OnQualityOnClick.
        SceneObject[] qualityChoices = [.. Enumerable.Range(0, 3).Select(level =>
            Choice(qualities, out _, Caption(TextStyle.Strong.OfSize(17), "PauseQuality" + level).Filling(6))
                .Named("Quality" + level).Sized(104, 42))];
        SceneObject[] languageChoices = [.. Tongues.Select(tongue =>
            Choice(languages, out _, Text(TextStyle.Strong.OfSize(17), tongue.OwnName).Filling(6))
                .Named(tongue.Language).Sized(127, 44))];
        var optionsPage = Column(
            8,
            Anchor.TopLeft,
            Option(Icons.Sound, "PauseSound", Switch(out var sound).Named("Sound")),
            Option(Icons.Music, "PauseMusic", Switch(out var music).Named("Music")),
            Option(Icons.Clock, "PauseFrameLock", Switch(out var frameLock).Named("FrameLock")),
            Option(Icons.Monitor, "PauseQuality", Row(6, qualityChoices)),
            Card(
                OptionName(Icons.Globe, "SelectLangueText").At(Anchor.Top),
                Row(7, languageChoices).At(Anchor.Bottom, 0, 14)).Sized(PageWidth, 118));

        // Both are built ahead of the About page, whose buttons open them, and are added to the
        // panel after the dialog.
        var promotion = PromotionPanel.Build();
        var deletion = HubDialogs.Ask(
            Icons.Trash, "SettingsDeleteAsk", ButtonStyle.Danger, "SettingsDelete", out var delete, out var keep);
        // Starts hidden because it shares its corner with the options page, which is the one
        // visible at first.
        var aboutPage = AboutPage(hub, promotion, deletion).Hidden();
        var dialog = Dialog(
            Icons.Gear,
            "SettingsTitle",
            new Vector2(PageWidth + 236, 506),
            out var close,
            Column(
                8,
                Anchor.TopLeft,
                Tab(tabs, Icons.Wrench, "SettingsOptions", optionsPage).Out(out hub.optionsTogglesFrist),
                Tab(tabs, Icons.Info, "SettingsAbout", aboutPage)).At(Anchor.TopLeft).As(out var tabColumn),
            optionsPage.At(Anchor.TopRight),
            aboutPage.Sized(PageWidth, 390).At(Anchor.TopRight));
        var panel = Group("SettingsPanel", Shade(), dialog, promotion, deletion).Hidden().As(out hub.optionsUIPanel);
        var fade = panel.Add(new UiGroup());
        // Amount drives both the fade and a short rise: at 0 the dialog is clear and 50 units low,
        // at 0.5 half opaque and 25 low, at 1 opaque and in place. It writes the whole local
        // position, so the dialog has to rest at zero.
        panel.Add(new TweenAnimation(0.25f, (_, amount) =>
            (fade.Opacity, dialog.LocalPosition) = (amount, Vector3.Down * 50 * (1 - amount))));

        // The hub's fields are read here and now. selectWeaponPanel must already be set by
        // ArmoryPanel.Build or its Get call fails, and enemytitle by CataloguePanel.Build or an
        // empty reference is passed on.
        var options = hub.options = panel.Add(new Options
        {
            prent = panel,
            uiMian = hub,
            soundToggle = sound,
            musicToggle = music,
            fpsOptions = frameLock,
            qualityToggle = Array.ConvertAll(qualityChoices, choice => choice.Get<Toggle>()),
            selectCountry = panel.Add(new OptionsCountry
            {
                countrys = Array.ConvertAll(languageChoices, choice => choice.Get<Toggle>()),
                texts = panel.Captions,
                et = hub.enemytitle,
                titles = hub.title,
                sw = hub.selectWeaponPanel.Get<SelectWeapon>(),
                wpiu = hub.selectWeaponPanel.Get<SelectWeapon>().weaponInfoUI,
            }),
        });
        sound.Clicked += options.OnSoundClick;
        music.Clicked += options.OnMusicClick;
        frameLock.Clicked += options.OnFpsSet;
        foreach (var (level, choice) in qualityChoices.Index())
            choice.Does(() => options.OnQualityOnClick(level));
        // The object's name is the language key given to it above, so renaming these buttons would
        // break the switch.
        foreach (var choice in languageChoices)
            choice.Does(() => options.selectCountry.ChangeLangue(choice.Name));
        // Covers the switches, qualities and languages in one pass, including any toggle added to
        // this page later. The tabs lie outside the page and get their own sound below.
        foreach (var toggle in optionsPage.GetAllInTree<Toggle>())
            toggle.Clicked += () => options.OncePlaySound(toggle.Owner);
        foreach (var tab in tabColumn.Children)
            tab.Does(() => options.playSound(HubSound.Tab));
        delete.Clicked += hub.DeleteAndExitGame;
        keep.Clicked += deletion.Hide;
        close.Clicked += hub.ExitOptionOnClick;
        return panel;
    }

    /// <summary>
    /// The page's visibility follows the toggle both ways: when the group turns one tab off, its
    /// page hides, and the tab turned on shows its own.
    /// </summary>
    static SceneObject Tab(ToggleGroup tabs, Picture icon, string key, SceneObject page)
    {
        var tab = Choice(
            tabs,
            out var toggle,
            Icon(icon, 22, Palette.Amber).At(Anchor.Left, 16),
            Caption(TextStyle.Strong.Left, key).Filling(50, 0, 8, 0));
        toggle.Changed += on => page.Shown = on;
        return tab.Named(key + "Tab").Sized(168, 60);
    }

    static SceneObject Option(Picture icon, string key, SceneObject control) =>
        Card(OptionName(icon, key), control.At(Anchor.Right, -14)).Sized(PageWidth, 60);

    /// <summary>
    /// As wide as the page and 60 high, the size of an option's card, so the same piece also serves
    /// as the top strip of the taller language card.
    /// </summary>
    static SceneObject OptionName(Picture icon, string key) => Group(
        "Name",
        Icon(icon, 24, Palette.Ash).At(Anchor.Left, 16),
        Caption(TextStyle.Strong, key).At(Anchor.Left, 54)).Sized(PageWidth, 60);
}
