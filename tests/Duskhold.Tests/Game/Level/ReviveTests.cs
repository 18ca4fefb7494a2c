/*
 * Kills the player through LevelDriver.Die and follows what comes next: an offer to revive, a
 * return to play or the results. A run allows one revive, bought with gems, a video or a free
 * revive, and the tests check that it cannot be had twice or too late. They also check how the
 * offer interacts with perk cards, the Escape key and a role that revives itself. Time.Scale shows
 * the phase, with 1 meaning that normal play is back.
 */
namespace Duskhold.Tests;

public sealed class ReviveTests : SurvivalTest
{
    const float SlowMotionScale = 0.2f;

    bool OffersRevive => Hud.revi.Owner.IsActive;

    bool OffersPerks => Hud.levelUp.Owner.IsActive;

    [Theory]
    [InlineData("ReviveForGemsButton", 100)]
    [InlineData("ReviveByVideoButton", 0)]
    [InlineData("ReviveFreeButton", 0)]
    public void A_run_has_one_revive(string button, int cost)
    {
        // The free revive is granted only for the row that uses its button, so the other two rows
        // have to pay their own way.
        Begin(() => Preferences.SetInt(Consts.S_FreeRevive, button == "ReviveFreeButton" ? 1 : 0));
        int gems = User.gem;
        LevelDriver.Die();

        GameDriver.Click(button);
        GameDriver.RunUntil(() => Time.Scale == 1);
        Play(4);
        Assert.Equal((Model.m_MaxHP, gems - cost), (Model.CurrectHP, User.gem));
        Assert.Equal(1, Preferences.GetInt(Consts.S_ReviveTimes));
        // Four seconds after play resumes, a hit is still refused.
        Assert.False(Hud.role.DoDamage(1, "", default, AttackKind.Plain, DamageSource.Barrel));

        Play(6);
        Assert.False(ShowsResults);
        LevelDriver.Die();
        // The second death skips the offer and goes straight to the results.
        Assert.Equal((false, true), (OffersRevive, ShowsResults));
    }

    [Fact]
    public void The_offer_runs_out_after_ten_real_seconds_and_the_death_is_counted()
    {
        // 99 gems are one short of the price of 100, so the gem button is disabled. Nine earlier
        // deaths by hunger make this one the tenth, which earns the achievement.
        Begin(() =>
        {
            Preferences.SetInt(Consts.S_Gem, 99);
            Preferences.SetInt(Consts.S_HungerDeadTimes, 9);
            Preferences.SetInt(Consts.S_DeadNumber, 99);
        });
        LevelDriver.Die(DamageSource.Hunger);
        Assert.Equal((false, true), (Hud.revi.moneyRevieBtn.Interactable, Hud.revi.noMoney.Shown));
        Assert.Equal("Starved to death", Hud.revi.deadTypeText.Text);
        Assert.True(Achievements.IsEarned(Consts.Ach_HunghtKill10) && Achievements.IsEarned(Consts.Ach_FirstDead));

        Assert.InRange(GameDriver.RunUntil(() => ShowsResults), 9.4f, 10);
    }

    [Fact]
    public void An_offer_open_at_the_fatal_hit_waits_for_the_player_to_be_up_and_then_shows_the_same_perks()
    {
        Begin(() => Preferences.SetInt(Consts.S_FreeRevive, 1));
        // Collects the cards on display in a fixed order, so that the sets before and after the
        // revive can be compared.
        LevelupBtn[] Offered() => Array.FindAll(Hud.levelUp.btns1, card => card.Owner.IsActive);
        Hud.ShowLevelUp();
        var offered = Offered();

        LevelDriver.Die();
        // The revive offer takes the screen and the perk cards are hidden, not lost.
        Assert.Equal((true, false), (OffersRevive, OffersPerks));

        GameDriver.Click("ReviveFreeButton");
        GameDriver.RunUntil(() => OffersPerks);
        // The perk offer halts time again once the player is up.
        Assert.Equal((0f, true), (Time.Scale, Hud.movejoker.IsActive));
        Assert.Equal(offered, Offered());

        Play(0.6f);
        GameDriver.Click(offered[1].btn);
        Assert.Equal((1f, 1), (Time.Scale, offered[1].GetLv()));
    }

    [Fact]
    public void The_health_bar_is_full_as_soon_as_the_revive_begins()
    {
        Begin(() => Preferences.SetInt(Consts.S_Gem, 100));
        LevelDriver.Die();
        GameDriver.Click("ReviveForGemsButton");
        Play(0.3f);
        // At 0.3 seconds the revive is still in slow motion, so the bar was filled at its start
        // and not at its end.
        Assert.Equal((SlowMotionScale, 1f), (Time.Scale, Hud.HP.Fill));
    }

    [Fact]
    public void Esc_leaves_the_offer_standing()
    {
        Begin();
        LevelDriver.Die();
        GameDriver.Tap(Key.Escape);
        Play(2);
        Assert.Equal((true, false), (OffersRevive, ShowsResults));

        // The offer left open by Escape must still work, not just be visible.
        GameDriver.Click("ReviveByVideoButton");
        WatchVideo();
        GameDriver.RunUntil(() => Time.Scale == 1);
        Assert.Equal(Model.m_MaxHP, Model.CurrectHP);
    }

    [Fact]
    public void Self_revives_use_up_the_runs_revive_for_good()
    {
        Begin(role: "C10022");
        for (int death = 0; death < 2; death++)
        {
            // Called ahead of the fatal hit, this makes the death that follows undo itself: health
            // is full again and no offer appears.
            Hud.revi.ReviveC10022();
            LevelDriver.Die();
            Assert.Equal((Model.m_MaxHP, false), (Model.CurrectHP, OffersRevive));
        }

        // Without that call the third death is final, because the self-revives have already spent
        // the run's one revive.
        LevelDriver.Die();
        Assert.Equal((false, true), (OffersRevive, ShowsResults));
    }

    [Fact]
    public void A_video_that_ends_after_the_run_revives_nobody()
    {
        Begin();
        LevelDriver.Die();
        GameDriver.Click("ReviveByVideoButton");
        // The run is given up while the video is still playing. When the video then ends, health
        // and time must both stay at 0.
        Hud.revi.ExitToBalance();
        WatchVideo();
        Assert.Equal((0, 0), (Model.CurrectHP, Time.Scale));
    }
}
