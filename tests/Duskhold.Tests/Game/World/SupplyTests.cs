/*
 * Follows supply crates from the drop through their contents to their clearing away, and coins
 * from the pool. PassHours(1) brings the first drop by the clock, while AirdropSuply asks for one
 * directly and answers whether it was made; its argument acts as the count of refusals so far. A
 * crate is opened by a call to Open or by the player staying beside it.
 */
namespace Duskhold.Tests;

public sealed class SupplyTests : HordeTest
{
    static SupplyFactory Drops => LevelClock.sfm;

    static Supply FirstCrate => Drops.suplys[0];

    [Theory]
    [InlineData(1, 2, 1, 100, "Food Grenade")]
    [InlineData(2, 3, 1, 31, "Grenade")]
    [InlineData(3, 6, 1, 30, "Food")]
    [InlineData(4, 6, 1, 20, "Grenade Drug")]
    [InlineData(4, 5, 2, 51, "")]
    [InlineData(0, 0, 2, 2, "Food Grenade Drug Drink Battery")]
    public void A_crate_holds_what_the_player_is_short_of(int food, int grenades, int drugs, int draw, string extras)
    {
        Enter();
        PassHours(1);
        var crate = FirstCrate;
        Hud.GetLevelModel().InitLevelProp(grenades, drugs, drinkNumber: 0, batteryNumber: 0, food);
        // Fixes only the draws with an upper bound of 101 and leaves the others to chance. Stock
        // and dice must both be set before Open for the row to decide the contents.
        Chance.Rules = new LoadedDice((_, max) => max == 101 ? draw : null);

        crate.Open();
        Play(0.6f);

        var spilled = crate.props.Select(item => item.Get<PropBase>().type);
        // Drinks and batteries are at zero in each row, so one of each is expected throughout. The
        // order counts too, and Trim drops the space that empty extras leave.
        Assert.Equal($"Ammo Drink Battery {extras}".Trim(), string.Join(' ', spilled));
        Assert.Distinct(crate.props.Select(item => item.Position));
    }

    [Fact]
    public void A_crate_lands_far_away_opens_for_who_stays_and_clears_once_they_leave()
    {
        Enter();
        PassHours(1);
        var crate = FirstCrate;
        Assert.Equal(1, Drops.currectSupplyNumber);
        Assert.True(Vector3.Distance(crate.Position, Hud.role.Position) >= 250);

        Vector3 beside = crate.Position + Vector3.Forward * 3;
        PutPlayerAt(beside);
        Play(17);
        // Stepping away after 17 seconds starts the wait afresh: the full 18 must still pass, not
        // the one left over.
        PutPlayerAt(beside + Vector3.Forward * 10);
        PutPlayerAt(beside);
        Assert.Equal(18, GameDriver.RunUntil(Drops.isDrop), 0.1f);

        GameDriver.RunUntil(() => crate.isOpen);
        int drinks = Stock.m_DrinkNumber;
        PutPlayerAt(crate.props.First(item => item.Get<PropBase>().type == propType.Drink).Position);
        Assert.True(Stock.m_DrinkNumber > drinks);

        var leftBehind = crate.props.ToList();
        Assert.NotEmpty(leftBehind);
        PutPlayerAt(Vector3.Zero);
        PlayFrames(200);
        Assert.DoesNotContain(leftBehind.Append(crate.Owner), thing => thing.IsActive);
    }

    [Fact]
    public void The_announcement_of_a_drop_stands_well_apart_from_the_kill_counter()
    {
        Enter();
        Hud.ShowAirdropSuply();
        Play(2);
        var announcement = Hud.supplyUI.message.Owner.Parent!.Get<UiRect>().ScreenRect;
        var counter = Hud.killStatic.scoreText.Owner.Parent!.Get<UiRect>().ScreenRect;
        // Y grows upwards, so the gap runs from the announcement's top edge to the counter's
        // bottom edge.
        float gap = counter.Min.Y - announcement.Max.Y;
        Assert.True(gap >= announcement.Height, $"The announcement at {announcement} is {gap} below the counter.");
    }

    [Fact]
    public void Later_drops_want_zombies_near_until_refused_three_times_and_always_a_free_crate()
    {
        Enter();
        Assert.True(Drops.AirdropSuply(0));
        Assert.False(Drops.AirdropSuply(2));
        Assert.True(Drops.AirdropSuply(3));
        // Two unopened crates are out by now, and even 3 is refused until one is opened.
        Assert.False(Drops.AirdropSuply(3));

        FirstCrate.Open();
        Assert.True(Drops.AirdropSuply(3));
        Drops.suplys[1].Open();
        var last = Drops.lastPoint;

        // After three drops another is refused although two crates have been opened, and the
        // refusal leaves lastPoint as it was.
        Assert.False(Drops.AirdropSuply(3));
        Assert.Same(last, Drops.lastPoint);
    }

    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(14, 1, false)]
    public void A_later_drop_counts_the_zombies_near_an_area_and_not_the_barrels(int zombies, int barrels, bool lands)
    {
        var areas = Arena.Drops.Select(landings => landings[0]).ToArray();
        var plan = Arena with
        {
            Barrels = [.. areas.Select(area => area + Vector3.Right * 8)],
            BarrelSupply = (Most: barrels * areas.Length, AtATime: barrels * areas.Length),
        };
        EnterWith(plan, [new(Walker)]);
        Assert.Equal(barrels * areas.Length, Scene.FindAll<OilBase>().Count);
        Assert.True(Drops.AirdropSuply(0));
        // Each area gets its zombies, so it does not matter which one the next drop picks. In the
        // second case 14 zombies and a barrel make 15, which would let the drop land if barrels
        // counted.
        foreach (var area in areas)
        {
            for (int i = 0; i < zombies; i++)
                Place(Walker, area.X - 8, area.Z - 10 + i);
        }

        PlayFrames(1);

        // With 2 the zombies still matter; from 3 the drop would land without them.
        Assert.Equal(lands, Drops.AirdropSuply(2));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_coin_pays_once_when_touched_and_is_gone_after_a_minute(bool inTime, int payments)
    {
        Enter();
        var coin = PoolBase.Instance.Spawn("Gold_M").Get<Gold>();
        List<int> paid = [];
        coin.Pickup += (amount, _, _, _) => paid.Add(amount);

        Play(inTime ? 59 : 61);
        PutPlayerAt(coin.Position);
        // Another coin from the same pool must not add to the payments of the first.
        PoolBase.Instance.Spawn("Gold_M");
        PlayFrames(2);

        Assert.Equal(payments, paid.Count);
        // An empty list passes here, so the late case rests on the count above.
        Assert.All(paid, amount => Assert.InRange(amount, 21, 99));
    }
}
