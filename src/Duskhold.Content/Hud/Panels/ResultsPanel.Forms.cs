/*
 * Builds the three alternative contents of the results form: survival, defense and film. Each
 * constructor assembles a tree under Root and keeps the labels and objects that ResultsPanel.Build
 * passes on to Accounts, which receives them as its own fields. The forms share one band for their
 * tiles and one place for the reward hint, so they line up with each other. Some parts look after
 * themselves through callbacks: weapon prizes read the preferences, and film conditions read the
 * colour and visibility of their labels.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

static partial class ResultsPanel
{
    /// <summary>
    /// Negative offsets run downwards from the top, so with a height of 144 the tiles of each form
    /// cover the band from 156 to 300.
    /// </summary>
    const float TilesFromTop = -156;
    const float TilesHeight = 144;

    /// <summary>The score, and the hours and the kills it is made of.</summary>
    sealed class SurvivalForm
    {
        public readonly SceneObject Root, CheatMark;
        public readonly Label Score, HoursName, Hours, KillScore, LongestYet;

        public SurvivalForm()
        {
            // Made apart from the tree because it sits inside a pill, which is in turn a child of
            // the hours tile and so slides in with it.
            LongestYet = TextStyle.Strong.OfSize(14).In(Palette.Ink).MakeLabel("");
            var longest = new SceneObject("Longest")
                .With(new Image { Color = Palette.Mint, CornerRadius = Image.Round }, LongestYet)
                .Sized(108, 24).At(Anchor.TopRight, -14, -18);
            CheatMark = Badge(Palette.Blood, Caption(TextStyle.Strong.OfSize(15), "ResultsCheat")).At(Anchor.TopRight);
            Root = Group(
                "Survival",
                Caption(TextStyle.Overline.Left.OfSize(16), "ResultsScore").At(Anchor.TopLeft),
                Text(TextStyle.Display.OfSize(76).Left, "0").Sized(370, 90).At(Anchor.TopLeft, 0, -20).Out(out Score),
                CheatMark,
                Tile(Icons.Clock, Palette.Sky, Text(TextStyle.Body.Left).Out(out HoursName), out Hours)
                    .With(longest).At(Anchor.TopLeft, 0, TilesFromTop).SlidesIn(0, -20, 0.15f),
                Tile(Icons.Skull, Palette.Blood, Caption(TextStyle.Body.Left, "ResultsKillScore"), out KillScore)
                    .At(Anchor.TopRight, 0, TilesFromTop).SlidesIn(0, -20, 0.3f),
                RewardHint("ResultsRewardHint"));
        }

        /// <summary>
        /// The width is (560 - 12) / 2 = 274, so two tiles fill the form with 12 between them. The
        /// value is 234 wide, which leaves 20 on either side.
        /// </summary>
        static SceneObject Tile(Picture icon, Color color, SceneObject name, out Label value) => Card(
            Icon(icon, 30, color).At(Anchor.TopLeft, 20, -16),
            name.At(Anchor.TopLeft, 20, -56),
            Text(TextStyle.Title.OfSize(40).Left).Sized(234, 52).At(Anchor.BottomLeft, 20, 12).Out(out value))
            .Sized((FormWidth - 12) / 2, TilesHeight);
    }

    /// <summary>The waves survived, and the three weapons that waves unlock.</summary>
    sealed class DefenseForm
    {
        public readonly SceneObject Root;
        public readonly Label Waves;

        /// <summary>
        /// Three prizes of 180 with two gaps of 10 come to 560, exactly FormWidth. A fourth weapon
        /// in Accounts.WaveWeapons would overflow the row.
        /// </summary>
        public DefenseForm() => Root = Group(
            "Defense",
            Icon(Icons.Tower, 34, Palette.Amber).At(Anchor.TopLeft),
            Text(TextStyle.Display.OfSize(44).Left).Sized(374, 64).At(Anchor.TopLeft, 0, -42).Out(out Waves),
            Row(10, [.. Accounts.WaveWeapons.Select(Prize)]).At(Anchor.Top, 0, TilesFromTop),
            RewardHint("ResultsWaveHint"));

        static SceneObject Prize((int Wave, string Name) weapon)
        {
            var tile = Card(
                Text(TextStyle.Overline.Left, Localized.Text("ResultsWavePrize", weapon.Wave))
                    .At(Anchor.TopLeft, 14, -12),
                Icon(null, 18).At(Anchor.TopRight, -12, -12).Out(out Image state),
                Icon(Assets.Load<Picture>(@"Weapon\UI\" + weapon.Name), 150).At(Anchor.Center, 0, 2)
                    .Out(out Image picture),
                Caption(TextStyle.Strong.OfSize(16), weapon.Name + "Text").Sized(164, 24).At(Anchor.Bottom, 0, 10));
            // Ownership is read inside the callback and not once at build time, so a weapon
            // unlocked after the panel was built can still change from the lock to the check. A
            // stored value of 0 or less counts as locked.
            return tile.Sized(180, TilesHeight).Following(() =>
            {
                bool isOwned = Preferences.GetInt(weapon.Name) > 0;
                picture.Color = isOwned ? Color.White : Color.White.WithAlpha(0.4f);
                (state.Picture, state.Color) = isOwned ? (Icons.Check, Palette.Mint) : (Icons.Lock, Palette.Ash);
            });
        }
    }

    /// <summary>The stars and the conditions they were given for; after a defeat, a word of advice.</summary>
    sealed class FilmForm
    {
        public readonly SceneObject Root;
        public readonly Label Outcome;
        public readonly SceneObject[] Stars;
        public readonly Label[] Conditions;

        public FilmForm()
        {
            // The pop-in delays are 0.3, 0.6 and 0.9, so the stars appear one after another. The
            // array fixes the objects, as the same three go into the sockets and to Accounts.
            Stars = [.. Enumerable.Range(1, 3)
                .Select(star => Icon(Icons.Star, 76, Palette.Gold).PopsIn(0.3f * star).Hidden())];
            Conditions = [.. Enumerable.Range(0, 4).Select(_ => Text(TextStyle.Strong.Left).Get<Label>())];
            // A dark star lies behind each gold one and stays visible while its child is hidden.
            // The query is lazy and must be enumerated only once, as each pass would build new
            // sockets and move the stars into them.
            var sockets = Stars.Select(star => Icon(Icons.Star, 76, Color.Black.WithAlpha(0.45f)).With(star));
            // Conditions and advice share one card. The advice is seen for as long as the first
            // star is hidden, so showing Stars[0] is what removes it.
            Root = Group(
                "Film",
                Text(TextStyle.Title.OfSize(40)).Sized(FormWidth, 52).At(Anchor.Top).Out(out Outcome),
                Row(14, [.. sockets]).At(Anchor.Top, 0, -62),
                Card(
                    Column(3, Anchor.Left, [.. Conditions.Select(Condition)]).At(Anchor.Left, 8),
                    Caption(TextStyle.Body.Wrapped, "ResultsFailHint").Filling(Padding)
                        .SeenWhile(() => !Stars[0].Shown))
                    .Sized(FormWidth, TilesHeight).At(Anchor.Top, 0, TilesFromTop),
                RewardHint("ResultsStarHint"));
        }

        /// <summary>
        /// Wraps a label in a row that takes its whole state from the label: the colour tells
        /// whether the condition was met, and hiding the label's owner hides the row.
        /// </summary>
        static SceneObject Condition(Label line)
        {
            var tick = Icon(null, 18).Out(out Image mark);

            // The pure red of a missed condition is lost on the dark panel.
            var paper = Fill(Color.Hex(0xFFF3EE), 6).SeenWhile(() => line.Color == Color.Red);
            // Only an exact Palette.Mint earns the check; any other colour gets the cross. Build
            // gives Accounts the same value as filmGreen, so the two must change together.
            var row = Row(12, tick, line.Owner).At(Anchor.Left, 14).Following(() =>
                (mark.Picture, mark.Color) = (line.Color == Palette.Mint ? Icons.Check : Icons.Close, line.Color));
            return Group("Condition", paper, row).Sized(FormWidth - 16, 30).SeenWhile(() => line.Owner.Shown);
        }
    }
}
