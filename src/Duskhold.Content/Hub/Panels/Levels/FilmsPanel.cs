/*
 * Builds the story screen and the rows of its episode list. Build creates an empty list beside a
 * detail area, then passes the list content and the detail widgets to a SelectFilm component kept
 * in hub.selectFilm. Entry makes one row carrying its own FilmToogle, which takes the clicks. Lock
 * marks are not handed to either component: they are derived from the visibility of widgets that
 * are.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The story: its episodes in a list, and the chosen one with picture, objective, stars and rewards.</summary>
static class FilmsPanel
{
    const float ListWidth = 330;
    /// <summary>
    /// The list is 330 wide in a scroll area of 346, so the details at 370 leave a gap of 24. They
    /// end at 370 + 762 = 1132.
    /// </summary>
    const float DetailX = ListWidth + 40;
    const float DetailWidth = 762;
    /// <summary>
    /// Width of the left detail column, 370 to 742. The right one is 12 narrower and aligned to the
    /// far edge: 370 + 762 - 372 + 12 = 772, then 360 wide, ending at 1132.
    /// </summary>
    const float Half = 372;

    public static SceneObject Build(UIMainCity hub)
    {
        var list = Column(6, Anchor.TopLeft).Out(out UiRect content);
        var poster = Poster(null, out var picture).With(
            Fill(Night.WithAlpha(0.7f), ControlCorner).With(Padlock(84).At(Anchor.Center, 0, 20)).As(out var padlock),
            Text(TextStyle.Display.OfSize(38).Left).Sized(560, 50).At(Anchor.BottomLeft, 24, 14).Out(out Label name),
            Stars(38, out var stars).At(Anchor.BottomRight, -22, 20));
        // Filled by the Condition calls inside the panel expression. The spread runs them at once,
        // so all four labels exist before the array goes to SelectFilm.
        var conditions = new Label[4];
        var rewards = Row(
            10,
            Reward("FilmsFirstClear", Icons.Gem, $"{Accounts.FirstClearGems}", out _).As(out var firstClear),
            Reward("FilmsThreeStars", Icons.Gem, $"{Accounts.AllStarsGems}", out _).As(out var threeStars),
            Reward("FilmsRepeat", Icons.Gold, "", out var repeatGold).As(out var repeat));

        // AsPanel assigns hub.slecetFilmPlane at the end of this expression, and the SelectFilm
        // initializer reads that field, so the two statements must keep their order. The poster
        // padlock copies the visibility of the locked button while the panel is shown, which
        // leaves one widget to switch for both.
        var panel = Group(
            "Films",
            Group("Backdrop", Photo(null).Out(out Image backdrop), Shade(0.72f)).Enters(),
            Heading(Icons.Film, "HubStory", out var back),
            Sheet(
                Scroll(list, out var scroll).Box(0, 0, ListWidth + 16, 564),
                poster.Box(DetailX, 0, DetailWidth, 286),
                Text(TextStyle.Body.OfSize(17).Paragraph).Box(DetailX, 304, Half, 116).Out(out Label story),
                Overline("FilmsObjective").Box(DetailX, 428, Half, 20),
                Icon(Icons.Flag, 22, Palette.Chalk).At(Anchor.TopLeft, DetailX, -455),
                Text(TextStyle.Heading.OfSize(22).Left).Box(DetailX + 32, 450, Half - 32, 32).Out(out Label objective),
                Card(
                    Overline("FilmsStars").Box(18, 14, 320, 20),
                    Column(6, Anchor.TopLeft, [.. Enumerable.Range(0, 4).Select(i => Condition(out conditions[i]))])
                        .At(Anchor.TopLeft, 18, -44)).Box(DetailX + DetailWidth - Half + 12, 304, Half - 12, 180),
                rewards.At(Anchor.BottomLeft, DetailX),
                LevelButtons.Start().Sized(Half - 12, 64).At(Anchor.BottomRight).As(out var start),
                LevelButtons.Locked().Sized(Half - 12, 64).At(Anchor.BottomRight).As(out var locked)))
            .WhileShown(() => padlock.Shown = locked.Shown)
            .AsPanel(out hub.slecetFilmPlane);

        hub.selectFilm = panel.Add(new SelectFilm
        {
            texts = panel.Captions,
            uia = hub.slecetFilmPlane,
            glg = content,
            sr = scroll,
            filmImage = picture,
            bgFilm = backdrop,
            filmName = name,
            lvs = stars,
            filmInfo = story,
            filmTarget = objective,
            threeStartText = conditions,
            fireLV = firstClear,
            threeLV = threeStars,
            threeLvReward = repeat,
            threeLvRewardText = repeatGold,
            startGame = start,
            unLockGame = locked,
        });
        start.Does(hub.selectFilm.StartGame);
        back.Does(hub.ExitSelectFilmOnClick);
        return panel;
    }

    /// <summary>
    /// Returns one list row. The number comes from the entry's arguments when the row is shown, so
    /// those must be in place by then. The padlock takes the opposite state of the stars, which
    /// occupy the same corner.
    /// </summary>
    public static SceneObject Entry()
    {
        var row = Button(
            ButtonStyle.Glass,
            Card(Text(TextStyle.Heading.In(Palette.Ash)).Filling().Out(out Label number)).Box(8, 8, 54, 58),
            Text(TextStyle.Note.OfSize(14).Left).Box(74, 12, 170, 20).Out(out Label place),
            Text(TextStyle.Strong.OfSize(20).Left).Box(74, 33, 244, 30).Out(out Label name),
            Icon(Icons.Lock, 18, Palette.Ash).At(Anchor.TopRight, -14, -13).As(out var padlock),
            Stars(19, out var stars).At(Anchor.TopRight, -12, -12).As(out var open),
            Chosen().As(out var highlight)).Sized(ListWidth, 74);
        var entry = row.Add(new FilmToogle { on = highlight, of1 = open, info1 = place, info2 = name, lvs = stars });
        return row.Does(entry.OnPointerClick).OnShow(() =>
        {
            number.Text = $"{entry.GetArgs().filmIndex}";
            padlock.Shown = !open.Shown;
        });
    }

    static SceneObject Condition(out Label line) => Row(
        10, Icon(Icons.Star, 16, Palette.Gold), Text(TextStyle.Body.OfSize(17).Left).Sized(300, 25).Out(out line));

    /// <summary>
    /// The label is handed out as well as filled, so a caller can change the amount later. The
    /// repeat reward relies on this: it starts as an empty text and its label goes to SelectFilm.
    /// </summary>
    static SceneObject Reward(string key, Picture currency, string amount, out Label value)
    {
        var tile = Card(
            Caption(TextStyle.Note.OfSize(14), key).Along(Anchor.Top, 32, margin: 8),
            Amount(currency, TextStyle.Strong.OfSize(21), out value).At(Anchor.Bottom, 0, 7));
        value.Text = amount;
        return tile.Sized(180, 64);
    }
}
