/*
 * Checks what the factories bring into a level: zombies by hour, day, odds and caps, film
 * sequences, pickups and oil barrels. The tests set up a plan and spawn lists, then call the
 * factories directly instead of waiting for the clock, and count what is in the scene. Far and
 * Near are spawn points on either side of the distance at which a zombie would appear in the
 * player's view.
 */
namespace Duskhold.Tests;

public sealed class SpawningTests : HordeTest
{
    static readonly Vector3 Far = new(150, 0, 0), Near = new(30, 0, 0);

    [Fact]
    public void An_hour_spawns_out_of_sight_by_the_clock_the_day_and_the_caps()
    {
        var horde = new HordePlan { Points = [Far, Near], Odds = (100, 100, 100, 0) };
        EnterWith(
            Arena with { Horde = horde },
            [new(Walker, Most: 3), new(Plain, Day: 3), new(Brute), new(Boss)]);
        // Clears away what came in while the level was being entered, so that the counts below
        // start from nothing.
        foreach (var zombie in Horde)
            Shoot(zombie);
        Play(4.5f);

        // At this hour only the Walkers come, and they stop at their entry's limit of 3. Plain
        // isn't due before day 3.
        Repeat(5, hour: 23);
        Assert.Equal((3, 0, 0, 0), Census());
        Repeat(9, hour: 12);
        Assert.Equal((3, 0, 5, 0), Census());

        // With the new odds Plain joins in, and the ordinary kinds together stop at 120, the 3
        // Walkers included. Elites rise from 5 to 15, and there is a single boss.
        Factory.AddOdds(3);
        Repeat(400, hour: 12);
        Assert.Equal((3, 117, 15, 1), Census());
        // All of them came from the point at 150; the one at 30 was passed over.
        Assert.All(Horde, zombie => Assert.True(zombie.Position.X > 100));

        foreach (var zombie in Horde)
            Shoot(zombie);
        PlayFrames(2);
        // The factory's own counts must fall with the deaths, or its caps would stay used up.
        Assert.Equal(
            (0, 0, 0),
            (Factory.currectOrdinaryEnemyNumber, Factory.currectEliteEnemyNumber, Factory.currectBossEnemyNumber));

        static (int, int, int, int) Census() => (Count(Walker), Count(Plain), Count(Brute), Count(Boss));
    }

    [Fact]
    public void Companions_stop_at_the_cap_and_a_kind_without_an_entry_for_the_day_is_skipped()
    {
        // All four groups will be drawn at full odds, yet only the Dog has an entry for today: the
        // Brute's begins on day 5, and bosses and special ones have none.
        EnterWith(Arena, [new(Dog, Social: 1), new(Brute, Day: 5)]);
        (Factory.ordinaryOdds, Factory.eliteOdds, Factory.bossOdds, Factory.speciaOdds) = (100, 100, 100, 100);

        Repeat(1, hour: 12);
        Assert.InRange(Horde.Count, 2, 4);
        // A pass brings at least two Dogs, so 61 passes would make 122 or more without the cap of
        // 100.
        Repeat(60, hour: 12);

        Assert.Equal(100, Count(Dog));
        Assert.Equal(100, Horde.Count);
    }

    [Fact]
    public void A_film_cycles_through_its_sequence_and_takes_the_farthest_point_when_all_are_near()
    {
        const string Table = "XML/Level/LevelFilm";
        // With the player at the origin the points are 30 and 10 away, both near, so the one at 30
        // must be chosen.
        EnterWith(Arena with { Horde = new() { Points = [Near, -Near / 3], Scatter = 1, Odds = default } }, []);
        // The level's own table has to go before the test's can take its name, and Init comes
        // after both so that it reads the new one.
        Assets.Unregister(path => path == Table);
        XmlTable.Register(
            Table, () =>
                $"<LevelFilm><F><enemy number='2'>{Walker}</enemy><enemy number='1'>{Dog}</enemy></F></LevelFilm>");
        PoolBase.Instance.RemoveAll();
        Factory.Init("F", Hud, enemyRandom: 0);

        for (int i = 0; i < 4; i++)
            Factory.CreatFilmEnemy();

        // The sequence is Walker, Walker, Dog, so the fourth call starts it over with a Walker.
        Assert.Equal((3, 1), (Count(Walker), Count(Dog)));
        Assert.All(Horde, zombie => Assert.Equal(Near.X, zombie.Position.X, 2f));
    }

