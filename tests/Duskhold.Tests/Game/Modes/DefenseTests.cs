/*
 * Plays the defense level with an invincible player and checks its waves, perk offers, towers,
 * ammunition point and supply box. The constructor enters the level anew for each test and returns
 * once wave 1 is on. From there tests either let time pass with LevelDriver.HoldOutUntil, kill
 * everything with ClearWave, or put the player beside a post with StandAt. Mode holds the wave
 * counters and Square the posts.
 */
namespace Duskhold.Tests;

public sealed class DefenseTests : GameTest
{
    readonly UILevel hud;

    public DefenseTests()
    {
        // The crossbow starts at 0, so that the 1 found after five waves can come only from them.
        GameDriver.EnterLevel(LevelIds.Defense, profile: () => Preferences.SetInt("Crossbow", 0));
        hud = LevelDriver.SitThroughIntro();
        hud.role.StartInvincible();
        GameDriver.RunUntil(() => Mode.wave == 1);
    }

    UIDefModelType Mode => hud.uiDef;

    DefModelType Square => Mode.defType;

    static List<EnemyBase> Alive => Scene.FindAll<EnemyBase>().FindAll(zombie => zombie.IsLife());

    [Fact]
    public void Five_cleared_waves_pay_their_gold_and_unlock_the_crossbow()
    {
        int gold = User.gold;
        for (int wave = 1; wave <= 5; wave++)
        {
            LevelDriver.HoldOutUntil(() => Mode.wave == wave);
            ClearWave();
            // Clearing a wave cuts its remaining time: wave 1 lasts 80 seconds by the table, yet
            // no more than 30 may be left here.
            Assert.InRange(Mode.waveTime, 11, 30);
            // wave names the one being fought, while realWave follows once it is counted as
            // survived, so the loop waits for both in turn.
            LevelDriver.HoldOutUntil(() => Mode.realWave == wave);
        }

        hud.IntoGoAccounts();

        Assert.Equal(gold + 100 + 100 + 120 + 120 + 150, User.gold);
        Assert.Equal(1, Preferences.GetInt("Crossbow"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wave_counted_while_the_player_falls_offers_its_perk_only_once_they_are_up_again(bool revives)
    {
        Preferences.SetInt(Consts.S_FreeRevive, 1);
        // The fall starts 0.7 seconds after the time reads 11, which puts the counting of wave 1
        // inside it: realWave is already 1 and the revive panel is up, but no perk is offered yet.
        LevelDriver.HoldOutUntil(() => Mode.waveTime == 11);
        GameDriver.Run(0.7f);

        LevelDriver.Die();
        Assert.Equal((1, true, false), (Mode.realWave, hud.revi.Owner.IsActive, hud.levelUp.Owner.IsActive));
        // Giving up instead of reviving must drop the perk for good, so three more seconds pass
        // before the panel is checked.
        if (!revives)
        {
            hud.revi.ExitToBalance();
            GameDriver.Run(3);
            Assert.False(hud.levelUp.Owner.IsActive);
            return;
        }

        GameDriver.Click("ReviveFreeButton");
        GameDriver.RunUntil(() => hud.levelUp.Owner.IsActive);
        Assert.Equal((0f, true), (Time.Scale, hud.movejoker.IsActive));
    }

    // Held from elsewhere and moved onto the card, or held all along where the card comes; let go as the panel grows,
    // just after, or well after.
    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.6f)]
    [InlineData(true, 1.5f)]
    public void Fire_held_from_before_an_offer_and_let_go_on_a_card_picks_nothing(bool heldOnItsPlace, float letGoAfter)
    {
        var (right, onCard) = RightCard();
        // Either the pointer already rests where the card will appear, or it fires from another
        // spot and is moved onto the card just before release.
        var aim = heldOnItsPlace ? onCard : new Vector2(400, 500);
        GameDriver.Send(InputEvent.PointerMove(aim));
        GameDriver.Send(InputEvent.PointerDown(aim));
        GameDriver.Run(0.3f);
        Assert.True(hud.shotUI.isAT);

        hud.ShowLevelUp();
        GameDriver.Run(letGoAfter);
        GameDriver.Send(InputEvent.PointerMove(onCard));
        GameDriver.Send(InputEvent.PointerUp(onCard));
        GameDriver.Run(0.2f);
        // The offer is still open, the game still paused and the card still at level 0, so the
        // release counted for nothing.
        Assert.Equal((true, 0f, 0), (hud.levelUp.IsOpen, Time.Scale, right.GetLv()));

        // A fresh press and release after the stray one must work as usual, or the guard would
        // lock the player out.
        GameDriver.Run(0.5f);
        GameDriver.Click(onCard);
        Assert.Equal((false, 1f, 1), (hud.levelUp.IsOpen, Time.Scale, right.GetLv()));
    }

    /// <summary>The right-hand card of an offer and where it stands, with the offer put aside again.</summary>
    (LevelupBtn Card, Vector2 Centre) RightCard()
    {
        hud.ShowLevelUp();
        GameDriver.Run(0.6f);
        // Measured after 0.6 seconds, when the panel has grown. The caller later clicks this spot
        // and expects this card to gain a level, so it relies on the next offer putting the same
        // card here.
        var right = hud.levelUp.btns2.Where(card => card.Owner.IsActive).MaxBy(card => card.btn.ScreenRect.Center.X)!;
        var centre = right.btn.ScreenRect.Center;
        hud.levelUp.PutAside();
        hud.CloseLevelUp();
        GameDriver.Run(0.3f);
        return (right, centre);
    }

    [Fact]
    public void Night_falls_although_the_clock_is_not_shown()
    {
        Assert.False(hud.timeSystemUI.timeText.Owner.IsActive);
        LevelDriver.HoldOutUntil(() => GameData.m_GameArgs.dayOrNight == DayType.Moon, patience: 120);
    }

    [Fact]
    public void Every_wave_comes_in_full_and_can_reach_the_player()
    {
        var factory = Scene.FindAll<EnemyFactoryManager>()[0];
        var places = factory.enemyBormPoint.SelectMany(point => point.ponits).ToList();
        Assert.All(places, place => Assert.True(Navigation.CanReach(place.Position, hud.role.Position, radius: 1.2f)));
        Assert.Equal(DefenseWaves.Listed, Mode.waveEnemy.Length);
        // Waves that share a key are tried once. Each is created on a cleared field, so
        // currectEnemy counts that wave alone.
        foreach (int key in Mode.waveEnemy.Distinct())
        {
            ClearWave();
            factory.CreateEnemyDef(key);

            // A wave that takes every place may have been cut short.
            Assert.InRange(Mode.currectEnemy, 1, places.Count - 1);
        }
    }

    [Fact]
    public void No_wave_is_lighter_than_the_last_but_one()
    {
        var factory = Scene.FindAll<EnemyFactoryManager>()[0];
        // Each wave is cleared before the next is created, otherwise the sum would include
        // survivors of the one before.
        var hitPoints = Mode.waveEnemy.Distinct().ToDictionary(key => key, key =>
        {
            ClearWave();
            factory.CreateEnemyDef(key);
            return Scene.FindAll<EnemyBase>().Sum(zombie => zombie.currectHp);
        });

        // Pairs each wave with the one two places later, so a wave may be lighter than its direct
        // predecessor. The lower bound of 1 rejects a wave without hit points.
        Assert.All(
            Mode.waveEnemy.Zip(Mode.waveEnemy[2..]),
            keys => Assert.InRange(hitPoints[keys.First], 1, hitPoints[keys.Second]));
    }

    [Fact]
    public void A_tower_shoots_until_it_breaks_and_works_again_after_an_unbroken_stay()
    {
        // One repair short of 100, so the single repair below also has to set the achievement.
        Preferences.SetInt(Consts.S_RepTowerTimes, 99);
        var tower = Square.towers[0];
        StandAt(tower, 0);
        LevelDriver.HoldOutUntil(() => !tower.isOK);
        Assert.Equal(0, tower.attackTimes);

        // Four seconds of repair are broken off by a step to the ammunition point. If they still
        // counted, the tower would be ready about five or six seconds after the return, not 8.9 to
        // 10.2.
        GameDriver.Run(4);
        StandAt(Square.ammo, 0.1f);
        StandAt(tower, 0);
        float since = (float)Time.Now;
        LevelDriver.HoldOutUntil(() => tower.isOK, patience: 20);

        Assert.InRange(Time.Now - since, 8.9f, 10.2f);
        Assert.InRange(tower.attackTimes, 30, 54);
        Assert.Equal((100, 1), (Preferences.GetInt(Consts.S_RepTowerTimes), Preferences.GetInt(Consts.Ach_RepTower)));
    }

    [Fact]
    public void The_tower_perk_raises_every_towers_power_and_from_its_second_level_changes_the_model()
    {
        (Action Perk, int Power, int Model)[] levels =
            [(Mode.TowerPowerLv1, 80, 0), (Mode.TowerPowerLv2, 150, 1), (Mode.TowerPowerLv3, 200, 2)];
        // The perks are taken in order in one level, as each builds on the last. Single makes sure
        // that the earlier model is hidden when the next is shown.
        foreach (var (perk, power, model) in levels)
        {
            perk();
            Assert.All(Square.towers, tower =>
                Assert.Equal((power, tower.towers[model]), (tower.Power, tower.towers.Single(found => found.Shown))));
        }
    }

    [Fact]
    public void The_ammunition_point_refills_and_then_rests()
    {
        var point = Square.ammo;
        int Reserve() => hud.GetLevelModel().GetSurplusCapactiy(UserModel.FirstWeapon);
        int full = Reserve();
        // Holding fire for six seconds draws on the reserve; with a full one the refill could not
        // be seen.
        GameDriver.Send(InputEvent.PointerDown(Screen.Size * 0.6f));
        GameDriver.Run(6);
        GameDriver.Send(InputEvent.PointerUp(Screen.Size * 0.6f));

        // Brackets the refill between 14.5 and 15.5 seconds of standing there. The rest that
        // follows is timed separately.
        StandAt(point, 14.5f);
        Assert.True(Reserve() < full);
        GameDriver.Run(1);
        Assert.Equal(full, Reserve());

        Assert.InRange(GameDriver.RunUntil(() => point.greenRnage.Shown), 14, 15);
    }

    [Fact]
    public void The_supply_box_spills_pickups_and_takes_back_those_left_lying()
    {
        StandAt(Square.supply, 17);
        var spilled = Scene.FindAll<PropBase>();
        Assert.InRange(spilled.Count, 2, 7);

        // Standing on one pickup takes just that one, so the others are left for the box to clear
        // away when it is ready again.
        hud.role.Position = spilled[0].Position;
        GameDriver.Run(0.2f);
        Assert.Equal(spilled.Count - 1, Scene.FindAll<PropBase>().Count);

        LevelDriver.HoldOutUntil(() => Square.supply.greenRnage.Shown, patience: 35);
        Assert.Empty(Scene.FindAll<PropBase>());
    }

    void StandAt(Component post, float seconds)
    {
        // Stops 2.4 units short of the post instead of on top of it, which is still near enough
        // for it to work.
        hud.role.Position = post.Position - Vector3.Forward * 2.4f;
        GameDriver.Run(seconds);
    }

    /// <summary>
    /// Strikes again at every step, because zombies of the wave may still be arriving. It ends on
    /// the mode's own count, not on an empty list.
    /// </summary>
    void ClearWave() => GameDriver.RunUntil(() =>
    {
        Alive.ForEach(zombie => zombie.DoDamage(100_000, 0, hud.role.Owner, 0, 0, false));
        return Mode.currectEnemy == 0;
    });
}
