/*
 * Plays the vending machine's shop through its buttons and keys: prices, the free refill and the
 * rest that follows a visit. VisitShop enters the bare field with a role and some gold, then opens
 * the shop through OpenShopAtMachine. The open shop stops time, so a test closes it before letting
 * hours pass.
 */
namespace Duskhold.Tests;

public sealed class ShopTests : EmptyFieldTest
{
    static ShopUI Shop => Hud.shop;

    [Theory]
    [InlineData("C10001", 200)]
    [InlineData("C10013", 100)]
    public void A_purchase_costs_gold_and_is_counted_until_the_gold_runs_short(string role, int price)
    {
        // Enough for one drink with 50 left over, which is too little for propShop1 but leaves the
        // button of propShopSuiji working.
        VisitShop(role, gold: price + 50);
        int drinks = Stock.m_DrinkNumber;

        GameDriver.Click(Shop.propShop2.buyPropBtn);

        Assert.Equal((50, drinks + 1, 1), (User.gold, Stock.m_DrinkNumber, Preferences.GetInt("drinkBuyNumber")));
        Assert.Equal((false, Color.Red), (Shop.propShop1.buyPropBtn.Interactable, Shop.propShop1.priceText.Color));
        Assert.True(Shop.propShopSuiji.buyPropBtn.Interactable);
    }

    [Fact]
    public void The_refill_is_free_once_a_visit_and_the_machine_then_rests_half_a_day()
    {
        VisitShop("C10001", gold: 0);
        Stock.SubCapacity();
        GameDriver.Click(Shop.ammoMax.buyPropBtn);
        GameDriver.Tap(Key.Enter);
        Assert.Equal((true, 4, false), (Stock.IsAmmoMax(), Shop.maxAmmoNumber, Shop.ammoMax.buyPropBtn.Interactable));

        Shop.CloseShop();
        PutPlayerAt(Field.Start.Position);
        Assert.False(Hud.ambb.buyBtn.IsActive);
        // 11 hours fall short of the 12 in half a day; the 2 that follow go past it.
        PassHours(11);
        Assert.True(Hud.ambb.isCD);
        PassHours(2);

        OpenShopAtMachine();
        Assert.True(Shop.ammoMax.buyPropBtn.Interactable);
    }

    [Fact]
    public void A_resting_machine_shows_how_many_hours_it_rests_in_place_of_its_key()
    {
        VisitShop("C10001", gold: 0);
        var button = Hud.ambb;
        Assert.False(button.resting.IsActive);
        Shop.CloseShop();
        Play(1);
        Assert.True(button.resting.IsActive && !button.keyTag.IsActive);
        Assert.Equal(Localized.Text("VendingRests", TimeSystemUI.HoursPerDay / 2), button.restText.Text);

        // Five game hours in real seconds, minuteDay being the minutes a day lasts. The second
        // played above does not lower the number shown, so it goes from 12 to 7.
        Play(5 * LevelClock.minuteDay * 60 / TimeSystemUI.HoursPerDay);
        Assert.Equal(Localized.Text("VendingRests", TimeSystemUI.HoursPerDay / 2 - 5), button.restText.Text);
        PassHours(8);
        Assert.True(button.keyTag.IsActive && !button.resting.IsActive);
    }

    /// <summary>
    /// The gold is written by the profile action, which Enter runs ahead of the map's installation.
    /// </summary>
    static void VisitShop(string role, int gold)
    {
        Enter(loadout: new Loadout { Role = role }, profile: () => Preferences.SetInt(Consts.S_Gold, gold));
        OpenShopAtMachine();
    }

    static void OpenShopAtMachine()
    {
        PutPlayerAt(Field.Machines[0].Position - Vector3.Forward * 3);
        Play(2);
        GameDriver.Tap(Key.E);
        Play(1);
        Assert.True(Shop.IsActive && Time.Scale == 0);
    }
}
