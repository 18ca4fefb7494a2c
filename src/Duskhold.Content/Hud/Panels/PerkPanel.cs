/*
 * Builds the hidden level-up panel and returns its LevelUp component. Two tables of Perk records,
 * Survival and Defense, drive everything: a record gives a card its text keys, icon and colour,
 * and names the LevelUp method that a click on the card runs. Build makes the cards first, hands
 * them to the LevelUp as btns1 and btns2, and wires the clicks last, because the handlers need the
 * finished panel. The cards start hidden, and Build gives LevelUp three marker objects for their
 * positions.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The level-up offer: a card for every perk, of which the rules lay out two.</summary>
static class PerkPanel
{
    /// <summary>
    /// Static fields are initialised in textual order, so the perks must stay above the two arrays.
    /// Below them, the arrays would be filled with nulls.
    /// </summary>
    static readonly Perk Gps = new("PerkGps", Icons.Radar, Palette.Mint, panel => panel.AddGps());
    static readonly Perk Battery = new("PerkBattery", Icons.Battery, Palette.Gold, panel => panel.AddBattery());
    static readonly Perk Restock = new("PerkShop", Icons.Cart, Palette.Sky, panel => panel.AddShopTime());
    static readonly Perk Antibodies = new("PerkDebuff", Icons.Shield, Palette.Violet, panel => panel.AddHunger());
    static readonly Perk Explosive = new("PerkGrenade", Icons.Grenade, Palette.Flame, panel => panel.AddGreadePower());
    static readonly Perk Crowbar = new("PerkCrate", Icons.Crate, Palette.Toxic, panel => panel.AddOpenSpeed());
    static readonly Perk Overcharge = new("PerkTower", Icons.Tower, Palette.Sky, panel => panel.AddDefTower());
    static readonly Perk Supplies = new("PerkAmmo", Icons.Ammo, Palette.Toxic, panel => panel.AddAmmoTime());
    static readonly Perk Mechanic = new("PerkRepair", Icons.Wrench, Palette.Mint, panel => panel.AddRepairTowerSpeed());

    // In the order of the slots that the rules keep the levels in
    static readonly Perk[] Survival = [Gps, Battery, Restock, Antibodies, Explosive, Crowbar];
    /// <summary>
    /// Battery, Antibodies and Explosive stand in both tables, at the same indexes 1, 3 and 4.
    /// </summary>
    static readonly Perk[] Defense = [Overcharge, Battery, Supplies, Antibodies, Explosive, Mechanic];

    public static LevelUp Build(SupplyUI supplies)
    {
        // ConvertAll keeps the order, so survival[i] is the card of Survival[i]. A perk in both
        // tables gets two separate cards.
        var (survival, defense) = (Array.ConvertAll(Survival, Card), Array.ConvertAll(Defense, Card));
        var body = Group(
            "Offer",
            Row(16, Rays(), Caption(TextStyle.Display.In(Palette.Amber).Outlined, "LevelUpTitle"), Rays())
                .At(Anchor.Center, 0, 256),
            Text(TextStyle.Heading).At(Anchor.Center, 0, 202).Out(out Label caption),
            Place(-166).As(out var left),
            Place(166).As(out var right),
            Place(0).As(out var middle));
        body.With([.. survival.Concat(defense).Select(card => card.Owner)]);

        var panel = Group("LevelUp", Shade(0.72f).FadesIn(), body).Hidden().Add(new LevelUp
        {
            bg = body,
            btns1 = survival,
            btns2 = defense,
            textR = caption,
            lp = left,
            rp = right,
            mp = middle,
            sup = supplies,
        });
        // Zip pairs cards and perks by position and would silently drop a surplus on either side.
        // The loop variables are new on each pass, so each handler keeps its own perk.
        foreach (var (card, perk) in survival.Zip(Survival).Concat(defense.Zip(Defense)))
            card.btn.Clicked += () => perk.Pick(panel);
        return panel;
    }

    static SceneObject Rays() => Icon(Icons.Upgrade, 38, Palette.Amber);

    /// <summary>
    /// An empty marker. Cards are 296 wide, so centres at -166 and 166 leave a gap of 36 between a
    /// pair, while 0 centres a single card.
    /// </summary>
    static SceneObject Place(float x) => Gap(0).At(Anchor.Center, x, -52);

    static LevelupBtn Card(Perk perk)
    {
        var halo = new Image
        {
            Color = perk.Color.Shade(0.42f),
            GradientTo = perk.Color.Shade(0.16f),
            CornerRadius = Image.Round,
            BorderWidth = 3,
            BorderColor = perk.Color,
            ShadowSize = 34,
            ShadowColor = perk.Color.WithAlpha(0.35f),
        };
        // ToArray fixes one set of pips. A lazy query would build new ones on each enumeration,
        // and the callback below would recolour objects that are not on the card.
        var pips = Enumerable.Range(0, LevelupBtn.TopLevel).Select(_ => Fill(Dimmed, Image.Round).Sized(36, 7))
            .ToArray();
        var button = new Button();
        var card = Dressed(
                button,
                ButtonStyle.Glass with { Top = Color.Hex(0x2A3346), Bottom = Color.Hex(0x131822) },
                18,
                Text(TextStyle.Strong.In(perk.Color)).At(Anchor.TopLeft, 18, -14).Out(out Label level),
                Badge(Palette.Blood, Caption(TextStyle.Strong.OfSize(14), "PerkTopLevel"))
                    .At(Anchor.TopRight, -14, -14).As(out var topLevel),
                Surface(halo, Icon(perk.Icon, 70, Palette.Chalk)).Sized(130).At(Anchor.Top, 0, -42),
                Caption(TextStyle.Title.OfSize(27), perk.Key + "Name").Sized(260, 38).At(Anchor.Top, 0, -190),
                Row(6, pips).At(Anchor.Top, 0, -236),
                Text(TextStyle.Body.OfSize(19).Wrapped).Named(perk.Key).Sized(250, 80).At(Anchor.Top, 0, -254)
                    .Out(out Label info),
                Fill(perk.Color, ControlCorner).Sized(252, 46).At(Anchor.Bottom, 0, 20)
                    .With(Caption(TextStyle.Strong.In(Palette.Ink), "PerkChoose").Filling()))
            .Named(perk.Key + "Card").Sized(296, 412).Hidden()
            .Add(new LevelupBtn { btn = button, info = info, lvText = level, no = topLevel });
        // The comparison includes the current level: if GetLv() gives 0, pip 0 is lit, and if it
        // gives 2, pips 0 to 2 are.
        card.Owner.Following(() =>
        {
            for (int i = 0; i < pips.Length; i++)
                pips[i].Get<Image>().Color = i <= card.GetLv() ? perk.Color : Dimmed;
        });
        return card;
    }

    /// <param name="Key">The stem of its texts: + "Name", and + a level for what that level gives.</param>
    sealed record Perk(string Key, Picture Icon, Color Color, Action<LevelUp> Pick);
}
