/*
 * Registers the hub's screen, its list entries and one picture under the names they are loaded by.
 * Build creates one UIMainCity first and passes it to the builders of the menu and panels, so that
 * all of them share it, and attaches it to the root only at the end, when the fields set here are
 * filled.
 */
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The hub's whole interface, back to front.</summary>
public static class HubInterface
{
    static readonly Color[] Dusks = [Color.Hex(0x6E5A78), Color.Hex(0x80605E), Color.Hex(0x55608A)];

    public static void Register()
    {
        Assets.RegisterTemplate(Consts.P_UIPrefab + "UIMainCityX", Build);
        Assets.RegisterTemplate(Consts.P_UIPrefab + "weaponToggle", ArmoryPanel.Entry);
        Assets.RegisterTemplate(Consts.P_UIPrefab + "FilmToogle", FilmsPanel.Entry);
        Assets.RegisterTemplate(Consts.P_UIPrefab + "EnemyToggle", CataloguePanel.Entry);
        Assets.Register("Textures/Level/1005", NorthView.Paint);
    }

    static SceneObject Build()
    {
        var hub = new UIMainCity { fogClolor = Dusks };
        var menu = MainMenu.Build(hub);
        var panels = Group(
            "Panels",
            RosterPanel.Build(hub),
            ArmoryPanel.Build(hub),
            SearchPanel.Build(hub),
            CataloguePanel.Build(hub),
            RecordsPanel.Build(hub),
            BountyPanel.Build(hub),
            MapsPanel.Build(hub),
            FilmsPanel.Build(hub),
            DefensePanel.Build(hub),
            SettingsPanel.Build(hub));
        // Both lists are read from finished trees, so a button added to the menu or the panels
        // later is missed. Buttons of the parts built below, such as the start screen, are in
        // neither list.
        hub.oneBtns = [.. menu.GetAllInTree<Button>()];
        hub.twoBtns = [.. panels.GetAllInTree<Button>()];

        // Later children lie in front, so the input mask has to follow the screens that it covers.
        var root = Theme.Screen(
            "UIMainCityX",
            menu,
            panels,
            CurrencyBar.Build(hub),
            ExchangePanel.Build(hub),
            TelevisionPanel.Build(hub),
            SignInPanel.Build(hub),
            StartScreen.Build(hub),
            Group("InputMask").With(new InputBlocker()).Hidden().As(out hub.inputMask),
            SoundBank().Out(out hub.mainSound));
        root.Tag = Consts.T_UIMainCity;
        return root.With(hub);
    }

    static SceneObject SoundBank()
    {
        var bank = new SceneObject("Sounds");
        return bank.With(new MainCitySound
        {
            sounds = HubSounds.Clips(),
            audio1 = bank.Add(new AudioSource()),
            audio2 = bank.Add(new AudioSource()),
            audio3 = bank.Add(new AudioSource()),
            audio4 = bank.Add(new AudioSource()),
        });
    }
}
