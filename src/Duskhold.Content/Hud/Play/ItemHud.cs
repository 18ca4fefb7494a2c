/*
 * Lays out the item controls and hands their images, labels and buttons to the components that
 * drive them. The constructor makes three consumable buttons with the shared look of Slot, then
 * the weapon panel and the flashlight, and gathers the five owners under Root. Each builder first
 * creates the parts, keeps hold of them through out variables, and passes them to its component in
 * an object initialiser. Click handlers are hooked last, since they belong to components that
 * exist only once their parts do.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The lower edge: the three consumables, the two weapons and the flashlight.</summary>
sealed class ItemHud
{
    /// <summary>
    /// StickHud sizes its run button by this too, so a change here reaches beyond the belt.
    /// </summary>
    public const float ButtonSize = 58;

    /// <summary>
    /// The consumables and the weapon belt stand on the same Baseline, which keeps their feet
    /// level. Reach comes to 26 + 74 = 100.
    /// </summary>
    const float Baseline = 26, BeltHeight = 74;

    /// <summary>How far up from the foot of the screen the weapon belt reaches.</summary>
    public const float Reach = Baseline + BeltHeight;

    public readonly SceneObject Root;
    public readonly DrugAndFoodUI Drug, Food;
    public readonly DrinkUI Drink;
    public readonly ChangeWeaponUI Weapons;
    public readonly Flashligh Flashlight;

    public ItemHud(TimeSystemUI clock)
    {
        // The consumables' centres lie 68 apart, so buttons 58 wide leave gaps of 10. The
        // rightmost, Food, ends at -208 + 29 = -179, which is 12 short of the weapon belt's left
        // edge at -334 / 2 = -167. Widening the belt means moving all three.
        Drug = DrugOrFood(new Slot(Icons.Drug, Palette.Blood, Key.Digit1, "1", -344));
        Drug.btn.Clicked += Drug.UseDrugOnClick;
        Drink = Drinks(new Slot(Icons.Drink, Palette.Sky, Key.Digit2, "2", -276));
        Drink.btn.Clicked += Drink.UseDrinkOnClick;
        Food = DrugOrFood(new Slot(Icons.Food, Palette.Amber, Key.Digit3, "3", -208));
        // Drug and Food are the same component type with the same fields filled, so the handler
        // hooked to the click is what makes one act as food and the other as a drug.
        Food.btn.Clicked += Food.UseFoodOnClck;
        Weapons = WeaponPanel();
        Flashlight = FlashlightButton(clock);
        Root = Group("Items", Drug.Owner, Drink.Owner, Food.Owner, Weapons.Owner, Flashlight.Owner);
    }

    /// <summary>How many are left, on the upper right of a round control.</summary>
    public static SceneObject Count(out Label number) =>
        Surface(
            new Image { Color = Palette.Ink, CornerRadius = Image.Round, BorderWidth = 1.2f, BorderColor = Dimmed },
            Text(TextStyle.Strong.OfSize(15)).Filling(2).Out(out number))
        .Sized(24).At(Anchor.TopRight, 4, 4);

    /// <summary>
    /// The component joins the button's own scene object, so its Owner is the whole control, which
    /// is what Root collects.
    /// </summary>
    static DrugAndFoodUI DrugOrFood(Slot slot) => slot.Button.Owner.Add(new DrugAndFoodUI
    {
        propNumber = slot.Number,
        open = slot.Stocked,
        close = slot.Empty,
        btn = slot.Button,
        cd = slot.Shade,
        redColor = Palette.Blood,
    });

    static DrinkUI Drinks(Slot slot) => slot.Button.Owner.Add(new DrinkUI
    {
        drinkNumber = slot.Number,
        open = slot.Stocked,
        close = slot.Empty,
        btn = slot.Button,
        cd = slot.Shade,
        redColor = Palette.Blood,
    });

    static ChangeWeaponUI WeaponPanel()
    {
        // The ready and blocked icons share one spot, and the blocked one starts hidden along with
        // the shade. ChangeWeaponUI receives them all, so a new state needs both a part here and a
        // field there.
        var swap = Theme.Button(
                ButtonStyle.Plain,
                Icon(null, 0, Palette.Chalk).Sized(72, 34).At(Anchor.Top, 0, -3).Out(out Image spare),
                Text(TextStyle.Strong.OfSize(14)).Sized(84, 18).At(Anchor.Bottom, 0, 7).Out(out Label spareAmmo),
                Icon(Icons.Switch, 13, Palette.Amber).At(Anchor.TopRight, -4, -4).Out(out Image ready),
                Icon(Icons.Switch, 13, Dimmed).At(Anchor.TopRight, -4, -4).Out(out Image blocked).Hidden(),
                Fill(Color.Black.WithAlpha(0.6f), ControlCorner).Out(out Image shade).Hidden())
            .With(KeyCap("Q").At(Anchor.Bottom, 0, -15))
            .Sized(92, 62).At(Anchor.Right, -6).PressedBy(Key.Q).Out(out Button swapButton);
        // An offset of 58 + 12 = 70 past the panel's right edge puts the button wholly outside the
        // glass with a gap of 12, yet as the panel's child it still moves with it.
        var reload = RoundButton(ButtonStyle.Glass, Icons.Reload, ButtonSize).With(KeyTag("R"))
            .At(Anchor.BottomRight, ButtonSize + 12).PressedBy(Key.R).Out(out Button reloadButton);

        // Across the 334 of width, the weapon in hand takes 8 to 126, its ammunition 130 to 230,
        // and the swap button 236 to 328. Little room is left, so widening one part means shifting
        // the others.
        var weapons = Glass(
                PanelCorner,
                Icon(null, 0).Sized(118, 62).At(Anchor.Left, 8).Out(out Image inHand),
                Text(TextStyle.Title.OfSize(28)).Sized(100, 40).At(Anchor.Left, 130).Out(out Label ammo),
                swap,
                reload)
            .Named("Weapons").Sized(334, BeltHeight).At(Anchor.Bottom, 0, Baseline)
            .Add(new ChangeWeaponUI
            {
                currectWeaponImage = inHand,
                currectWeaponClipText = ammo,
                otherWeaponImage = spare,
                otherWeaponClipText = spareAmmo,
                red = ready,
                gruy = blocked,
                cdImage = shade,
                btn = swapButton,
                reloadBtn = reloadButton,
            });
        swapButton.Clicked += weapons.ChangeWeapon;
        reloadButton.Clicked += weapons.ReloadOnClick;
        return weapons;
    }

    static Flashligh FlashlightButton(TimeSystemUI clock)
    {
        // Bars 4.5 wide at -12, -6, 0, 6 and 12 leave gaps of 1.5. ToArray matters: a lazy query
        // would build new bars each time it was read, and powersImage would then refer to bars
        // that are not on the button.
        var bars = Enumerable.Range(0, 5)
            .Select(bar => Fill(Color.White, 1).Sized(4.5f, 5).At(Anchor.Bottom, 6 * (bar - 2), 11))
            .ToArray();
        var button = new Button { HotKeys = [Key.F] };
        var flashlight = Dressed(
                button,
                ButtonStyle.Glass,
                Image.Round,
                [
                    Group("On", Frame(Palette.Lamplight, Image.Round), Lamp(Palette.Lamplight)).As(out var on),
                    Lamp(Palette.Chalk).As(out var off),
                    .. bars,
                ])
            .With(Count(out var spares), KeyTag("F"))
            .Named("Flashlight").Sized(ButtonSize).At(Anchor.BottomRight, -61, 168)
            .Add(new Flashligh
            {
                openImage = on,
                closeImage = off,
                powersImage = Array.ConvertAll(bars, bar => bar.Get<Image>()),
                batteryNumberText = spares,
                timeSystem = clock,
                colorred = Palette.Blood,
            });
        button.Clicked += flashlight.OnLightClick;
        return flashlight;

        // Raised by 5 to clear the battery bars: in a button 58 high the icon spans 20 to 48 from
        // the foot, while the bars span 11 to 16.
        static SceneObject Lamp(Color color) => Icon(Icons.Flashlight, 28, color).At(Anchor.Center, 0, 5);
    }

    /// <summary>The look that the three consumables' buttons share.</summary>
    sealed class Slot
    {
        public readonly Button Button;
        /// <summary>
        /// The same icon twice on one spot, in colour and dimmed. Both go to the consumable's
        /// component as open and close.
        /// </summary>
        public readonly SceneObject Stocked, Empty;
        public readonly Image Shade;
        public readonly Label Number;

        public Slot(Picture icon, Color color, Key key, string keyName, float x)
        {
            // Made before the dressing so that it can be kept in a field; the builders later find
            // the finished control through its Owner.
            Button = new Button { HotKeys = [key] };
            Stocked = Icon(icon, 30, color);
            Empty = Icon(icon, 30, Dimmed);
            Dressed(Button, ButtonStyle.Glass, Image.Round, Stocked, Empty)
                .With(CooldownShade(out Shade), Count(out Number), KeyTag(keyName))
                .Sized(ButtonSize).At(Anchor.Bottom, x, Baseline);
        }
    }
}
