/*
 * Builds the vending machine's shop and returns the ShopUI component that runs it. Slot makes five
 * cards of one design, three for goods, one for the gift and one for the refill, each with a
 * PropShop that handles its own button. Build sets them in a dialog, adds the two questions over
 * it, passes all of it to ShopUI and then connects the remaining buttons. Names and carried
 * amounts are kept current by a callback on each card, which reads the LevelModel through
 * Describe.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The vending machine's shop: three goods, the free gift and the ammunition refill.</summary>
static class ShopPanel
{
    /// <summary>
    /// Also sets the width of the gold display and the leave button, so they match the columns of
    /// cards.
    /// </summary>
    const float SlotWidth = 178;

    public static ShopUI Build()
    {
        PropShop[] goods = [Slot(Palette.Gold), Slot(Palette.Sky), Slot(Palette.Flame)];
        var gift = Slot(Palette.Mint, isFree: true);
        var refill = Slot(Palette.Amber, isFree: true, isRefill: true);
        gift.Owner.With(Badge(Palette.Mint, Caption(TextStyle.Strong.OfSize(13).In(Palette.Ink), "ShopGift"))
            .At(Anchor.Top, 0, 10));
        // This is the order on screen, from left to right. ShopUI gets the slots by name below, so
        // reordering here changes only the layout.
        PropShop[] slots = [.. goods, gift, refill];

        // Five slots and four gaps take 5 * 178 + 4 * 12 = 938, plus Padding on both sides.
        // Another slot or a different gap in the row needs the same change here.
        var dialog = Dialog(
            Icons.Cart,
            "ShopTitle",
            new Vector2(5 * SlotWidth + 4 * 12 + 2 * Padding, 510),
            out var close,
            Row(12, [.. slots.Select(slot => slot.Owner)]).At(Anchor.Top, 0, -6),
            Text(TextStyle.Strong.Left.In(Palette.Mint)).Sized(640, ButtonHeight).At(Anchor.BottomLeft)
                .Out(out Label refilled),
            Theme.Button(ButtonStyle.Plain, "ShopLeaveYes", Icons.Exit).Sized(SlotWidth, ButtonHeight)
                .At(Anchor.BottomRight).Out(out Button leave));
        dialog.With(Well(Amount(Icons.Gold, TextStyle.Heading, out var gold)).Sized(SlotWidth, 42)
            .At(Anchor.TopRight, -74, -15));

        // Escape turns the refill down and Enter accepts it, so the key that spends is never the
        // one used to back out.
        var askRefill = Question(
            Icons.Ammo,
            "ShopRefillAsk",
            Theme.Button(ButtonStyle.Plain, "ShopNotNow").PressedBy(Key.Escape).Out(out Button noRefill),
            Theme.Button(ButtonStyle.Primary, "ShopRefillYes").PressedBy(Key.Enter).Out(out Button doRefill));
        // Here Escape means staying in the shop and Enter means leaving it.
        var askLeave = Question(
            Icons.Gift,
            "ShopLeaveAsk",
            Theme.Button(ButtonStyle.Plain, "ShopLeaveYes").PressedBy(Key.Enter).Out(out Button doLeave),
            Theme.Button(ButtonStyle.Primary, "ShopStay").PressedBy(Key.Escape).Out(out Button stay));

        // The refill's stock label is handed over twice, directly as maxAmmoNumberTimes and within
        // ammoMax, so both lead to the same text.
        var shop = Modal("Shop", Dusk(), dialog, out _).With(askRefill, askLeave).Add(new ShopUI
        {
            shopPlane = dialog,
            exitPlane = askLeave,
            buyAmmoBg = askRefill,
            ammoFull = refilled,
            textLangue = [],
            goldText = gold,
            maxAmmoNumberTimes = refill.propNumberText,
            propShop1 = goods[0],
            propShop2 = goods[1],
            propShop5 = goods[2],
            propShopSuiji = gift,
            ammoMax = refill,
        });
        close.Clicked += shop.CloseShop;
        // The gift's button is checked at the moment of the click: while it can still be pressed,
        // the player is asked first, otherwise the shop closes at once. The cast gives the
        // conditional a delegate type to call.
        leave.Clicked += () => (gift.buyPropBtn.Interactable ? shop.ShowExitPlane : (Action)shop.CloseShop)();
        doLeave.Clicked += shop.CloseShop;
        stay.Clicked += shop.CloseExitPlane;
        doRefill.Clicked += shop.SureAmmoMax;
        noRefill.Clicked += shop.NoAmmoMax;
        return shop;
    }

    /// <summary>
    /// Makes a card and its PropShop. isFree swaps the price button for a free one, while isRefill
    /// changes the stock caption, the picture and the click handler.
    /// </summary>
    static PropShop Slot(Color glow, bool isFree = false, bool isRefill = false)
    {
        var halo = new Image
        {
            Color = glow.WithAlpha(0.26f),
            GradientTo = glow.WithAlpha(0.02f),
            CornerRadius = ControlCorner,
        };
        // Built for free slots too, as PropShop is given a price label in either case; there it is
        // merely hidden inside the button.
        var cost = Amount(Icons.Gold, TextStyle.Strong.OfSize(21), out var price);
        var buy = isFree
            ? Theme.Button(ButtonStyle.Reward, "ShopFree").With(cost.Hidden())
            : Theme.Button(ButtonStyle.Plain, cost);
        // The dark cover has the same 160 height as the picture and comes after it, so it dims the
        // picture alone and leaves the name and figures readable.
        var card = Card(
            Surface(halo, Icon(null, 140).Out(out Image picture)).Along(Anchor.Top, 160),
            Fill(Palette.Ink.WithAlpha(0.55f), ControlCorner).Along(Anchor.Top, 160).As(out var unavailable),
            Text(TextStyle.Strong.OfSize(16).Outlined.In(Palette.Amber)).Named("ShopFull")
                .Sized(SlotWidth - 12, 24).At(Anchor.Top, 0, -68).Out(out Label full).Hidden(),
            Badge(Palette.Blood, Text(TextStyle.Strong.OfSize(15), "-50%")).At(Anchor.TopRight, -8, -8)
                .As(out var halved).Hidden(),
            Text(TextStyle.Strong.OfSize(20)).Sized(SlotWidth - 16, 28).At(Anchor.Top, 0, -166).Out(out Label name),
            Figure(isRefill ? "ShopRefillsLeft" : "ShopInStock", out var stock).At(Anchor.Top, 0, -200),
            Figure("ShopCarried", out var carried).At(Anchor.Top, 0, -224).As(out var carriedLine),
            buy.Sized(SlotWidth - 24, 48).At(Anchor.Bottom, 0, 12).Out(out Button button));

        var slot = card.Sized(SlotWidth, 320).Add(new PropShop
        {
            propImage = picture,
            propNumberText = stock,
            priceText = price,
            fullImage = full,
            buyPropBtn = button,
            noBuyProp = unavailable,
            price50 = halved,
        });
        // The refill goes through AmmoMax and not the purchase of a prop.
        button.Clicked += isRefill ? slot.AmmoMax : slot.BuyPropOnClick;
        // A refill is not something carried, so its line is hidden.
        carriedLine.Shown = !isRefill;
        picture.Picture = isRefill ? Assets.Load<Picture>(@"Prop\UI\ammo") : null;
        // The type is read anew in the callback, so a slot given other goods changes its name and
        // count without being rebuilt. A LevelModel must be registered by the time this runs.
        card.Following(() =>
        {
            var (key, held) = Describe(slot.currectPropType, MVC.GetModel<LevelModel>()!);
            (name.Text, carried.Text) = (Localized.Text(key), held.ToString());
        });
        return slot;
    }

    /// <summary>
    /// The key serves as both the group's name and the caption's text. At 178 - 32 = 146 wide, the
    /// line keeps 16 free on each side of the card.
    /// </summary>
    static SceneObject Figure(string key, out Label value) => Group(
        key,
        Caption(TextStyle.Note.Left, key).At(Anchor.Left),
        Text(TextStyle.Strong.OfSize(17).Right).At(Anchor.Right).Out(out value)).Sized(SlotWidth - 32, 22);

    /// <summary>
    /// With three drinks in the kit, Drink gives ("DrinkText", 3). A kind without its own arm is
    /// named as the refill with a count of 0, so a new prop needs an arm here.
    /// </summary>
    static (string NameKey, int Carried) Describe(propType kind, LevelModel kit) => kind switch
    {
        propType.Food => ("EatFoodText", kit.m_FoodNumber),
        propType.Battery => ("BatteryText", kit.m_BatteryNumber),
        propType.Drink => ("DrinkText", kit.m_DrinkNumber),
        propType.Grenade => ("GrenadeText", kit.m_GrenadeNumber),
        propType.Drug => ("DrugText", kit.m_DrugNumber),
        _ => ("ShopRefill", 0),
    };
}
