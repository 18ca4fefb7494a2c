/*
 * Plays through the hub's weapon panel by pressing named buttons, then compares preferences,
 * currencies and labels with the weapon tables. AtMenu sets the preferences a test starts from,
 * and Offers tells whether a button can be used. Prices are read from the tables rather than
 * written out, so most checks survive a change of balance.
 */
namespace Duskhold.Tests;

public sealed class ArmoryTests : HubTest
{
    static TextXMLTool Tables => TextXMLTool.instatce;

    [Fact]
    public void A_weapon_is_unlocked_upgraded_to_the_top_and_equipped()
    {
        AtMenu(("Gem", 5000), ("Gold", 1_000_000));
        Press("HubSlot1", "M9", "ArmoryUnlockButton");
        // Upgrades until the button is no longer offered, which happens at the top level, 5.
        while (Offers("ArmoryUpgradeButton"))
            Press("ArmoryUpgradeButton");
        Press("EquiTextButton");

        // nextLvPrice of a level is the cost of leaving it, so reaching level 5 from 1 sums levels
        // 1 to 4.
        int upgrades = Enumerable.Range(1, 4).Sum(level => Tables.GetWeaponDynamicInfo("M9", level).nextLvPrice);
        Assert.Equal((5000 - Tables.GetWeaponStaticInfo("M9").price, 1_000_000 - upgrades), (Gems, Gold));
        Assert.Equal(5, Preferences.GetInt("M9"));
        // HubSlot1 was opened, so the weapon belongs at index 1 of equWeapon as well as in the
        // preference.
        Assert.Equal(("M9", "M9"), (Preferences.GetString("TwoWeapon"), User.equWeapon[1]));
        Assert.Equal(($"{Gold}", HubPictures.Weapon("M9")), (Hub.goldNumber.Text, Hub.weapon2.Picture));
        Assert.True(IsAtMenu);
    }

    [Fact]
    public void An_upgrade_is_refused_one_coin_short_until_gems_are_exchanged()
    {
        AtMenu(("Gem", 199), ("Gold", 0));
        int price = Tables.GetWeaponDynamicInfo("UTS15", 1).nextLvPrice;
        SDTool.instatce.AddGold(price - 1);
        Press("HubSlot0", "UTS15", "ArmoryUpgradeButton");
        var priceLabel = Hub.selectWeaponPanel.Get<SelectWeapon>().nextLvPriceText;
        Assert.Equal((price - 1, HubColors.Red), (Gold, priceLabel.Color));

        // Just one exchange goes through: 199 gems become 99, too few for another, and the shop
        // says so. The price label turns white as soon as the gold suffices.
        Press("Exchange", "ExchangeBuyButton", "ExchangeBuyButton", "ExchangeBuyButton", "ExchangeBuyButton");
        Assert.Equal((99, true, Color.White), (Gems, Hub.shopPanel.noGem.Shown, priceLabel.Color));
        Press("SureTextButton", "CloseButton", "ArmoryUpgradeButton");
        // The gold was price - 1, gained 1000 and lost the price, which leaves 999.
        Assert.Equal((999, 2), (Gold, Preferences.GetInt("UTS15")));
    }

    [Fact]
    public void Neither_the_other_slots_weapon_nor_one_still_to_be_earned_can_be_equipped()
    {
        AtMenu(("Gem", 900_000));
        // Opens slot 0 and picks the weapon that slot 1 already holds.
        Press("HubSlot0", User.equWeapon[1]);
        Assert.False(Offers("EquiTextButton"));

        // The RPG has to be earned, so even 900,000 gems bring up no button for it.
        Press("RPG");
        Assert.False(Offers("EquiTextButton") || Offers("ArmoryUnlockButton") || Offers("ArmoryUpgradeButton"));
    }

    [Theory]
    [InlineData("AK47")]
    [InlineData("DBS")]
    public void The_gain_beside_clip_and_reserve_is_what_the_upgrade_then_adds_to_each(string weapon)
    {
        AtMenu(("Gold", 1_000_000), (weapon, 2));
        Press("HubSlot0", weapon);
        var figures = Hub.selectWeaponPanel.Get<SelectWeapon>().weaponInfoUI;
        var gain = Scene.FindByName("ArmoryClipGain").Get<Label>();
        Assert.True(gain.Owner.Shown, $"{weapon} shows no gain beside {figures.clip.Text}.");
        // Adds the gains to the figures part by part, clip to clip and reserve to reserve. Both
        // texts are split here, before the upgrade changes them, even though the sums are worked
        // out later.
        var expected = figures.clip.Text.Split('/')
            .Zip(gain.Text.Split('/'), (now, more) => int.Parse(now) + int.Parse(more));

        Press("ArmoryUpgradeButton");
        Assert.Equal(string.Join("/", expected), figures.clip.Text);
    }
}
