/*
 * Builds the zombie book: a scrolling grid of portraits and a page that shows either the facts
 * about the chosen zombie or a notice that it is still unknown. Build passes the page's labels and
 * gauges to an EnemyTitle component kept in hub.enemytitle, which the settings also use when the
 * language changes. Entry builds one portrait tile, and the found count is taken from the state of
 * those tiles.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The zombie book: portraits on the left, the page about the one on the stand on the right.</summary>
static class CataloguePanel
{
    const float PageWidth = 330;

    public static SceneObject Build(UIMainCity hub)
    {
        // Filled by Field as a side effect while the facts and the tally are built. The order of
        // those calls becomes the order of the component's texts: place, kind, health, attack,
        // speed, kills, deaths, points. Moving a row moves its caption in that array.
        var captions = new List<Label>();
        var known = Group(
            "Known",
            Text(TextStyle.Title.Left).Box(0, -2, PageWidth, 46).Out(out Label name),
            Fact(Icons.Pin, Field("CataloguePlace", TextStyle.Note.Left), out var place).Box(0, 56, PageWidth, 40),
            Fact(Icons.Skull, Field("CatalogueKind", TextStyle.Note.Left), out var kind).Box(0, 100, PageWidth, 40),
            Gauge(Icons.Health, Field("CatalogueHealth", TextStyle.Body.Left), Palette.Blood, out var health)
                .Box(0, 160, PageWidth, 48),
            Gauge(Icons.Flame, Field("CatalogueAttack", TextStyle.Body.Left), Palette.Amber, out var attack)
                .Box(0, 220, PageWidth, 48),
            Gauge(Icons.Run, Field("CatalogueSpeed", TextStyle.Body.Left), Palette.Mint, out var speed)
                .Box(0, 280, PageWidth, 48));
        // Takes the same side as the known facts; the component receives both, as onGo and noGo,
        // to swap between them.
        var unknown = Column(
            10,
            Anchor.Center,
            Text(TextStyle.Display.OfSize(120).In(Color.White.WithAlpha(0.16f)), "?"),
            Caption(TextStyle.Heading, "CatalogueUnknown"),
            Caption(TextStyle.Note.Wrapped, "CatalogueUnknownHint").Sized(PageWidth, 44)).At(Anchor.Top, 0, -30);
        // Three boxes of 104 and two gaps of 9 add up to 330, the page's full width.
        var tally = Row(
            9,
            Stat(Field("CatalogueKills", TextStyle.Note), out var kills, Palette.Mint).Sized(104, 88),
            Stat(Field("CatalogueDeaths", TextStyle.Note), out var deaths, Palette.Blood).Sized(104, 88),
            Stat(Field("CataloguePoints", TextStyle.Note), out var points, Palette.Gold).Sized(104, 88));

        var panel = Group(
            "Catalogue",
            TurnArea(HubTags.EnemyPoint),
            Heading(Icons.Book, "HubCatalogue", out var back),
            Side(
                Anchor.Left,
                376,
                SideHeight,
                Overline("CatalogueFound").Box(0, 0, 240, 20),
                Text(TextStyle.Note.Right).Box(240, 0, 80, 20).Out(out Label found),
                Scroll(Grid(4, 6).Out(out UiRect content), out var scroll).Filling(0, 32, 0, 0)),
            Side(Anchor.Right, PageWidth + 40, 484, known, unknown, tally.At(Anchor.Bottom)))
            .AsPanel(out _);

        // Must follow the building of the facts and the tally, because the captions are copied
        // into an array here and later additions to the list would be missed.
        var catalogue = hub.enemytitle = panel.Add(new EnemyTitle
        {
            texts = [.. captions],
            enemyGround = content,
            sb = scroll,
            onGo = known,
            noGo = unknown,
            enemyName = name,
            address = place,
            enemyType = kind,
            hpLV = health,
            powerLV = attack,
            speedLV = speed,
            killNumText = kills,
            killYouNumber = deaths,
            score = points,
        });
        back.Does(hub.CloseEnemyOnClick);
        // Recounted on each show: a tile whose question mark is hidden counts as found, so 12
        // tiles with 5 marks read 7/12. Build sets neither enemybtns nor ort, so both must be
        // ready before the panel is shown.
        return panel.OnShow(() =>
        {
            found.Text = $"{catalogue.enemybtns.Count(entry => !entry.wenhao.Shown)}/{catalogue.enemybtns.Count}";
            catalogue.ort.OpenRotate();
        });

        // The rules write these captions, with a colon.
        SceneObject Field(string key, TextStyle style)
        {
            // The key becomes the object's name, and the text stays empty until the component
            // writes it.
            var caption = Text(style).Named(key);
            captions.Add(caption.Get<Label>());
            return caption;
        }
    }

    public static SceneObject Entry()
    {
        // Four tiles of 75.5 and three gaps of 6 make 320, the width of the heading and count
        // above the grid.
        var tile = Button(
            ButtonStyle.Glass,
            Backdrop(Palette.Toxic.Shade(0.55f), out _, Photo(null, ControlCorner - 2).Out(out Image portrait))
                .Filling(2),
            Text(TextStyle.Title.In(Palette.Ash), "?").Filling().As(out var question),
            Chosen().As(out var highlight)).Sized(75.5f, 84);
        // The question mark given here as wenhao is what Build's found count looks at, so its
        // visibility has to reflect whether the zombie is known.
        var entry = tile.Add(new EnemyToggle { On = highlight, wenhao = question, enemyTou = portrait });
        return tile.Does(entry.OnPointerClick);
    }

    /// <summary>
    /// The caption ends at 140, where the value begins, so a longer caption needs both numbers
    /// changed.
    /// </summary>
    static SceneObject Fact(Picture icon, SceneObject caption, out Label value) => Card(
        Icon(icon, 18, Palette.Ash).At(Anchor.Left, 12),
        caption.Box(40, 0, 100, 40),
        Text(TextStyle.Strong.Right).Filling(140, 0, 12, 0).Out(out value));

    /// <summary>
    /// The bar has ten segments across the page's width and is handed out for the component to
    /// fill.
    /// </summary>
    static SceneObject Gauge(Picture icon, SceneObject caption, Color color, out ShowImage bar) => Group(
        "Gauge",
        Icon(icon, 20, color).At(Anchor.TopLeft, 0, -3),
        caption.Box(30, 0, 200, 26),
        Segments(10, PageWidth, color, out bar).At(Anchor.BottomLeft, 0, 4));
}
