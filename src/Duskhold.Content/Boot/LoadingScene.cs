/*
 * Builds the loading scene with every picture it may need, all hidden, and gives them to UILoading
 * in groups: places, home-comings, tips and a single defence poster. The tables hold a picture and
 * a key for each entry, and Poster and Tip turn an entry into a group with captions. The bar runs
 * on a timer of its own.
 */
namespace Duskhold.Content;

/// <summary>The loading screen: a poster of where the player is going, or a tip, above a bar that fills.</summary>
public static class LoadingScene
{
    /// <summary>
    /// The bar's fill follows this fixed time and not the progress of a load.
    /// </summary>
    const float BarSeconds = 2;
    const float SideMargin = 56;

    /// <summary>
    /// A key names the group and also picks its texts: "Town" leads to the captions
    /// LoadingTownTitle and LoadingTownLine. A new entry needs both texts.
    /// </summary>
    static readonly (Picture Poster, string Key)[] Maps =
        [(Logo.Town, "Town"), (Logo.Farm, "Farm"), (Logo.Harbour, "Harbour"), (Logo.Desert, "Desert")];

    /// <summary>
    /// These reuse pictures from the posters above, so their keys differ to give them texts of
    /// their own.
    /// </summary>
    static readonly (Picture Poster, string Key)[] HomeComings =
        [(Logo.Dusk, "Home1"), (Logo.Town, "Home2"), (Logo.Farm, "Home3")];

    static readonly (Picture Icon, Color Color, string Key)[] Tips =
    [
        (Icons.Crate, Palette.Mint, "Crates"),
        (Icons.Run, Palette.Sky, "Running"),
        (Icons.Food, Palette.Amber, "Hunger"),
        (Icons.Flame, Palette.Flame, "Barrels"),
        (Icons.Flashlight, Palette.Lamplight, "Night"),
        (Icons.Cart, Palette.Violet, "Machines"),
    ];

    public static void Register() => SceneLoader.Register(SceneIds.Loading, () => [Build()]);

    static SceneObject Build()
    {
        // The arrays keep the order of their tables, so reordering a table changes which index in
        // UILoading means which picture.
        SceneObject[] maps = [.. Maps.Select(map => Poster(map.Poster, map.Key))];
        SceneObject[] homes = [.. HomeComings.Select(home => Poster(home.Poster, home.Key))];
        SceneObject[] tips = [.. Tips.Select(tip => Tip(tip.Icon, tip.Color, tip.Key))];
        var defense = Poster(Logo.Square, "Square");

        var screen = Theme.Screen(
            "UILoading",
            Theme.Fill(Palette.Ink),
            Theme.Group("Pictures", [.. maps, .. homes, .. tips, defense]),
            Theme.Row(
                10,
                Theme.Text(TextStyle.Strong.In(Palette.Ash)).Named("LoadingText").Out(out Label loading),
                Theme.Icon(Icons.Reload, 20, Palette.Amber).Spins()).At(Anchor.BottomRight, -SideMargin, 44),
            Theme.Bar(Palette.Amber, out var bar).Along(Anchor.Bottom, 5));
        screen.Tag = Toasts.KeepsFootClear;
        // Hands the tween's amount straight to the bar, and starts whenever the bar's object is
        // enabled.
        bar.Owner.Add(new TweenAnimation(BarSeconds, (_, amount) => bar.Fill = amount) { PlayOnEnable = true });

        return screen.With(new UILoading
        {
            loadingText = loading,
            levelImages = maps,
            mainCityImages = homes,
            defImage = defense,
            teachImage = tips,
            texts = [],
        });
    }

    /// <summary>
    /// The group itself is hidden, with its photo and captions inside, so showing that one object
    /// brings up the whole poster.
    /// </summary>
    static SceneObject Poster(Picture poster, string key) => Theme.Group(
        key,
        Theme.Photo(poster),
        Theme.Column(
            4,
            Anchor.Left,
            Theme.Caption(TextStyle.Title.Outlined, $"Loading{key}Title"),
            Theme.Caption(TextStyle.Body.OfSize(20).Outlined, $"Loading{key}Line"))
            .At(Anchor.BottomLeft, SideMargin, 42)
            .SlidesIn(-40, 0)).Hidden();

    /// <summary>
    /// One colour serves the tile's fill, at 14 percent, its frame and its icon. The captions start
    /// at 254 and are 520 wide, so they end at 774, inside the panel's 820; a wider caption needs a
    /// wider panel.
    /// </summary>
    static SceneObject Tip(Picture icon, Color color, string key) => Theme.Group(
        key,
        Theme.Photo(Logo.Dusk),
        Theme.Panel(
            Theme.Fill(color.WithAlpha(0.14f), Image.Round)
                .Sized(170)
                .At(Anchor.Left, 44)
                .With(Theme.Frame(color, Image.Round), Theme.Icon(icon, 96, color)),
            Theme.Column(
                8,
                Anchor.Left,
                Theme.Caption(TextStyle.Overline, "LoadingTip"),
                Theme.Caption(TextStyle.Title.Left, $"Loading{key}Title").Sized(520, 46),
                Theme.Caption(TextStyle.Body.OfSize(21).Paragraph, $"Loading{key}Line").Sized(520, 90))
                .At(Anchor.Left, 254))
            .Sized(820, 270)
            .At(Anchor.Center, 0, 50)
            .PopsIn()).Hidden();
}