    /// <summary>
    /// The last day is set to 3 below, so day 4 still keeps the zombie and day 5 removes it.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_kind_retires_two_days_after_its_last(int day, bool retired)
    {
        EnterWith(Walker);
        var zombie = Place(Walker, 150, 0, record => record with { endDay = 3 });

        GameData.m_GameArgs.GameDay = day;
        Play(1.1f);

        Assert.Equal(retired, zombie.IsGone);
    }

    [Fact]
    public void Pickups_fill_as_many_points_as_are_free_and_only_those_count()
    {
        // Every kind is due one pickup, and food comes first.
        EnterWith(Arena with { Pickups = [Far, Near] }, []);
        var food = Assert.Single(Scene.FindAll<PropBase>());
        Assert.Equal((propType.Food, Far), (food.type, food.Position));
        int carried = Stock.m_FoodNumber;

        // Standing on the pickup takes it and frees its point. The player then moves well away
        // from both points before they are filled again.
        PutPlayerAt(Far);
        Assert.Equal(carried + 1, Stock.m_FoodNumber);
        PutPlayerAt(new Vector3(-150, 0, 0));
        Scene.FindAll<PropFactoryManager>().Single().CreateProp(23);

        Assert.Equal([propType.Food, propType.Battery], Scene.FindAll<PropBase>().Select(prop => prop.type).Order());
    }

    [Fact]
    public void A_gem_pickup_says_as_many_gems_as_it_gives()
    {
        EnterWith(Arena, []);
        var spot = Scene.Add(new SceneObject("Spot") { LocalPosition = Far });
        Scene.FindAll<PropFactoryManager>().Single().InitFilm(PropBase.PoolOf(propType.Gemp), spot);
        int gems = User.gem;

        PutPlayerAt(Far);

        int gained = User.gem - gems;
        // Without this, a label reading "+0" would satisfy the check below.
        Assert.True(gained > 0);
        var labels = Scene.FindAll<InfoMessage>().Where(label => label.IsActive)
            .Select(label => label.messageText.Text);
        Assert.Contains(labels, text => text.EndsWith($"+{gained}"));
    }

    [Fact]
    public void A_barrel_hurts_all_near_it_but_the_invincible_and_is_replaced()
    {
        EnterWith(Arena with { Barrels = [Far], BarrelSupply = (Most: 2, AtATime: 2) }, [new(Walker)]);
        var barrel = Assert.Single(Scene.FindAll<OilBase>());
        // Two Walkers stand 6 from the barrel, one of them invincible, and the third 9 away, so
        // the blast's reach must end between 6 and 9.
        EnemyBase near = Place(Walker, 150, 6), shielded = Place(Walker, 150, -6), beyond = Place(Walker, 159, 0);
        shielded.SetInvincible(true);
        PutPlayerAt(Far - Vector3.Right * 4);
        int health = Player.currectHP, blasts = Preferences.GetInt(Consts.S_OilBoomTimes);

        barrel.DoDamageBoom();

        Assert.Equal((false, true, true), (near.IsLife(), shielded.IsLife(), beyond.IsLife()));
        Assert.InRange(health - Player.currectHP, 20, 50);
        Assert.Equal(blasts + 1, Preferences.GetInt(Consts.S_OilBoomTimes));

        PutPlayerAt(Vector3.Zero);
        Play(3.5f);
        Assert.Empty(Scene.FindAll<OilBase>());
        // The burst barrel has gone by now, and its free place is filled when the factory is
        // called.
        Scene.FindAll<OilFactoryManager>().Single().CreatOil();
        Assert.True(Assert.Single(Scene.FindAll<OilBase>()).A.IsActive);
    }

    static int Count(string id) => Horde.Count(zombie => zombie.enemyInfo.enemyName == id);

    /// <summary>
    /// No game time passes between the calls, so nothing moves or dies and the counts depend on the
    /// hour, the odds and the caps.
    /// </summary>
    static void Repeat(int passes, int hour)
    {
        for (int i = 0; i < passes; i++)
            Factory.CreateEnemy(hour);
    }
}
