/*
 * Builds the records panel and connects it to a Title component, which is stored as hub.title.
 * BestRun and Count each make one row with two empty labels and hand those out as a TitleToggle;
 * Build passes every row to Title under the field for that record and writes no text into the rows
 * itself. The buttons for leaderboards and achievements choose their service from the player's
 * country setting, while the sharing buttons and the back button call into the hub.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The records: the best run on each map on the left, the lifetime counts on the right.</summary>
static class RecordsPanel
{
    /// <summary>
    /// The width of a row in both columns. The text boxes in BestRun and Count are measured from
    /// it, so they follow when it changes.
    /// </summary>
    const float Width = 350;

    public static SceneObject Build(UIMainCity hub)
    {
        var best = Column(
            7,
            Anchor.TopLeft,
            BestRun("1001", out var town),
            BestRun("1002", out var farm),
            BestRun("1003", out var harbour),
            BestRun("1004", out var desert),
            BestRun("1005", out var north),
            BestRun(LevelIds.Defense, out var defense));
        var counts = Column(
            5,
            Anchor.TopLeft,
            Count(Icons.Skull, out var nemesis, Palette.Blood),
            Count(Icons.Moon, out var runs),
            Count(Icons.Tower, out var defenses),
            Count(Icons.Poster, out var bounties),
            Count(Icons.Flame, out var barrels),
            Count(Icons.Wrench, out var repairs),
            Count(Icons.Rain, out var storms),
            Count(Icons.Stamina, out var strikes),
            Count(Icons.Heart, out var revives),
            Count(Icons.Skull, out var deaths),
            Count(Icons.Food, out var starved),
            Count(Icons.Warning, out var blownUp));
        var services = Row(
            10,
            Button(ButtonStyle.Plain, "RecordsBoards", Icons.Podium).Sized(200, ButtonHeight).Does(OpenLeaderboards),
            Button(ButtonStyle.Plain, "RecordsAchievements", Icons.Trophy)
                .Sized(200, ButtonHeight).Does(OpenAchievements));
        // The click handlers look up hub.title when they run, not here. That matters because the
        // Title is only assigned further down, after these buttons exist.
        var sharing = Row(
            10,
            Button(ButtonStyle.Glass, "RecordsShare", Icons.Share)
                .Sized(180, 46).Does(() => hub.title.OpenFacebookShare()),
            RoundButton(ButtonStyle.Glass, Icons.Globe, 46).Named("ShareLink").Does(() => hub.title.StartScreenShoot())
                .ShownIf(WebLinks.IsSet(AppSettings.Current.ShareAddress)));

        var heading = Heading(Icons.Trophy, "TitleText", out var back);
        var panel = Group(
            "Records",
            heading,
            sharing.At(Anchor.TopRight, -Edge, -25).Enters(0, 70),
            Side(
                Anchor.Left,
                Width + 40,
                SideHeight,
                Overline("RecordsBest").Box(0, 0, Width, 20),
                best.At(Anchor.TopLeft, 0, -32)),
            Side(
                Anchor.Right,
                Width + 54,
                SideHeight,
                Overline("RecordsLifetime").Box(0, 0, Width, 20),
                Scroll(counts, out var scroll).Filling(0, 32, 0, 0)),
            services.At(Anchor.Bottom, 0, Edge).Enters(0, -80, delay: 0.15f))
            .AsPanel(out _);

        // Every row has the same type, so the compiler will not notice two that are swapped.
        // Follow each one from its BestRun or Count call to its field: "1003" gives harbour, which
        // goes to LeftTime1003. The services row is passed as one object, so whatever Title does
        // to openRankListBtn affects both of its buttons.
        hub.title = panel.Add(new Title
        {
            titleText = heading.Captions[0],
            scro = scroll,
            openRankListBtn = services,
            LeftTime1001 = town,
            LeftTime1002 = farm,
            LeftTime1003 = harbour,
            LeftTime1004 = desert,
            LeftTime1005 = north,
            defWaveNumber = defense,
            killYouMostEnemy = nemesis,
            playLeftGameTimes = runs,
            playDefLeftGameTimes = defenses,
            moneyTaskTimes = bounties,
            oilBoom = barrels,
            repTowerTimes = repairs,
            rainTimes = storms,
            sandianTimes = strikes,
            reveieTimes = revives,
            deadTimes = deaths,
            hungerTimes = starved,
            oilBoomDeadTimes = blownUp,
        });
        back.Does(hub.CloseTitlOnClick);
        return panel;
    }

    /// <summary>
    /// Read anew on each click. It tests the country stored in the user's arguments, not the system
    /// the game runs on, and every value other than Country.IOS takes the second branch in both
    /// methods below.
    /// </summary>
    static bool UsesDeviceServices => GameData.m_UserArgs.country == Country.IOS;

    static void OpenLeaderboards()
    {
        if (UsesDeviceServices)
            SelectMapUI.OpenIOSRankList();
        else
            SelectMapUI.OpenANDROIDRankList();
    }

    /// <summary>
    /// The two branches go through different classes here, unlike in OpenLeaderboards, where
    /// SelectMapUI serves both.
    /// </summary>
    static void OpenAchievements()
    {
        if (UsesDeviceServices)
            SelectMapUI.OpenIOSAch();
        else
            GooglePlayManager.ShowAch();
    }

    /// <summary>
    /// The labels are assigned while the card's arguments are evaluated, before With creates the
    /// toggle that holds them. The texts start at 146, clear of the poster that ends at 130, and
    /// stop 10 short of the right edge (146 + 194 = 340 of 350).
    /// </summary>
    static SceneObject BestRun(string levelId, out TitleToggle row) => Card(
        Poster(HubPictures.Map(levelId), out _, ControlCorner - 3).Box(6, 6, 124, 75),
        Text(TextStyle.Note.OfSize(16).Left).Box(146, 13, Width - 156, 22).Out(out Label caption),
        Text(TextStyle.Title.OfSize(29).Left).Box(146, 36, Width - 156, 40).Out(out Label value))
        .Sized(Width, 87).With(row = new TitleToggle { text1 = caption, text2 = value });

    /// <summary>
    /// The caption ends 146 from the right edge, at 204, and the value starts at Width - 144, which
    /// is 206. Change both numbers together, or long captions will run into the values.
    /// </summary>
    static SceneObject Count(Picture icon, out TitleToggle row, Color? tint = null) => Card(
        Icon(icon, 20, tint ?? Palette.Amber).At(Anchor.Left, 12),
        Text(TextStyle.Body.OfSize(17).Left).Filling(44, 0, 146, 0).Out(out Label caption),
        Text(TextStyle.Strong.Right).Filling(Width - 144, 0, 14, 0).Out(out Label value))
        .Sized(Width, 41.5f).With(row = new TitleToggle { text1 = caption, text2 = value });
}
