/*
 * Checks the level model's bookkeeping of ammunition, pickups and flashlight power against a live
 * level. The constructor begins a run for each case, and InHand reads or sets the clip and reserve
 * of the weapon held at that moment. Some results are also compared with the texts on the HUD.
 */
namespace Duskhold.Tests;

public sealed class LevelModelTests : SurvivalTest
{
    public LevelModelTests() => Begin();

    (int Clip, int Reserve) InHand
    {
        get => (Model.currectClip[Model.currectWeaponName], Model.GetSurplusCapactiy(Model.currectWeaponName));
        set
        {
            // Fixes the limits at 30 and 100, so the expected numbers do not depend on the
            // weapon's table.
            Model.maxClip[Model.currectWeaponName] = 30;
            Model.maxAmmoNumber[Model.currectWeaponName] = 100;
            (Model.currectClip[Model.currectWeaponName], Model.currectAmmoNumber[Model.currectWeaponName]) = value;
        }
    }

    /// <summary>
    /// The first shot empties the clip. With 50 in reserve, 30 move over and 20 remain; with 7, all
    /// move and the clip stays part full.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 7, 0)]
    [InlineData(1, 50, 30, 20)]
    [InlineData(1, 0, 0, 0)]
    public void The_last_round_starts_a_reload_if_there_is_a_reserve(
        int clip, int reserve, int clipAfter, int reserveAfter)
    {
        InHand = (clip, reserve);
        Model.SubCapacity();
        Assert.Equal(reserve > 0, Model.isReload);

        // A second shot on the empty clip, reloading or not, must take nothing, or the counts
        // would end one lower.
        Model.SubCapacity();
        GameDriver.RunUntil(() => !Model.isReload, patience: 5);
        Assert.Equal((clipAfter, reserveAfter), InHand);
        Assert.Equal($"{clipAfter}/{reserveAfter}", Hud.changeWeapon.currectWeaponClipText.Text);
    }

    [Fact]
    public void A_weapon_switch_calls_off_the_reload()
    {
        // The shot brings 11 down to 10. Four seconds after the switch the first weapon still has
        // 10 and 50, so no rounds were moved.
        InHand = (11, 50);
        Model.SubCapacity();
        string first = Model.currectWeaponName;
        GameDriver.Tap(Key.R);
        Assert.True(Model.isReload);

        GameDriver.Tap(Key.Q);
        Play(4);
        Assert.NotEqual(first, Model.currectWeaponName);
        Assert.Equal((10, 50), (Model.currectClip[first], Model.GetSurplusCapactiy(first)));
    }

    /// <summary>
    /// From 28 and 95, two rounds fill the clip to 30 and three go to the reserve. From 28 and 99,
    /// the reserve takes one and the last two are lost.
    /// </summary>
    [Theory]
    [InlineData(20, 95, 25, 95)]
    [InlineData(28, 95, 30, 98)]
    [InlineData(28, 99, 30, 100)]
    public void Five_bought_rounds_fill_the_clip_and_then_the_reserve(
        int clip, int reserve, int clipAfter, int reserveAfter)
    {
        InHand = (clip, reserve);
        Model.AddCapactiy(5, Model.currectWeaponName);
        Assert.Equal((clipAfter, reserveAfter), InHand);
    }

    [Fact]
    public void Pickups_are_taken_until_there_is_no_room()
    {
        Model.InitLevelProp(0, 0, 0, 0, 0);
        // One round is fired so that the weapon has room for ammunition.
        Model.SubCapacity();
        Preferences.SetInt(Consts.S_Gem, User.gem = SDTool.MaxGem - 11);

        // Counts how many of 200 tries per kind are accepted, more than the highest limit of 99.
        // The query is lazy: the pickups happen while the assert below compares them, so the food
        // text must be read after it.
        var taken = Enum.GetValues<propType>()
            .Select(kind => Enumerable.Range(0, 200).Count(_ => Model.PickPropNumber(kind)));

        Assert.Equal([5, 99, 99, 10, 10, 1, 2], taken);
        Assert.Equal("5", Hud.foodUI1.propNumber.Text);
    }

    /// <summary>
    /// At power 0 the battery is used at once and no spare is kept. At power 1 it becomes a spare
    /// and the power is unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 1, 1)]
    public void A_battery_goes_straight_into_a_dead_flashlight(int power, int powerAfter, int sparesAfter)
    {
        Model.InitLevelProp(0, 0, 0, 0, 0);
        Model.LightPower = power;
        Model.PickPropNumber(propType.Battery);
        Assert.Equal((powerAfter, sparesAfter), (Model.LightPower, Model.m_BatteryNumber));
    }
}
