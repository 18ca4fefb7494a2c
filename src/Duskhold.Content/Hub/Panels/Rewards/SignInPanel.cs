/*
 * Builds the seven-day sign-in calendar and connects each day's tile to the SignIn component kept
 * in hub.signin. Day.Of turns one reward into a tile plus the three overlays that mark its state,
 * and Build passes these on as arrays that run in day order. The component decides which overlays
 * show; the code here fixes looks, places and clicks.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The sign-in calendar: six days in two rows, and the seventh as large as two.</summary>
static class SignInPanel
{
    const float TileSize = 164;
    /// <summary>
    /// The step from one tile's left or top edge to the next: 164 + 12 = 176, which leaves a gap of
    /// 12.
    /// </summary>
    const float Pitch = TileSize + 12;

    public static SceneObject Build(UIMainCity hub)
    {
        // Position in this array is the day's identity: the tiles, the component's arrays and the
        // claims below are all matched by index, so they must keep the same order.
        Day[] days = [.. SignIn.Steps.Select((reward, index) => Day.Of(reward, index))];
        var dialog = Dialog(
            Icons.Calendar,
            "SignInTitle",
            new Vector2(824, 494),
            out var close,
            [.. days.Select(day => day.Tile), Caption(TextStyle.Note, "SignInHint").Along(Anchor.Bottom, 22)]);
        var plane = Group("Plane", Shade().FadesIn(), dialog.PopsIn(out var opening)).Hidden();
        // The burst is a sibling of the plane, not a child, so it can still be seen when the plane
        // is hidden. Both groups start hidden and must both be shown for the calendar to appear.
        var panel = Group("SignIn", plane, HubBurst.Of(Palette.Gold, 340, seconds: 0.5f).As(out var burst)).Hidden();

        var calendar = hub.signin = panel.Add(new SignIn
        {
            texts = panel.Captions,
            singinPlane = plane,
            plane = opening,
            signInBtns = [.. days.Select(day => day.Tile.Get<Button>())],
            oks = [.. days.Select(day => day.Today)],
            nos = [.. days.Select(day => day.Tick)],
            GetText = [.. days.Select(day => day.Claimed)],
            effect = burst,
        });
        // One claim method for each day, first to seventh. Zip stops at the shorter list, so a
        // reward added without a method here would get a tile that claims nothing.
        Action[] claims =
        [
            calendar.SignInSuccess1, calendar.SignInSuccess2, calendar.SignInSuccess3, calendar.SignInSuccess4,
            calendar.SignInSuccess5, calendar.SignInSuccess6, calendar.SignInSuccess7,
        ];
        foreach (var (day, claim) in days.Zip(claims))
            day.Tile.Keyed(Key.Enter).Does(claim);
        close.Clicked += calendar.CloseSignIn;
        return panel;
    }

    sealed record Day(SceneObject Tile, SceneObject Today, SceneObject Tick, SceneObject Claimed)
    {
        public static Day Of(SignInReward reward, int index)
        {
            bool isLast = index == SignIn.Steps.Count - 1;
            // The arms are tried in order, so a reward with a weapon is drawn as the weapon even
            // if it also holds gems, and gold is what remains.
            var (picture, color) = reward switch
            {
                { Weapon: { } weapon } => (HubPictures.Weapon(weapon), Palette.Violet),
                { Gems: > 0 } => (Icons.Gem, Palette.Sky),
                _ => (Icons.Gold, Palette.Amber),
            };
            var art = reward.Weapon is null
                ? Icon(picture, 62).At(Anchor.Center, 0, 8)
                : Art(out _, picture).Filling(10, 30, 10, 42);
            // Adding the two sums saves a branch when one is zero: 0 gems and 500 gold read as
            // 500.
            var amount = reward.Weapon is null
                ? Text(TextStyle.Heading, $"{reward.Gems + reward.Gold}")
                : Caption(TextStyle.Heading.OfSize(isLast ? 28 : 21), reward.Weapon + "Text");

            // The prize lies over the button's face, so that the days to come are not dulled with it.
            var tile = Button(ButtonStyle.Glass, Backdrop(color, out _).Filling(2)).Named($"Day{index + 1}").With(
                Text(TextStyle.Overline.In(Palette.Chalk)).Along(Anchor.Top, 40).Out(out Label number),
                art,
                amount.Along(Anchor.Bottom, isLast ? 90 : 60, margin: 8),
                Group(
                    "Today",
                    Glow(),
                    Badge(Palette.Amber, Caption(TextStyle.Strong.OfSize(15).In(Palette.Ink), "BountyClaim"))
                        .At(Anchor.Bottom, 0, -11)).As(out var today),
                Fill(Night.WithAlpha(0.72f), ControlCorner)
                    .With(HubKit.Tick(48).At(Anchor.Center, 0, 8)).As(out var tick),
                Caption(TextStyle.Strong.OfSize(16).In(Palette.Mint), "SignInTaken")
                    .At(Anchor.Center, 0, -30).As(out var claimed));
            // Set on each show, so the text comes from the language then in use. Index 0 reads as
            // day 1.
            tile.OnShow(() => number.Text = Localized.Text("SignInDay", index + 1));
            // Index 4 falls in column 1, row 1, at (176, 176). The last day would start a third
            // row, so it takes a fourth column at x = 528 instead, and its height of 164 + 176 =
            // 340 spans both rows.
            if (isLast)
                tile.Box(3 * Pitch, 0, 248, TileSize + Pitch);
            else
                tile.Box(index % 3 * Pitch, index / 3 * Pitch, TileSize, TileSize);
            return new Day(tile, today, tick, claimed);
        }
    }
}
