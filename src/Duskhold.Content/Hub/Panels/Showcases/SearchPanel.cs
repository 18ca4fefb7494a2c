/*
 * Builds the search panel and connects it to a BuyRole component, stored as hub.buyRole. That
 * component gets the ready group, the tick and message, the result card and the confetti as
 * separate objects, so each can be switched on its own. The search button calls its FindRoleBtn,
 * and the button on the result card calls Sure. The pools of missing survivors are filled from
 * GameData whenever they are shown.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The survivor search: who is still missing, the button that sends the van, and what it brought.</summary>
static class SearchPanel
{
    const float Width = 290;

    public static SceneObject Build(UIMainCity hub)
    {
        // Each pool is given a function rather than a list, so it reads the current list on every
        // show, even if the list object has been replaced.
        var missing = Side(
            Anchor.Left,
            Width + 40,
            496,
            Overline("SearchMissing").Box(0, 0, Width, 20),
            Pool(3, () => GameData.m_UserArgs.lockRolesSSR).Box(0, 32, Width, 106),
            Pool(2, () => GameData.m_UserArgs.lockRolesSR).Box(0, 146, Width, 106),
            Pool(1, () => GameData.m_UserArgs.lockRolesR).Box(0, 260, Width, 106),
            Caption(TextStyle.Note.Paragraph, "SearchHint").Box(0, 380, Width, 78));

        // Hidden during a search, which also keeps the counts from giving the result away.
        var ready = Group(
            "Ready",
            missing,
            PriceButton(ButtonStyle.Primary, "SearchGo", Icons.Gem, out var price)
                .Sized(330, 60).At(Anchor.Bottom, 0, Edge + 8).Keyed(Key.Enter).Enters(0, -80).Out(out Button search));
        // Written once, when the panel is built; showing the panel again does not refresh it.
        price.Text = $"{BuyRole.findRolePrice}";
        var result = Panel(
            Text(TextStyle.Title.In(Palette.Amber)).Box(20, 18, 420, 46).Out(out Label headline),
            Text(TextStyle.Body).Box(20, 64, 420, 26).Out(out Label subtitle),
            Button(ButtonStyle.Primary, "SureText")
                .At(Anchor.Bottom, 0, 20).Keyed(Key.Enter, Key.Escape).Out(out Button sure))
            .Named("Result").Sized(460, 180).At(Anchor.Bottom, 0, Edge).PopsIn();

        var panel = Group(
            "Search",
            Heading(Icons.Search, "HubSearch", out var back),
            ready,
            Row(
                10,
                Tick(26).As(out var everyoneFound),
                Text(TextStyle.Heading.OfSize(22).Outlined)
                    .Out(out Label status)).At(Anchor.Bottom, 0, 108).Enters(0, -40),
            HubBurst.Of(Palette.Gold, 320, seconds: 1).As(out var confetti),
            result)
            .AsPanel(out var animator);

        // The back button gets its handler inside this initialiser, and Get then fetches the
        // Button that BuyRole wants. The price button and the missing list are both in ready, so
        // hiding okBuy removes them together.
        var rules = hub.buyRole = panel.Add(new BuyRole
        {
            texts = panel.Captions,
            uiA = animator,
            exitBtn = back.Does(hub.ExitBuyRoleOnclick).Get<Button>(),
            buyBtn = search,
            price = price,
            okBuy = ready,
            noBuy = everyoneFound,
            message = status,
            findFinsh = result,
            roleText = headline,
            addYouTeamText = subtitle,
            effect = confetti,
        });
        search.Clicked += rules.FindRoleBtn;
        // Handlers run in the order they were added, so the sound is requested before Sure runs.
        sure.Clicked += () => rules.PlayerSound(HubSound.Confirm);
        sure.Clicked += rules.Sure;
        return panel;
    }

    /// <summary>The survivors of one rarity who are still locked, the first few as silhouettes.</summary>
    static SceneObject Pool(int rarity, Func<List<string>> pool)
    {
        var color = RarityColor(rarity);
        // Select is used only for its index here, as the entries are still null. Spreading the
        // result into the row runs it at once, and Art fills the array along the way, before the
        // show handler needs it. Five frames of 49 with gaps of 5 take 265, which fits the card's
        // 290 with the margin of 12.
        var faces = new Image[5];
        var row = Row(5, [.. faces.Select((_, i) => Backdrop(color, out var _, Art(out faces[i])).Sized(49, 52))]);
        return Card(
            Caption(TextStyle.Overline.Left.In(color), "HubRarity" + rarity).Box(12, 12, 200, 20),
            Text(TextStyle.Heading.OfSize(22).Right).Box(Width - 72, 6, 60, 30).Out(out Label count),
            row.At(Anchor.BottomLeft, 12, 12)).OnShow(() =>
            {
                // This is the whole number, not the number of faces: with eight survivors locked
                // it reads 8 above five silhouettes.
                count.Text = $"{pool().Count}";
                foreach (var (i, face) in faces.Index())
                {
                    // Frame i and face i belong together. With two survivors left, frames 0 and 1
                    // get pictures and the other three are hidden and lose theirs. The test also
                    // keeps pool()[i] within the list.
                    row.Children[i].Shown = i < pool().Count;
                    (face.Picture, face.Color) = (i < pool().Count ? SurvivorPicture(pool()[i]) : null, Night);
                }
            });
    }
}
