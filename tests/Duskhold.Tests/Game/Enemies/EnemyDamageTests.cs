/*
 * Checks what a hit does to a zombie and what a kill brings the player: damage bonuses,
 * knock-back, the boss's cry, health bars, score, records and loot. The tests deal damage directly
 * through Shoot, so aiming and weapons play no part. Figures such as resistance are set through
 * Place where a test depends on them.
 */
namespace Duskhold.Tests;

public sealed class EnemyDamageTests : HordeTest
{
    const string Hunter = "C10006";

    /// <summary>
    /// The hunter's half is added and cut to a whole number before a crit doubles it: 7 becomes 10,
    /// then 20. Doubling first would give 21.
    /// </summary>
    [Theory]
    [InlineData(UserModel.FirstRole, Dog, false, 7)]
    [InlineData(UserModel.FirstRole, Dog, true, 14)]
    [InlineData(Hunter, Walker, false, 7)]
    [InlineData(Hunter, Dog, false, 10)]
    [InlineData(Hunter, Dog, true, 20)]
    public void Crits_double_a_hit_and_the_hunter_adds_half_against_beasts(string role, string id, bool crit, int lost)
    {
        EnterWith(Arena, [new(id)], role);
        var zombie = Place(id, 0, 10);

        Shoot(zombie, 7, crit: crit);

        Assert.Equal(lost, zombie.enemyInfo.hp - zombie.currectHp);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Only_a_wallop_above_its_resistance_knocks_a_zombie_back(int wallop, bool slides)
    {
        EnterWith(Walker);
        var zombie = Place(Walker, 0, 5, record => record with { gravity = 2, radii = 0 });

        Shoot(zombie, 1, wallop);
        Play(0.5f);

        // The hit comes from the player at the origin and pushes outward from z = 5. Walking would
        // bring the zombie nearer, so passing 6 can only be the knock-back.
        Assert.Equal(slides, zombie.Position.Z > 6);
    }

    [Fact]
    public void A_boss_cries_out_only_as_it_dies()
    {
        EnterWith(Boss);
        var boss = Place(Boss, 0, 20);
        int cries = 0;
        boss.playSound += (_, _) => cries++;

        Shoot(boss, 1);
        Assert.Equal(0, cries);
        Shoot(boss);
        // Another shot at the dead boss must not make it cry again.
        Shoot(boss);

        Assert.Equal(1, cries);
    }

    [Fact]
    public void A_bar_stays_up_under_fire_and_then_serves_another_zombie()
    {
        EnterWith(Walker);
        EnemyBase first = Place(Walker, 0, 30), second = Place(Walker, 5, 30);
        Shoot(first, 15);
        var bar = first.enemyHp!;
        // The second hit renews the bar's time: it is still up a second later, two seconds after
        // the first hit, but is given back within 1.4 s of the last one.
        Play(1);
        Shoot(first, 15);
        Play(1);
        Assert.Same(bar, first.enemyHp);
        Assert.Equal(0.5f, bar.hp.Fill, 0.01f);

        Play(0.4f);
        Shoot(second, 1);

        Assert.Null(first.enemyHp);
        Assert.Same(bar, second.enemyHp);
    }

    [Fact]
    public void Kills_count_for_the_score_the_records_and_the_bounty()
    {
        const string Special = "60001";
        EnterWith(Walker, Boss, Special);
        (User.moneyTaskTargetName, User.moneyTaskTargetNumber, User.moenyTaskRate) = (Walker, 2, 0);
        Preferences.SetInt(Walker + "Num", 0);
        Preferences.SetInt(Consts.S_FinshMoneyTask, 9);

        foreach (string id in (string[])[Walker, Walker, Walker, Boss, Special])
            Shoot(Place(id, 0, 30));
        Play(0.6f);

        // Three Walkers give 4 points each; the boss and the special one give 1,000 between them.
        Assert.Equal(3 * 4 + 1000, Hud.killStatic.GetKillScore());
        Assert.Equal(3, Preferences.GetInt(Walker + "Num"));
        Assert.Equal(2, Preferences.GetInt(Consts.S_MoneyTaskTargetRate));
        Assert.Equal(10, Preferences.GetInt(Consts.S_FinshMoneyTask));
        Assert.True(Achievements.IsEarned(Consts.Ach_MoneyTaskFinsh10));

        // The boss and the special one are of level 8, which always drops something.
        int wealth = User.gold + User.gem;
        Assert.InRange(Scene.FindAll<Gold>().Count, 2, 5);
        PutPlayerAt(new Vector3(0, 0, 30));
        Assert.True(User.gold + User.gem > wealth);
    }

    /// <summary>
    /// Several rows sit on either side of a bound: at level 1 a draw of 15 still gives a coin and
    /// 16 gives nothing, and at level 9 the coin changes between 66 and 67.
    /// </summary>
    [Theory]
    [InlineData(1, 15, GoldType.S)]
    [InlineData(1, 16, null)]
    [InlineData(6, 2, null)]
    [InlineData(6, 51, GoldType.M)]
    [InlineData(8, 27, GoldType.GemS)]
    [InlineData(8, 100, GoldType.L)]
    [InlineData(9, 66, GoldType.XL)]
    [InlineData(9, 67, GoldType.XXL)]
    [InlineData(10, 1, null)]
    public void Loot_goes_by_level_and_draw(int level, int draw, GoldType? coin) =>
        Assert.Equal(coin, EnemyLoot.CoinFor(level, draw));
}
