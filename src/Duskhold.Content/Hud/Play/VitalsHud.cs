/*
 * Builds the survivor's readouts in one constructor and exposes the parts that other code has to
 * update. Health, stamina and hunger are bare images whose levels are set from outside, while
 * money and ailments are driven by the components added here. Root holds the vitals panel, the
 * money, the ailments and the hunger warning as siblings, so each can be shown or hidden without
 * the others.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The top left corner: the survivor's health, stamina and stomach, their ailments and their money.</summary>
sealed class VitalsHud
{
    /// <summary>
    /// The two rows are exposed whole, icon and bar together, apart from the images that carry
    /// their levels.
    /// </summary>
    public readonly SceneObject Root, StaminaRow, HungerRow, HungerWarning;
    public readonly Image Health, Stamina, Hunger;
    public readonly BuffManager Ailments;
    public readonly GoldManager Money;

    public VitalsHud()
    {
        var vitals = Glass(
            PanelCorner,
            SurvivorBadge(68).At(Anchor.Left, 11),
            Gauge(Icons.Health, Palette.Blood, 18, out Health).At(Anchor.TopRight, -14, -12),
            Gauge(Icons.Stamina, Palette.Sky, 11, out Stamina).At(Anchor.TopRight, -14, -37).As(out StaminaRow),
            Gauge(Icons.Food, Palette.Chalk, 11, out Hunger).At(Anchor.TopRight, -14, -58).As(out HungerRow));
        // Stands 8 to the right of the panel at the same height as the hunger gauge, and starts
        // hidden.
        HungerWarning = Badge(Palette.Blood, Caption(TextStyle.Strong.OfSize(14), "HudStarving"))
            .At(Anchor.TopLeft, ColumnWidth + 8, -58).Blinks().Hidden();

        // The vitals panel is 90 high, so -96 leaves a gap of 6. This strip ends at -132, and the
        // objectives in TaskHud begin 6 lower at -138; a change of height here must be carried on
        // down the column.
        Money = Glass(
                PanelCorner,
                Amount(Icons.Gold, TextStyle.Strong, out var gold).At(Anchor.Left, 14),
                Amount(Icons.Gem, TextStyle.Strong, out var gems).At(Anchor.Left, 170))
            .Sized(ColumnWidth, 36).At(Anchor.TopLeft, 0, -96)
            .Add(new GoldManager { goldText = gold, gemText = gems });

        Ailments = Row(
                6,
                Ailment(Icons.Food, Palette.Amber).As(out var hungry),
                Ailment(Icons.Poison, Palette.Toxic).As(out var poisoned),
                Ailment(Icons.Dizzy, Palette.Violet).As(out var dizzy),
                Ailment(Icons.Blind, Palette.Chalk).As(out var blind),
                Ailment(Icons.Slow, Palette.Sky).As(out var slowed))
            .At(Anchor.TopLeft, ColumnWidth + 8, -6)
            .Add(new BuffManager
            {
                HungerBuff = hungry,
                poisoningBuff = poisoned,
                chaosBuff = dizzy,
                growBuff = blind,
                shiHuaBuff = slowed,
            });

        Root = Group(
            "Vitals", vitals.Sized(ColumnWidth, 90).At(Anchor.TopLeft), Money.Owner, Ailments.Owner, HungerWarning);
    }

    /// <summary>
    /// The width of 194 leaves 7 between the icon of 17 and the bar of 170. Thickness must stay
    /// within the row's height of 20.
    /// </summary>
    static SceneObject Gauge(Picture icon, Color color, float thickness, out Image level) => Group(
        "Gauge",
        Icon(icon, 17, color).At(Anchor.Left),
        Bar(color, out level).Sized(170, thickness).At(Anchor.Right)).Sized(194, 20);

    /// <summary>
    /// The blinking is put on the frame alone, so the icon inside stays steady.
    /// </summary>
    static SceneObject Ailment(Picture icon, Color color) =>
        Glass(Image.Round, Frame(color, Image.Round, 2).Blinks(), Icon(icon, 21, color)).Sized(36).PopsIn().Hidden();
}
