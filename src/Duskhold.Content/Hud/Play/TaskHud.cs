/*
 * Builds two panels for the left edge, each with a fold button and a tab that stands in for it
 * when folded. Objectives makes the bounty and milestone rows for MoneyTaskLevel, and TimedTask
 * makes the task panel and its banners for TaskManager. Each method returns the component and
 * hands the caller one further object through an out parameter. Labels and icons are created
 * without content of their own and passed to the component, and the fold and unfold clicks are
 * hooked once it exists.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The left edge: the bounty, the next survival milestone and the timed task.</summary>
static class TaskHud
{
    static readonly TextStyle Name = TextStyle.Note.Left;
    static readonly TextStyle Value = TextStyle.Strong.OfSize(16).Left;

    /// <param name="milestone">The milestone's line, which only a survival run counts down.</param>
    public static MoneyTaskLevel Objectives(out SceneObject milestone)
    {
        var bounty = Entry(
            Icons.Poster,
            Text(Name).Sized(62, 22).Out(out Label bountyName),
            Text(Value).Sized(164, 22).Out(out Label bountyLine));
        // Handed out on its own so that the caller can hide or show the line without going through
        // the component.
        milestone = Entry(
            Icons.Flag,
            Text(Name).Sized(62, 22).Out(out Label milestoneName),
            Text(Value.In(Palette.Amber)).Sized(52, 22).Out(out Label hoursLeft),
            Text(Name.Right).Sized(58, 22).Out(out Label rewardName),
            Icon(Icons.Gem, 17).As(out var gem),
            Text(Value).Out(out Label reward));
        // Placed on the panel rather than among the rows, so that it takes no part in their layout
        // and cannot stretch the panel.
        var reached = Text(Value.In(Palette.Mint)).At(Anchor.TopLeft, 103, -36).Out(out Label reachedText)
            .PopsIn(out _);
        var lines = Lined(new UiLayout { Columns = 1, Spacing = new(5), Padding = new(12, 9) }, bounty, milestone);
        var body = Glass(PanelCorner, lines.At(Anchor.TopLeft), reached).Sized(ColumnWidth, 67).At(Anchor.TopLeft);
        // Keeps the glass as tall as its rows while the width stays fixed. Two rows give 9 + 22 +
        // 5 + 22 + 9 = 67, the size set above at the start; a single row would give 9 + 22 + 9 =
        // 40.
        body.Following(() => body.Get<UiRect>().Size = new Vector2(ColumnWidth, lines.Get<UiRect>().Size.Y));

        // Both buttons lie beside the body, not in it, so the component is given the fold button's
        // owner as well and has to switch it separately. In TimedTask the fold button is part of
        // the body and goes with it.
        var objectives =
            Group("Objectives", body, FoldButton().Out(out Button fold), Tab(Icons.Flag).Out(out Button unfold))
            .Sized(ColumnWidth, 67).At(Anchor.TopLeft, 0, -138)
            .Add(new MoneyTaskLevel
            {
                moneyTaskInfo = bountyLine,
                startColor = Palette.Chalk,
                showColor = Palette.Amber,
                finshColor = Palette.Mint,
                xiala = unfold.Owner,
                shouqi = fold.Owner,
                xialaPlane = body,
                MoneyTask2 = bountyName,
                leftTarget = milestoneName,
                targetTime = hoursLeft,
                RewardText = rewardName,
                gemImage = gem,
                rewardNum = reward,
                taskFinsh = reachedText,
                targetTimes = [24, 48, 72, 96, 120],
            });
        fold.Clicked += objectives.Souqi;
        unfold.Clicked += objectives.Xila;
        return objectives;
    }

    /// <param name="banners">Announce and clear the task in the middle of the screen.</param>
    public static TaskManager TimedTask(out SceneObject banners)
    {
        // The banners form a tree of their own, since the task's group starts hidden and would
        // hide them too.
        banners = Group(
            "TaskBanners",
            Banner(Palette.Amber, 156, out var announcement, out var announcing),
            Banner(Palette.Mint, 156, out var cleared, out var clearing));
        var countdown = Text(Value.Right).Sized(48, 22).At(Anchor.BottomRight, -14, 8).Out(out Label hoursLeft);
        // The sine works in degrees, so the text swells from 1 to 1.4 halfway through and is back
        // at 1 when the amount reaches 1. It ends at its normal size and can be replayed at once.
        var throb = countdown.Add(new TweenAnimation(
            0.5f, (text, amount) => text.LocalScale = new Vector3(1 + 0.4f * Maths.Sin(180 * amount))));
        // The skull and the barrel share one spot, and gold and gem stand side by side in the
        // reward row. TaskManager receives all four, so it can show the ones that suit the task.
        var body = Glass(
            PanelCorner,
            Frame(Palette.Amber.WithAlpha(0.55f), PanelCorner, 1.4f),
            Icon(Icons.Skull, 32, Palette.Amber).At(Anchor.Left, 13).As(out var zombie),
            Icon(HudPictures.Barrel, 32, Palette.Amber).At(Anchor.Left, 13).As(out var barrel),
            Text(Value).Sized(150, 22).At(Anchor.TopLeft, 56, -9).Out(out Label description),
            Text(Value.Right.In(Palette.Amber)).Sized(64, 22).At(Anchor.TopRight, -22, -9).Out(out Label progress),
            Row(
                5,
                Text(Name).Out(out Label rewardName),
                Icon(Icons.Gold, 17).As(out var gold),
                Icon(Icons.Gem, 17).As(out var gem),
                Text(Value).Out(out Label reward)).At(Anchor.BottomLeft, 56, 9),
            Icon(Icons.Clock, 15, Palette.Ash).At(Anchor.BottomRight, -64, 11),
            countdown,
            FoldButton().Out(out Button fold));

        // The objectives above start at -138 and are 67 high at most with two rows, ending at
        // -205, so -211 leaves a gap of 6. A third row there would run into this panel.
        var task = Group("TimedTask", body, Tab(Icons.Clock).Out(out Button unfold).Hidden())
            .Sized(ColumnWidth, 66).At(Anchor.TopLeft, 0, -211).SlidesIn(-120, 0, out var sliding).Hidden()
            .Add(new TaskManager
            {
                TimeTask = announcement,
                TimeTaskAni = announcing,
                taskClear = cleared,
                taskClearAni = clearing,
                enemylImage = zombie,
                oilImage = barrel,
                goldImage = gold,
                gemImage = gem,
                taskInfo = body,
                xialaButton = unfold.Owner,
                taskInfoText = description,
                reward = reward,
                rewardText = rewardName,
                downTimeText = hoursLeft,
                taskRateText = progress,
                panelAni = sliding,
                downTimeAni = throb,
            });
        fold.Clicked += task.ShouQi;
        unfold.Clicked += task.XiaLa;
        return task;
    }

    static SceneObject Entry(Picture icon, params ReadOnlySpan<SceneObject> content) =>
        Row(5, [Icon(icon, 19, Palette.Amber), .. content]);

    /// <summary>
    /// Sits 9 beyond the panel's right edge, so 15 of its 24 cover the inside. The task's progress
    /// text keeps 22 clear of that edge for this reason.
    /// </summary>
    static SceneObject FoldButton() => RoundButton(ButtonStyle.Plain, HudPictures.Fold, 24).At(Anchor.TopRight, 9, -8);

    /// <summary>What is left of a folded panel.</summary>
    static SceneObject Tab(Picture icon) => RoundButton(ButtonStyle.Glass, icon, 38).At(Anchor.TopLeft);
}
