/*
 * Lays out one board for each level that the caller lists, in that order, with the scores from the
 * services. Board gives each medal a place, whether or not there is a run for it, so the boards
 * keep the same height. Place draws either the score with its date or a dash. The scores are shown
 * in the order they come in, as nothing here sorts them.
 */
namespace Duskhold.Content;

/// <summary>The player's best runs on each map and in defense mode, side by side.</summary>
public static class LeaderboardsScreen
{
    const float BoardWidth = 224, BoardHeight = 380, Spacing = 12;

    /// <summary>
    /// The number of medals is also the number of places on a board.
    /// </summary>
    static readonly Color[] Medals = [Palette.Gold, Color.Hex(0xC9D2DE), Color.Hex(0xD08A52)];

    static readonly Dictionary<string, (Picture Icon, Color Color)> Emblems = new()
    {
        ["1001"] = (Icons.Home, Palette.Sky),
        ["1002"] = (Icons.Sun, Palette.Flame),
        ["1003"] = (Icons.Crate, Palette.Mint),
        ["1004"] = (Icons.Radar, Palette.Gold),
        [LevelIds.Defense] = (Icons.Tower, Palette.Violet),
    };

    /// <summary>
    /// A board with its gap takes 236, and the last gap is taken off: five levels need 5 * 236 - 12
    /// = 1168 plus the padding. The width does not go below that of two boards, so a short list
    /// still leaves room for the title and the note.
    /// </summary>
    public static SceneObject Build(LocalGameServices services, IReadOnlyList<string> levels) => ServiceScreens.Dialog(
        Icons.Podium,
        "LeaderboardsTitle",
        new Vector2(Math.Max(2, levels.Count) * (BoardWidth + Spacing) - Spacing + 2 * Theme.Padding, 530),
        Theme.Row(Spacing, [.. levels.Select(level => Board(level, services.BestScores(level)))]).At(Anchor.Top),
        Theme.Caption(TextStyle.Note, "LeaderboardsNote").Along(Anchor.Bottom, 20));

    static SceneObject Board(string levelId, List<(int Score, string Date)> best)
    {
        bool isDefense = levelId == LevelIds.Defense;
        // A level without an entry gets the map icon in grey, so a new one still shows.
        var (icon, color) = Emblems.GetValueOrDefault(levelId, (Icons.Map, Palette.Ash));
        // Past the end of the list this yields the default entry with a score of 0, which Place
        // draws as free.
        var places = Medals.Select((medal, i) => Place(i + 1, medal, best.ElementAtOrDefault(i)));
        var glow = new Image
        {
            Color = color.WithAlpha(0.2f),
            GradientTo = color.WithAlpha(0),
            CornerRadius = Theme.ControlCorner,
        };
        // Three places of 62 with gaps of 8 take 202 and stand 12 above the bottom, so they begin
        // 166 from the top, below the caption at 120.
        return Theme.Card(
            Theme.Surface(glow).Along(Anchor.Top, 170),
            Theme.Icon(icon, 52, color).At(Anchor.Top, 0, -24),
            Theme.Caption(TextStyle.Heading.OfSize(22), isDefense ? "BoardDefenseText" : "LevelNameText" + levelId)
                .Sized(BoardWidth - 20, 30).At(Anchor.Top, 0, -88),
            Theme.Caption(TextStyle.Note, isDefense ? "BoardWavesText" : "BoardScoreText").At(Anchor.Top, 0, -120),
            Theme.Column(8, Anchor.Center, [.. places]).At(Anchor.Bottom, 0, 12)).Sized(BoardWidth, BoardHeight);
    }

    static SceneObject Place(int number, Color medal, (int Score, string Date) entry)
    {
        // A score of 0 counts as no run, and the date, which is null in a default entry, is then
        // not read.
        bool taken = entry.Score > 0;
        var badge = Theme.Fill(taken ? medal : Theme.Hairline, Image.Round)
            .With(Theme.Text(TextStyle.Strong.OfSize(17).In(taken ? Palette.Ink : Palette.Ash), $"{number}").Filling());
        // The figures start at 52, clear of the badge, which ends at 12 + 30 = 42.
        SceneObject[] figures = taken
            ?
            [
                Theme.Text(TextStyle.Heading.OfSize(22).Right, $"{entry.Score:N0}").Filling(52, 6, 14, 26),
                Theme.Text(TextStyle.Note.OfSize(13).Right, entry.Date).Filling(52, 36, 14, 8),
            ]
            : [Theme.Text(TextStyle.Heading.Right.In(Palette.Ash.WithAlpha(0.4f)), "–").Filling(52, 0, 14, 0)];
        return Theme.Well([badge.Sized(30).At(Anchor.Left, 12), .. figures]).Sized(BoardWidth - 24, 62);
    }
}
