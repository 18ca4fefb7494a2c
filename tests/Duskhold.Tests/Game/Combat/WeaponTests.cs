/*
 * Checks what weapons do to zombies: kills, piercing, walls, blasts, chained lightning and the
 * effects they leave behind. Most tests enter the range with a weapon, stand zombies up the screen
 * and call Attack, which spawns the weapon's pooled attack with chosen figures. Loss then reads
 * the damage back from health, so the zombies measured that way must be made with Sturdy health.
 * The table test needs no range and reads weapon levels after booting the game.
 */
using static Duskhold.Playtest.FiringRange;

namespace Duskhold.Tests;

public class WeaponTests : GameTest
{
    /// <summary>
    /// Far more health than the attacks here take off, so that a zombie outlives them and its loss
    /// can be read exactly.
    /// </summary>
    const int Sturdy = 100_000;

    public static TheoryData<string> Weapons =>
    [
        "WUZI", "DBS", "UTS15", "M9", "P226", "MARK7", "AK47", "M134", "AWP", "M82A1", "BoomCrossbow", "LaserGun",
        "Chainsaw", "Crossbow", "M500", "GrenadeLauncher", "RPG", "Flamethrower", "AutoRPG", "FlashBall",
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Each_weapon_kills_a_zombie_under_the_cursor_and_leaves_no_effect_out(string weapon)
    {
        Enter(weapon);
        var zombie = Zombie(Vector3.FromYaw(-70) * (weapon == "Chainsaw" ? 3 : 9), hp: 200);
        // Six pulls of 1.3 s at most, ending as soon as the zombie is dead, so the weapon need not
        // kill at the first shot.
        for (int pull = 0; pull < 6 && zombie.IsLife(); pull++)
            Fire(zombie.Position, seconds: 0.6f, then: 0.7f);
        Assert.False(zombie.IsLife());
        // Gives the last shot's effects time to run out before the scene is searched for
        // leftovers.
        Play(5);
        Assert.Empty(Scene.FindAll<EffectBase>());
        Assert.Empty(Scene.FindAll<HitEffect>());
        Assert.Empty(Scene.FindAll<PrewarmEffect>());
    }

    [Fact]
    public void Every_level_of_every_weapon_is_a_gain_and_costs_more_than_the_last()
    {
        GameDriver.Boot();
        var tables = TextXMLTool.instatce;
        foreach (string name in tables.GetListName(Consts.X_Weapons, Consts.X_WeaponNodePath))
        {
            var levels = Enumerable.Range(1, 5).Select(level => tables.GetWeaponDynamicInfo(name, level)).ToArray();
            // Five levels make four neighbouring pairs. Power and capacity must rise, while clip
            // and penetration may stay level. The pair that ends in the last level is excused from
            // the price check.
            Assert.All(levels.Zip(levels[1..]), pair => Assert.True(
                pair is var (low, high) && high.power > low.power && high.capacity > low.capacity
                && high.clip >= low.clip && high.penetrate >= low.penetrate
                && (high == levels[^1] || high.nextLvPrice > low.nextLvPrice),
                name));
        }
    }

    /// <summary>
    /// The rifle's rows fit a loss of power / pierces in whole numbers at each zombie: 100 / 3 is
    /// 33, which gives 100, 67 and 34 before the three pierces are spent. 3 / 5 is 0, so there the
    /// power stays at 3. The laser stops at the first zombie in spite of its three pierces.
    /// </summary>
    [Theory]
    [InlineData("AK47", 100, 3, new[] { 100, 67, 34, 0 })]
    [InlineData("AK47", 3, 5, new[] { 3, 3, 3, 3 })]
    [InlineData("AK47", 100, 1, new[] { 100, 0, 0, 0 })]
    [InlineData("LaserGun", 100, 3, new[] { 100, 0, 0, 0 })]
    public void A_piercing_bullet_loses_power_with_each_zombie(string weapon, int power, int pierces, int[] losses)
    {
        Enter(weapon);
        var file = Array.ConvertAll([4, 7, 10, 13], ahead => Zombie(Vector3.Forward * ahead, Sturdy));
        Attack(power, pierces);
        Assert.Equal(losses, file.Select(Loss));
    }

    [Theory]
    [InlineData("AK47", 1, 1)]
    [InlineData("AK47", 2, 2)]
    [InlineData("LaserGun", 3, 1)]
    [InlineData("Chainsaw", 3, 2)]
    public void Touching_a_knot_of_zombies_at_once_hurts_no_more_than_one_by_one(string weapon, int pierces, int hurt)
    {
        Enter(weapon);
        // So small a radius puts all four in practically one place, so that an attack meets them
        // together rather than in turn.
        var knot = Crowd(4, Vector3.Forward * 3, radius: 0.01f, Sturdy);
        Attack(power: 100, pierces);
        Assert.Equal(hurt, knot.Count(zombie => Loss(zombie) > 0));
    }

    [Theory]
    [InlineData("AK47", Consts.T_Collider, false)]
    [InlineData("AK47", Consts.T_ColliderMetal, false)]
    [InlineData("Flamethrower", Consts.T_Collider, true)]
    [InlineData("LaserGun", Consts.T_Collider, false)]
    [InlineData("LaserGun", Consts.T_ColliderMetal, true)]
    public void Walls_stop_all_but_flame_and_lasers_pass_metal(string weapon, string wall, bool passes)
    {
        Enter(weapon);
        // The wall stands at 4, between the player and the zombie at 7, so any loss means that the
        // attack came through it.
        Scene.Add(new SceneObject("Wall") { Tag = wall, LocalPosition = new Vector3(0, 2, 4) }
            .With(new BoxCollider { Size = new Vector3(8, 4, 0.2f) }));
        var zombie = Zombie(Vector3.Forward * 7, Sturdy);
        Attack(power: 50, pierces: 3);
        Assert.Equal(passes, Loss(zombie) > 0);
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(4, 7)]
    [InlineData(6, 5)]
    [InlineData(11, 2)]
    public void A_blast_does_less_to_each_of_a_crowd(int count, int loss)
    {
        Enter("RPG");
        var crowd = Crowd(count, Vector3.Forward * 12, radius: 2.5f, Sturdy);
        // Puts one zombie right on the line of fire, for the rocket to meet at the middle of the
        // crowd.
        crowd[0].Position = Vector3.Forward * 12;
        Attack(power: 10, pierces: 1);
        Assert.All(crowd, zombie => Assert.Equal(loss, Loss(zombie)));
    }

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 4, 4)]
    public void Lightning_leaps_until_its_hits_or_its_targets_run_out(int count, int pierces, int hits)
    {
        Enter("FlashBall");
        var crowd = Crowd(count, Vector3.Forward * 10, radius: 3, Sturdy);
        Attack(power: 1, pierces, seconds: 3);
        // With a power of 1 the summed loss is the number of hits. Two zombies can take four
        // between them, so the chain may return to one it has left, but a lone zombie is hit once.
        Assert.Equal(hits, crowd.Sum(Loss));
        Assert.Empty(Scene.FindAll<LightningChain>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_rides_on_a_zombie_comes_back_whole_when_the_zombie_is_taken_away(bool destroyed)
    {
        Enter("BoomCrossbow", second: "FlashBall");
        var zombie = Zombie(Vector3.Forward * 8, Sturdy);
        var bolt = Attack(power: 1, pierces: 1, seconds: 0.3f).Get<BoomCrossbow>();
        zombie.DoDamage(1, 0, Player.Owner, 0, 0, isCrit: true);
        var marker = Assert.Single(Scene.FindAll<CritUI>());
        var ball = PoolBase.Instance.Spawn("FlashBallEffect", Player.GetEffectArgs() with { effectName = "FlashBall" });
        // Makes sure that the bolt's part really rides on the zombie; otherwise its return below
        // would prove nothing.
        Assert.Equal(zombie.hitPos, bolt.effectA2.Parent);

        if (destroyed)
            zombie.Owner.Destroy();
        else
            zombie.Owner.Hide();
        Play(0.1f);
        // The bolt gets its part back undestroyed, and the marker is detached and hidden but still
        // alive, even where the zombie it rode on was destroyed.
        Assert.Equal((bolt.Owner, false, true), (bolt.effectA2.Parent, bolt.effectA2.IsGone, bolt.effectB.Shown));
        Assert.Equal((null, false, false), (marker.Owner.Parent, marker.IsGone, marker.Owner.Shown));
        Assert.False(ball.Shown);

        // A critical hit on another zombie must bring up the very same marker, which shows that it
        // went back for reuse.
        Zombie(Vector3.Right * 8, Sturdy).DoDamage(1, 0, Player.Owner, 0, 0, isCrit: true);
        Assert.Same(marker, Assert.Single(Scene.FindAll<CritUI>()));
    }

    /// <summary>
    /// Right only for a zombie created with Sturdy health.
    /// </summary>
    static int Loss(EnemyBase zombie) => Sturdy - zombie.currectHp;

    /// <summary>Sends one attack of the weapon in hand up the screen, with no critical hits.</summary>
    static SceneObject Attack(int power, int pierces, float seconds = 1)
    {
        // Overrides the weapon's own power and piercing, so that the expected losses don't depend
        // on its table. Spawning from the pool also leaves aiming and rate of fire out of it.
        var args = Player.GetEffectArgs() with { power = power, penetrateNum = pierces, critRate = 0 };
        var attack = PoolBase.Instance.Spawn(args.effectName + WeaponPools.Attack, args);
        Play(seconds);
        return attack;
    }
}
