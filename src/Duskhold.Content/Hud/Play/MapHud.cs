using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The corner map and the big map that it opens.</summary>
static class MapHud
{
    public const float CornerSize = 164;

    const float BigSize = 560;
    const float LegendWidth = 220;

    public static MinMap Build()
    {
        var corner = Dressed(
            new Button { HotKeys = [Key.M] },
            ButtonStyle.Glass,
            PanelCorner,
            Photo(null, PanelCorner - 3).Filling(4).Out(out Image cornerPicture),
            KeyTag("M"));
        var legend = Group(
            "Legend",
            Caption(TextStyle.Overline.Left, "MapTitle").At(Anchor.TopLeft, 0, -4),
            Text(TextStyle.Title.OfSize(28).Paragraph).Sized(LegendWidth - 50, 84).At(Anchor.TopLeft, 0, -28).Out(out Label name),
            CloseButton().PressedBy(Key.Escape, Key.M).At(Anchor.TopRight).Out(out Button close),
            Divider(LegendWidth).At(Anchor.Top, 0, -120),
            Column(
                14,
                Anchor.Left,
                Entry(Palette.Chalk, "MapLegendYou"),
                Entry(Palette.Amber, "MapLegendCrate"),
                Entry(Palette.Sky, "MapLegendMachine"),
                Entry(Palette.Mint, "MapLegendPickup"),
                Entry(Palette.Blood, "MapLegendZombie")).At(Anchor.TopLeft, 0, -140),
            Caption(TextStyle.Note.Paragraph with { Alignment = Anchor.BottomLeft }, "MapStillRunning")
                .Sized(LegendWidth, 64).At(Anchor.BottomLeft));
        var big = Panel(
                Photo(null, ControlCorner).Sized(BigSize).At(Anchor.Left, 14).Out(out Image bigPicture)
                    .With(Frame(Hairline, width: 1.2f)),
                legend.Sized(LegendWidth, BigSize - 8).At(Anchor.Right, -20))
            .Named("BigMap").Sized(BigSize + LegendWidth + 56, BigSize + 28).PopsIn().Hidden();

        var map = corner.Named("CornerMap").Sized(CornerSize).At(Anchor.TopRight)
            .Add(new MinMap { bigMap = big, bigMapLevelName = name, uiMinMap = cornerPicture, uiBigMap = bigPicture });
        corner.Get<Button>().Clicked += map.OpenOrCloseBigMap;
        close.Clicked += map.CloseBigMap;
        return map;
    }

    static SceneObject Entry(Color color, string key) =>
        Row(12, Fill(color, Image.Round).Sized(14), Caption(TextStyle.Body.Left, key));
}
