/*
 * Builds the dialog that lists the achievements and the pop-up for a single one. Build asks the
 * services for each flag's progress, where Achievements.Complete means unlocked, and makes a card
 * of each. Card and PopUp share Emblem, and both take their texts from keys made of the flag and a
 * suffix. The table of looks is read by index, so a flag without an entry there throws; a new
 * achievement needs its entry as well as its texts.
 */
namespace Duskhold.Content;

/// <summary>The list of achievements with their progress, and the pop-up of one that has been unlocked.</summary>
public static class AchievementsScreen
{
    /// <summary>Each achievement's emblem, and for those that count something, how many it takes.</summary>
    static readonly Dictionary<string, (Picture Icon, Color Color, int Steps)> Looks = new()
    {
        [Consts.Ach_FinshTeach] = (Icons.Book, Palette.Mint, 1),
        [Consts.Ach_FirstDead] = (Icons.Skull, Palette.Blood, 100),
        [Consts.Ach_MoneyTaskFinsh10] = (Icons.Poster, Palette.Flame, 10),
        [Consts.Ach_MoneyTaskFinsh50] = (Icons.Poster, Palette.Ash, 50),
        [Consts.Ach_MoneyTaskFinsh100] = (Icons.Poster, Palette.Gold, 100),
        [Consts.Ach_OilBoomKill10] = (Icons.Flame, Palette.Flame, 10),
        [Consts.Ach_HunghtKill10] = (Icons.Food, Palette.Amber, 10),
        [Consts.Ach_LeftOneDay] = (Icons.Sun, Palette.Gold, 1),
        [Consts.Ach_NoUseWeapon] = (Icons.Run, Palette.Mint, 1),
        [Consts.Ach_RepTower] = (Icons.Wrench, Palette.Sky, 100),
        [Consts.Ach_BadWeather] = (Icons.Rain, Palette.Sky, 100),
        [Consts.Ach_GodKillYou] = (Icons.Stamina, Palette.Violet, 1),
        [Consts.Ach_GodNotKillYou] = (Icons.Luck, Palette.Mint, 1),
        [Consts.Ach_Cheat] = (Icons.Warning, Palette.Blood, 1),
        [Consts.ACH_1001Left] = (Icons.Home, Palette.Sky, 1),
        [Consts.ACH_1001LeftKing] = (Icons.Trophy, Palette.Sky, 1),
        [Consts.ACH_1002Left] = (Icons.Sun, Palette.Flame, 1),
        [Consts.ACH_1002LeftKing] = (Icons.Trophy, Palette.Flame, 1),
        [Consts.ACH_1003Left] = (Icons.Crate, Palette.Mint, 1),
        [Consts.ACH_1003LeftKing] = (Icons.Trophy, Palette.Mint, 1),
        [Consts.ACH_1004Left] = (Icons.Radar, Palette.Gold, 1),
        [Consts.ACH_1004LeftKing] = (Icons.Trophy, Palette.Gold, 1),
        [Consts.Ach_Def01] = (Icons.Shield, Palette.Flame, 1),
        [Consts.Ach_Def02] = (Icons.Shield, Palette.Ash, 1),
        [Consts.Ach_Def03] = (Icons.Tower, Palette.Gold, 1),
        [Consts.Ach_Def04] = (Icons.Tower, Palette.Violet, 1),
    };

    /// <summary>The unlocked ones first, then those that are nearest to it.</summary>
    public static SceneObject Build(LocalGameServices services)
    {
        var flags = Achievements.Flags;
        // Counted by equality with Complete, the same test that Card and Standing use, so the
        // total agrees with the ticks in the list.
        int unlocked = flags.Count(flag => services.Progress(flag) == Achievements.Complete);
        // The sort is stable, so achievements with equal progress keep the order of Flags. The
        // cards are built when the grid below spreads the sequence.
        var cards = flags.OrderByDescending(services.Progress).Select(flag => Card(flag, services.Progress(flag)));
        // The strip on top is 30 high and the list starts at 46, which leaves 16 between them. The
        // cast to float keeps the share from being cut to a whole number: 5 of 20 gives 0.25.
        return ServiceScreens.Dialog(
            Icons.Trophy,
            "AchievementsTitle",
            new Vector2(1120, 670),
            Theme.Group(
                "Total",
                Theme.Text(TextStyle.Heading.Left.In(Palette.Amber), $"{unlocked} / {flags.Count}").At(Anchor.Left),
                Gauge(Palette.Amber, (float)unlocked / flags.Count).Filling(110, 10, 0, 10)).Along(Anchor.Top, 30),
            Theme.Scroll(Theme.Grid(2, 10, [.. cards]), out _).Filling(0, 46, 0, 0));
    }

