/*
 * Builds the roster panel and hands its widgets to a SelectRole component, stored as
 * hub.selectRole. The arrow buttons and the portrait tiles call that component, and its RoleShown
 * event comes back to the handler here, which fills in the rarity and the gauge numbers, adjusts
 * the cards and selects the matching portrait. Choosing and going back both end in
 * hub.ExitSecltRole.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>
/// The roster: the survivor's file on the left, everyone's portrait on the right, the choice between.
/// </summary>
static partial class RosterPanel
{
    /// <summary>
    /// Changing this alone is not enough. The boxes for age and weight (140 + 200), the last column
    /// of a gauge (300 + 40) and the heading over the portraits (260 + 80) use plain numbers that
    /// add up to it.
    /// </summary>
    const float FileWidth = 340;

    public static SceneObject Build(UIMainCity hub)
    {
        var fact = TextStyle.Note.OfSize(16).Left;
        var file = Group(
            "File",
            Text(TextStyle.Overline.Left).Box(0, 0, 240, 20).Out(out Label rarity),
            Text(TextStyle.Note.Right).Box(260, 0, 80, 20).Out(out Label position),
            Text(TextStyle.Title.Left).Named("RoleName").Box(0, 22, FileWidth, 46).Out(out Label name),
            Text(fact).Box(0, 72, 140, 22).Out(out Label age),
            Text(fact).Box(140, 72, 200, 22).Out(out Label weight),
            Text(fact).Box(0, 96, FileWidth, 22).Out(out Label weapon),
            Fill(Hairline).Box(0, 130, FileWidth, 1.2f),
            Text(TextStyle.Body.OfSize(20).Paragraph).Box(0, 146, FileWidth, 136).Out(out Label story),
            Fill(Palette.Amber.WithAlpha(0.13f), ControlCorner).Box(0, 290, FileWidth, 76).As(out var powerCard).With(
                Icon(Icons.Star, 24, Palette.Amber).At(Anchor.Left, 14),
                Text(TextStyle.Strong.OfSize(16).Left.Wrapped.In(Palette.Gold))
                    .Filling(50, 6, 10, 6).Out(out Label power)),
            Column(
                10,
                Anchor.TopLeft,
                Gauge(Icons.Health, "RosterHealth", Palette.Blood, out var health, out var healthValue),
                Gauge(Icons.Run, "RosterSpeed", Palette.Mint, out var speed, out var speedValue),
                Gauge(Icons.Stamina, "RosterStamina", Palette.Sky, out var stamina, out var staminaValue),
                Gauge(Icons.Luck, "RosterLuck", Palette.Violet, out var luck, out var luckValue),
                Gauge(Icons.Food, "RosterStomach", Palette.Gold, out var stomach, out var stomachValue))
                .At(Anchor.BottomLeft, 0, 4));
        // The condition's rectangle is kept apart from its label because its lower margin changes
        // with the progress row, in the RoleShown handler below.
        var lockCard = Glass(
            PanelCorner,
            Text(TextStyle.Body.OfSize(17).Wrapped)
                .Filling(16, 8, 16, 8).Out(out Label condition).Out(out UiRect conditionRect),
            Group(
                "Progress",
                Bar(Palette.Amber, out var progress).Box(18, 7, 226, 10),
                Text(TextStyle.Strong.OfSize(15).Right).Box(246, 0, 78, 22).Out(out Label count))
                .Along(Anchor.Bottom, 32).As(out var progressRow));

        var panel = Group(
            "Roster",
            TurnArea(HubTags.RolePoint).As(out var turnArea),
            Heading(Icons.People, "HubRoster", out var back),
            Side(Anchor.Left, FileWidth + 40, SideHeight, file),
            Side(Anchor.Right, FileWidth + 40, SideHeight, Portraits(hub, out var choosePortrait)),
            Padlock(72).At(Anchor.Center, 0, 20).PopsIn().As(out var padlock),
            Group(
                "Choice",
                RoundButton(ButtonStyle.Glass, Icons.Back, 56).Named("Previous").At(Anchor.Left).As(out var previous),
                RoundButton(ButtonStyle.Glass, Icons.Next, 56).Named("Next").At(Anchor.Right).As(out var next),
                Button(ButtonStyle.Primary, "RosterChoose", Icons.Check).Sized(280, 60).As(out var choose),
                lockCard.Sized(342, 96)).Sized(480, 96).At(Anchor.Bottom, 0, Edge).Enters(0, -80, delay: 0.15f))
            .AsPanel(out hub.selectRoleUIPanel);

        // SelectRole receives the bars of the gauges but not the numbers beside them; those labels
        // are written only by the RoleShown handler.
        var roster = hub.selectRole = panel.Add(new SelectRole
        {
            uiMainCity = hub,
            texts = panel.Captions,
            touch = turnArea,
            infoOk = file,
            selectIndexText = position,
            roleName = name,
            age = age,
            weight = weight,
            wepon = weapon,
            Info = story,
            superPower = power,
            hpImage = health,
            speedImage = speed,
            vitImage = stamina,
            lukImage = luck,
            stomachImage = stomach,
            lockImage = padlock,
            unLockType = lockCard,
            unLockTypeText = condition,
            rateGameObject = progressRow,
            unlockRatre = progress,
            rateText = count,
            sureBtn = choose,
        });
        // This handler reads back two things it does not set itself, the text of power and the
        // visibility of progressRow. Both must be up to date by the time RoleShown is raised, or
        // the cards are laid out for the survivor shown before.
        roster.RoleShown += role =>
        {
            (rarity.Text, rarity.Color) = (Localized.Text("HubRarity" + role.lv), RarityColor(role.lv));
            // A survivor without a power text gets no card, rather than an empty amber box with a
            // star.
            powerCard.Shown = power.Text != "";
            (healthValue.Text, speedValue.Text, staminaValue.Text) = ($"{role.hp}", $"{role.speed}", $"{role.vit}");
            (luckValue.Text, stomachValue.Text) = ($"{role.luk}", $"{role.stomach}");
            // The progress row takes the bottom 32 of the card, so the text stops at 34 while it
            // is shown. In a card 96 high that leaves the text 54, against 80 without the row.
            conditionRect.Stretch(16, 8, 16, progressRow.Shown ? 34 : 8);
            // Keeps the grid in step when the survivor was changed with the arrows. It needs a
            // tile whose name equals roleName.
            choosePortrait(role.roleName);
        };
        previous.Keyed(Key.Left, Key.A).Does(roster.LeftOnClick);
        next.Keyed(Key.Right, Key.D).Does(roster.RightOnClick);
        // Choosing and going back leave through the same hub method and differ only in the
        // SelectRole method named before it: Sure here, Exit for the back button.
        choose.Keyed(Key.Enter).Does(roster.Sure, hub.ExitSecltRole);
        back.Does(roster.Exit, hub.ExitSecltRole);
        // Runs on every show, so the showcase is set turning again each time the panel opens.
        return panel.OnShow(() => hub.mrp.StartRotate());
    }

    /// <summary>
    /// Makes one line of the file: icon, caption from 30 to 110, bar from 114 to 296, number from
    /// 300 to 340. The key names the row and also picks the caption's text. The bar goes out
    /// wrapped in an ImageAnimator, the number as a bare label, because different code fills them.
    /// </summary>
    static SceneObject Gauge(Picture icon, string key, Color color, out ImageAnimator bar, out Label value)
    {
        var row = Group(
            key + "Gauge",
            Icon(icon, 20, color).At(Anchor.Left),
            Caption(TextStyle.Body.OfSize(16).Left, key).Box(30, 0, 80, 30),
            Bar(color, out var level).Box(114, 10, 182, 10),
            Text(TextStyle.Strong.OfSize(17).Right).Box(300, 0, 40, 30).Out(out value));
        level.Fill = 0;
        return row.Sized(FileWidth, 30).With(bar = new ImageAnimator { image = level });
    }
}
