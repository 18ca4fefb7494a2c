/*
 * Builds the hub's window for trading a fixed number of gems for a fixed amount of gold. Build
 * lays out the two piles, adds a question and a refusal beside the window in the same group, and
 * hands those parts to a GoldExchange component that is also kept in hub.shopPanel. The buttons
 * hold no rules of their own: each one forwards its click to that component.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The exchange: what is given beside what is got, each over the player's balance.</summary>
static class ExchangePanel
{
    public static SceneObject Build(UIMainCity hub)
    {
        var dialog = Dialog(
            Icons.Switch,
            "ExchangeTitle",
            new Vector2(580, 420),
            out var close,
            Pile(Icons.Gem, Palette.Sky, GoldExchange.GemPrice, out var gems).At(Anchor.TopLeft),
            Icon(Icons.Next, 40, Palette.Amber).At(Anchor.Top, 0, -76),
            Pile(Icons.Gold, Palette.Amber, GoldExchange.GoldGiven, out var gold).At(Anchor.TopRight),
            Button(ButtonStyle.Primary, "ExchangeBuy").Sized(280, 56).At(Anchor.Bottom).Out(out Button buy));
        var panel = Group(
            "Exchange",
            Group("Window", Shade(), dialog.PopsIn()).FadesIn(out var opening),
            HubDialogs.Ask(Icons.Gem, "ExchangeAsk", ButtonStyle.Primary, "ExchangeBuy", out var yes, out var no)
                .As(out var question),
            HubDialogs.Note(Icons.Gem, "ExchangeNoGems", out var dismiss).As(out var refusal)).Hidden();

        // Created after the tree, because it takes the finished group's captions and the two
        // dialogs by reference.
        var exchange = hub.shopPanel = panel.Add(new GoldExchange
        {
            texts = panel.Captions,
            ani = opening,
            isEngoutGem = question,
            noGem = refusal,
        });
        buy.Clicked += exchange.BuyGold;
        yes.Clicked += exchange.SureBuy;
        no.Clicked += exchange.NoBuy;
        dismiss.Clicked += exchange.SureFaild;
        close.Clicked += exchange.Exit;
        // Both balances are copied from the hub's own labels while the panel is shown, so they
        // read the same as the hub and need no formatting here.
        return panel.WhileShown(() => (gems.Text, gold.Text) = (hub.gemNumber.Text, hub.goldNumber.Text));
    }

    /// <summary>
    /// The amount is written once at build, while the balance label is handed out empty for Build
    /// to fill.
    /// </summary>
    static SceneObject Pile(Picture icon, Color color, int amount, out Label balance) => Group(
        "Pile",
        Backdrop(
            color,
            out _,
            Icon(icon, 54).At(Anchor.Center, -46, 14),
            Icon(icon, 54).At(Anchor.Center, 46, 14),
            Icon(icon, 88).At(Anchor.Center, 0, 28),
            Text(TextStyle.Title, $"{amount}").Along(Anchor.Bottom, 70)).Along(Anchor.Top, 192),
        Row(8, Caption(TextStyle.Note, "ExchangeHave"), Text(TextStyle.Strong.OfSize(17)).Out(out balance))
            .At(Anchor.Bottom))
        .Sized(224, 224);
}