    /// <summary>
    /// Shows the emblem as unlocked without asking for the progress, so the caller decides when it
    /// is due.
    /// </summary>
    public static SceneObject PopUp(string flag) => Theme.Panel(
        Theme.Frame(Palette.Amber.WithAlpha(0.7f), Theme.PanelCorner, width: 1.5f),
        Emblem(flag, unlocked: true).At(Anchor.Left, 16),
        Theme.Caption(TextStyle.Overline.Left, "AchievementUnlockedText").Sized(340, 20).At(Anchor.TopLeft, 90, -16),
        Theme.Caption(TextStyle.Heading.Left, flag + "Name").Sized(340, 32).At(Anchor.TopLeft, 90, -38)).Sized(450, 88);

    /// <summary>
    /// The widths fit together: the texts start at 86 and end at 422, and the standing, 76 wide and
    /// 14 from the right edge of 523, starts at 433. Two cards with the gap of 10 take 1056 of the
    /// dialog's 1120.
    /// </summary>
    static SceneObject Card(string flag, int percent)
    {
        bool unlocked = percent == Achievements.Complete;
        var name = TextStyle.Strong.Left.In(unlocked ? Palette.Chalk : Palette.Chalk.WithAlpha(0.72f));
        return Theme.Card(
            Theme.Frame(unlocked ? Palette.Amber.WithAlpha(0.45f) : Color.Clear, width: 1.2f),
            Emblem(flag, unlocked).At(Anchor.Left, 14),
            Theme.Caption(name, flag + "Name").Sized(336, 26).At(Anchor.TopLeft, 86, -15),
            Theme.Caption(TextStyle.Note.Left, flag + "Info").Sized(336, 22).At(Anchor.TopLeft, 86, -44),
            Standing(flag, percent).At(Anchor.Right, -14)).Sized(523, 84).Named(flag);
    }

    /// <summary>A tick, a lock, or how far the count has come.</summary>
    static SceneObject Standing(string flag, int percent)
    {
        var (_, color, steps) = Looks[flag];
        // Completion is tested first, so that an unlocked achievement of one step gets its tick
        // and not the lock. For the others, the count is worked back from the progress,
        // multiplying before the whole-number division: halfway through 50 steps gives 25 / 50.
        // Dividing first would give 0 until the end.
        SceneObject[] content = percent == Achievements.Complete ? [Theme.Icon(Icons.Check, 26, Palette.Mint)]
            : steps == 1 ? [Theme.Icon(Icons.Lock, 22, Palette.Ash.WithAlpha(0.45f))]
            :
            [
                Theme.Text(TextStyle.Note, $"{percent * steps / Achievements.Complete} / {steps}").At(Anchor.Top),
                Gauge(color, (float)percent / Achievements.Complete).Along(Anchor.Bottom, 7),
            ];
        return Theme.Group("Standing", content).Sized(76, 32);
    }

    static SceneObject Emblem(string flag, bool unlocked)
    {
        var (icon, color, _) = Looks[flag];
        // An unlocked disc is filled with the achievement's colour under a dark icon. A locked one
        // is dark and keeps the colour faintly in its border and icon, so it can still be
        // recognised.
        var disc = unlocked
            ? new Image { Color = color, GradientTo = color.Shade(0.62f), BorderColor = Color.White.WithAlpha(0.55f) }
            : new Image { Color = Color.Black.WithAlpha(0.35f), BorderColor = color.WithAlpha(0.3f) };
        (disc.CornerRadius, disc.BorderWidth) = (Image.Round, 2);
        return Theme.Surface(disc, Theme.Icon(icon, 30, unlocked ? Palette.Ink : color.WithAlpha(0.55f))).Sized(58);
    }

    /// <summary>
    /// The share runs from 0 for empty to 1 for full; callers divide before they pass it.
    /// </summary>
    static SceneObject Gauge(Color color, float share)
    {
        var bar = Theme.Bar(color, out var level);
        level.Fill = share;
        return bar;
    }
}
