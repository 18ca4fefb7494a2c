/*
 * Builds the corner map, a button that opens the big map, and the big map itself, which starts
 * hidden. One MinMap on the corner object runs both and is returned; the big map is not its child
 * but is reached through bigMap. A MapLegend on the legend group decides, whenever it is enabled,
 * which of the machine, pickup and zombie entries to show, by asking the big map camera's culling
 * mask.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The corner map and the big map that it opens.</summary>
static class MapHud
{
    public const float CornerSize = 164;

    const float BigSize = 496;
    const float LegendWidth = 220;

    /// <summary>Play goes on behind the big map, so it leaves the health bar in sight.</summary>
    const float ClearOfReadouts = 48;

    public static MinMap Build()
    {
        var corner = Dressed(
            new Button { HotKeys = [Key.M] },
            ButtonStyle.Glass,
            PanelCorner,
            Photo(null, PanelCorner - 3).Filling(4).Out(out Image cornerPicture),
            KeyTag("M"));
        // These three entries are kept in variables because they are used twice: in the legend's
        // column, and in the key that pairs each with the layer that reveals it.
        var machines = Entry(Palette.Gold, "MapLegendMachine", Icons.Dot(12, 12, 10), cut: "M9 9h6v6H9z");
        var pickups = Entry(Palette.Sky, "MapLegendPickup", "M12 4l8 8l-8 8l-8-8z");
        var zombies = Entry(Palette.Blood, "MapLegendZombie", Icons.Dot(12, 12, 6));
        var key = new MapLegend
        {
            revealed = [(machines, Layers.MapMachines), (pickups, Layers.MapPickups), (zombies, Layers.BigMapZombies)],
        };
        var legend = Group(
            "Legend",
            Caption(TextStyle.Overline.Left, "MapTitle").At(Anchor.TopLeft, 0, -4),
            Text(TextStyle.Title.OfSize(28).Paragraph).Sized(LegendWidth - 50, 84).At(Anchor.TopLeft, 0, -28)
                .Out(out Label name),
            CloseButton().PressedBy(Key.Escape, Key.M).At(Anchor.TopRight).Out(out Button close),
            Divider(LegendWidth).At(Anchor.Top, 0, -120),
            Column(
                14,
                Anchor.Left,
                Entry(Color.White, "MapLegendYou", "M12 2l9 20l-9-5l-9 5z"),
                Entry(Palette.Mint, "MapLegendCrate", Icons.Box(2, 2, 20, 20), cut: "M5 10h14v4H5zM10 5h4v14h-4z"),
                machines,
                pickups,
                zombies).At(Anchor.TopLeft, 0, -140),
            Caption(TextStyle.Note.Paragraph with { Alignment = Anchor.BottomLeft }, "MapStillRunning")
                .Sized(LegendWidth, 64).At(Anchor.BottomLeft)).With(key);
        // The width of 496 + 220 + 56 = 772 leaves 14 before the picture, 20 after the legend and
        // 22 between them. The extra 28 of height gives the picture a margin of 14 above and
        // below.
        var big = Panel(
                Photo(null, ControlCorner).Sized(BigSize).At(Anchor.Left, 14).Out(out Image bigPicture)
                    .With(Frame(Hairline, width: 1.2f)),
                legend.Sized(LegendWidth, BigSize - 8).At(Anchor.Right, -20))
            .Named("BigMap").Sized(BigSize + LegendWidth + 56, BigSize + 28)
            .At(Anchor.Center, ClearOfReadouts).PopsIn().Hidden();

        var map = corner.Named("CornerMap").Sized(CornerSize).At(Anchor.TopRight)
            .Add(new MinMap { bigMap = big, bigMapLevelName = name, uiMinMap = cornerPicture, uiBigMap = bigPicture });
        // The key is built before the map exists, so the link is closed here. It must be set
        // before the legend is first enabled, because MapLegend.OnEnable reads the camera through
        // it.
        key.map = map;
        corner.Get<Button>().Clicked += map.OpenOrCloseBigMap;
        close.Clicked += map.CloseBigMap;
        return map;
    }

    static SceneObject Entry(Color color, string key, string shape, string cut = "") =>
        Row(12, Icon(Icons.Draw(shape, cut: cut), 20, color), Caption(TextStyle.Body.Left, key));
}
