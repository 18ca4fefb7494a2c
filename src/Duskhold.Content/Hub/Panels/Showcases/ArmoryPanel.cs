/*
 * Builds the armory screen, where weapons are picked from a rack, unlocked, upgraded and equipped.
 * Build assembles the rack, the figures and the action buttons, then hands them to a SelectWeapon
 * component that carries out the actions. When a weapon is shown, WeaponInfoUI's event refreshes
 * the slot's title and the top-level caption. Entry builds a single rack tile with its own
 * WeaponToggle.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The armory: the rack on the left, the weapon's figures and what can be done with it on the right.</summary>
static partial class ArmoryPanel
{
    const float EntryWidth = 210;
    const float InfoWidth = 330;

    public static SceneObject Build(UIMainCity hub)
    {
        var rack = Scroll(Column(6, Anchor.TopLeft).Out(out UiRect content), out _);
        SceneObject[] unlockBursts = [HubBurst.Of(Palette.Gem, 260), HubBurst.Of(Palette.Gem, 260)];
        // Four bursts of growing size: 175, 210, 245 and 280.
        SceneObject[] upgradeBursts =
            [.. Enumerable.Range(1, 4).Select(step => HubBurst.Of(Palette.Gold, 140 + 35 * step))];
        // Several parts share a place on purpose: upgrade and the top-level caption on the first
        // row, equip and unlock on the second, and the condition card over the whole group.
        // Whatever shows one of them has to hide those it overlaps.
        var actions = Group(
            "Actions",
            PriceButton(ButtonStyle.Plain, "ArmoryUpgrade", Icons.Gold, out var upgradePrice)
                .Box(0, 0, InfoWidth, ButtonHeight).As(out var upgrade),
            Caption(TextStyle.Strong.In(Palette.Gold), "ArmoryTopLevel")
                .Box(0, 0, InfoWidth, ButtonHeight).As(out var topLevel),
            Button(ButtonStyle.Primary, "EquiText", Icons.Check).Box(0, 62, InfoWidth, ButtonHeight).As(out var equip),
            PriceButton(ButtonStyle.Primary, "ArmoryUnlock", Icons.Gem, out var unlockPrice)
                .Box(0, 62, InfoWidth, ButtonHeight).As(out var unlock),
            Card(
                Caption(TextStyle.Overline, "ConditionText").At(Anchor.Top, 0, -16),
                Text(TextStyle.Strong.Wrapped)
                    .Filling(16, 38, 16, 10).Out(out Label condition)).As(out var conditionCard));

        // AsPanel also stores the panel in hub.selectWeaponPanel, from which SettingsPanel later
        // fetches the SelectWeapon component added below.
        var panel = Group(
            "Armory",
            TurnArea(HubTags.WeaponPoint),
            Heading(Icons.Gun, "HubArmory", out var back),
            Side(
                Anchor.Left,
                EntryWidth + 54,
                SideHeight,
                Text(TextStyle.Overline.Left).Box(0, 0, EntryWidth, 20).Out(out Label slot),
                rack.Filling(0, 32, 0, 0)),
            Side(Anchor.Right, InfoWidth + 40, SideHeight, Figures(out var info), actions.Along(Anchor.Bottom, 114)),
            Padlock(64).At(Anchor.Center, 0, 170).PopsIn().As(out var padlock),
            Group("Bursts", [.. unlockBursts, .. upgradeBursts]))
            .AsPanel(out hub.selectWeaponPanel);

        // EquiText takes the first caption found in the equip button, so that must remain its
        // label if more captions are put in the button.
        var armory = panel.Add(new SelectWeapon
        {
            uiMainCity = hub,
            selectTouch = rack.Add(new SelectWeaponTouch { pos = content }),
            weaponInfoUI = info,
            leveUpBtn = upgrade,
            nextLvPriceText = upgradePrice,
            unLockGemBtn = unlock,
            unLocGemkPriceText = unlockPrice,
            equiBtn = equip,
            EquiText = equip.Captions[0],
            unlockWeaponTypeText = condition,
            locked = padlock,
            unLockEffect = unlockBursts,
            upLevelEffect = upgradeBursts,
        });
        // Subscribed after the armory exists, since the handler reads its ChangeID. It joins the
        // handler set in Figures, and both run for each weapon shown.
        info.WeaponShown += weapon =>
        {
            slot.Text = Localized.Text("HubSlot" + armory.ChangeID);
            topLevel.Shown = weapon.dynamicInfo.lv == WeaponDynamicArgs.MaxLevel;
        };
        upgrade.Does(armory.LeveUP);
        unlock.Does(armory.UnLockGem);
        // Equip and back both finish with the same hub call to leave the screen; they differ in
        // the armory method listed before it.
        equip.Keyed(Key.Enter).Does(armory.EquiOnClick, hub.ExitSelectWeaponClick);
        back.Does(armory.Exit, hub.ExitSelectWeaponClick);
        // The component is given the condition's text but not the card around it, so the card
        // copies the text's visibility. Without this an empty card with its heading would stay
        // over the buttons.
        return panel.WhileShown(() => conditionCard.Shown = condition.Owner.Shown);
    }

    /// <summary>
    /// Makes a tile with no weapon in it yet; name, picture and marks are handed to WeaponToggle to
    /// fill.
    /// </summary>
    public static SceneObject Entry()
    {
        var mark = TextStyle.Strong.OfSize(12);
        // The picture is a child of the outline and so shares its bounds, which keeps the
        // silhouette lined up behind it. The lock and the in-use badge share the top right corner.
        var tile = Button(
            ButtonStyle.Glass,
            Fill(Palette.Steel.WithAlpha(0.24f), ControlCorner - 2).Filling(2),
            Backdrop(Palette.Denim, out _).Filling(2).As(out var plain),
            Art(out var outline).Filling(12, 6, 12, 26).With(Art(out var picture)),
            Text(TextStyle.Strong.OfSize(17).Left).Along(Anchor.Bottom, 34, margin: 12).Out(out Label name),
            Row(
                4,
                Icon(Icons.Lock, 13, Palette.Ash),
                Caption(mark.In(Palette.Ash), "HubLocked").Out(out Label lockedText))
                .At(Anchor.TopRight, -10, -8).As(out var padlock),
            Badge(Palette.Sky, Caption(mark.In(Palette.Ink), "ArmoryOtherSlot").Out(out Label inUseText))
                .At(Anchor.TopRight, -8, -8).As(out var inUse),
            Chosen().As(out var highlight)).Sized(EntryWidth, 104);
        var entry = tile.Add(new WeaponToggle
        {
            weaponName = name,
            weaponImage = picture,
            falsebg = plain,
            isUnlock = padlock,
            text = lockedText,
            equdbg = inUse,
            qyudText = inUseText,
            currect = highlight,
        });

        // A dimmed weapon is mostly see-through; its silhouette behind it keeps the shape readable.
        return tile.Does(entry.OnPointerClick)
            .OnShow(() => (outline.Picture, outline.Color) = (picture.Picture, Night));
    }
}
