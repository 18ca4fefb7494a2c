/*
 * Builds the right-hand column of the main menu: the survivor card, two weapon slots and a grid of
 * four buttons. The buttons call methods of the hub, while the texts are read from the saved game
 * state in OnShow callbacks. The survivor card also listens to hub.RosterChanged, since the roster
 * can change without the menu being shown again. Slot hands its picture to the hub and fills just
 * the name and level itself.
 */
using static Duskhold.Content.HubKit;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

// The right-hand column: who goes out with what, and the corners of the safe house.
static partial class MainMenu
{
    static SceneObject Camp(UIMainCity hub)
    {
        // Two tiles and the gap of 10 fill the column: (320 - 10) / 2 = 155. Two rows of 91 with
        // the same gap make the 192 of the grid, which ends at 420 + 192 = 612.
        const float Tile = (Width - 10) / 2;
        var bounty = Corner(Icons.Poster, "HubBounty").Does(hub.OpenMoneyTask);
        var claimable = bounty.AddChild(Tick(24).At(Anchor.TopRight, -8, -8).Pulses(1.2f));
        // hub.moneyTask is set by BountyPanel.Build, so that must have run before this button is
        // first shown. The tick is brought up to date on show, not while the menu stays open.
        bounty.OnShow(() => claimable.Shown = hub.moneyTask.IsComplete);
        return Group(
            "Camp",
            Overline("HubLoadout").Box(2, 0, Width, 20).Enters(120, 0),
            Survivor(hub).Does(hub.SelectRoleOnClick).Box(0, 28, Width, 132).Enters(160, 0),
            Slot(hub, 0, out hub.weapon1).Box(0, 170, Width, 96).Enters(160, 0, delay: 0.04f),
            Slot(hub, 1, out hub.weapon2).Box(0, 276, Width, 96).Enters(160, 0, delay: 0.08f),
            Overline("HubSafeHouse").Box(2, 392, Width, 20).Enters(120, 0, delay: 0.1f),
            Grid(
                2,
                10,
                Corner(Icons.Search, "HubSearch").Does(hub.BuyRoleOnclick),
                bounty,
                Corner(Icons.Book, "HubCatalogue").Does(hub.EnemyTitleOnClick),
                Corner(Icons.Trophy, "TitleText").Does(hub.TitleOnClick))
                .Box(0, 420, Width, 192).Enters(160, 0, delay: 0.12f));

        static SceneObject Corner(Picture icon, string key) => Button(
            ButtonStyle.Glass,
            Icon(icon, 34, Palette.Amber).At(Anchor.Top, 0, -14),
            Caption(TextStyle.Strong, key).Along(Anchor.Bottom, 44, margin: 8)).Named(key).Sized(Tile, 91);
    }

    /// <summary>Who goes out, and how many there are to choose from, which a search changes behind the menu.</summary>
    static SceneObject Survivor(UIMainCity hub)
    {
        var card = Button(
            ButtonStyle.Glass,
            Backdrop(Palette.Sky, out var backdrop, Art(out var portrait)).Box(8, 8, 116, 116),
            Text(TextStyle.Overline.Left).Box(138, 22, 170, 20).Out(out Label rarity),
            Text(TextStyle.Heading.Left).Box(138, 44, 170, 34).Out(out Label name),
            Row(6, Icon(Icons.People, 17, Palette.Ash), Text(TextStyle.Note).Out(out Label team))
                .At(Anchor.TopLeft, 138, -88),
            Icon(Icons.Next, 16, Palette.Ash).At(Anchor.BottomRight, -12, 25)).Named("HubRoster");
        // The same Refresh serves the event and the show callback, so both paths give the same
        // card. The subscription is not removed here and lasts as long as the hub keeps its
        // handlers.
        hub.RosterChanged += Refresh;
        return card.OnShow(Refresh);

        // Starts from the selected role in GameData and looks up its record, which decides
        // portrait, name and rarity. The team line counts unlocked roles against all of them, for
        // example 3/8 when three of eight are open.
        void Refresh()
        {
            var role = TextXMLTool.instatce.GetRoleInfo(GameData.m_UserArgs.currectRole);
            var everyone = RoleUnlocks.AllRoles();
            portrait.Picture = SurvivorPicture(role.roleName);
            Lit(backdrop, RarityColor(role.lv));
            (rarity.Text, rarity.Color) = (Localized.Text("HubRarity" + role.lv), RarityColor(role.lv));
            name.Text = Localized.Text(role.roleName + "RoleName");
            team.Text = $"{Localized.Text("HubRoster")} {everyone.Count(RoleUnlocks.IsUnlocked)}/{everyone.Count}";
        }
    }

    /// <summary>
    /// The slot number ties everything together: it picks the caption key, the entry of equWeapon,
    /// the object name and the argument of the click. equWeapon must therefore hold an entry at
    /// each slot used, 0 and 1 here.
    /// </summary>
    static SceneObject Slot(UIMainCity hub, int slot, out Image picture) => Button(
        ButtonStyle.Glass,
        Backdrop(Palette.Steel, out _, Art(out picture).Filling(4)).Box(8, 8, 140, 80),
        Caption(TextStyle.Overline.OfSize(12).Left.In(Palette.Ash), "HubSlot" + slot).Box(160, 13, 150, 18),
        Text(TextStyle.Strong.OfSize(21).Left).Box(160, 31, 150, 30).Out(out Label name),
        Segments(WeaponDynamicArgs.MaxLevel, 120, Palette.Amber, out var level).At(Anchor.TopLeft, 160, -67))
        .Named("HubSlot" + slot).Does(() => hub.SelectWeaponOnClick(slot)).OnShow(() =>
        {
            string weapon = GameData.m_UserArgs.equWeapon[slot];
            name.Text = Localized.Text(weapon + "Text");
            level.UpdateUI(WeaponLocker.LevelOf(weapon));
        });
}
