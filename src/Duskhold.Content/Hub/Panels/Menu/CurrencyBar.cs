/*
 * Builds the bar of currency counters, hidden at first, and leaves its number labels and slide
 * animation in hub fields for other code to drive.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The gold and gem counters in the top right corner.</summary>
static class CurrencyBar
{
    public static SceneObject Build(UIMainCity hub) => Row(
        10,
        Counter(Icons.Gold, 196, out hub.goldNumber).With(
            RoundButton(ButtonStyle.Primary, Icons.Plus, 32).Named("Exchange").At(Anchor.Right, -7).Does(hub.OpenShop)),
        Counter(Icons.Gem, 138, out hub.gemNumber))
        .Named("CurrencyBar").At(Anchor.TopRight, -Edge, -25).SlidesIn(0, 70, out hub.goldAni).Hidden();

    /// <summary>
    /// The number starts at 47 and is at most 106 wide. At width 196 it ends at 153, clear of the
    /// plus button that begins at 157.
    /// </summary>
    static SceneObject Counter(Picture icon, float width, out Label number) => Glass(
        Image.Round,
        Icon(icon, 28).At(Anchor.Left, 11),
        Text(TextStyle.Strong.OfSize(21).Left)
            .Sized(MathF.Min(width - 58, 106), 30).At(Anchor.Left, 47).Out(out number))
        .Sized(width, 46);
}
