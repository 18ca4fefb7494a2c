/*
 * Checks what the passing hours set off in a level: the clock's text, day and night, perks, rain,
 * lightning and timed tasks. Each test that plays enters an empty field, moves time on with
 * PassHours, Play or RunUntil, and reads the result from LevelClock, Hud and the saved values.
 * Where chance decides, LoadedDice fixes certain rolls by their range and leaves the others, for
 * which it returns null, to the usual ones.
 */
namespace Duskhold.Tests;

public sealed class ClockTests : EmptyFieldTest
{
    /// <summary>
    /// Hours are counted from 1, so the nth hour begins at n - 1 o'clock: 13 is noon and 24 is 11
    /// p.m. Numbers outside 1 to 24 give an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "12:00 a.m")]
    [InlineData(2, "01:00 a.m")]
    [InlineData(12, "11:00 a.m")]
    [InlineData(13, "12:00 p.m")]
    [InlineData(24, "11:00 p.m")]
    [InlineData(25, "")]
    public void The_clock_reads_in_twelve_hours(int nthHour, string text) =>
        Assert.Equal(text, TimeSystemUI.Get12Hour(nthHour));

    [Fact]
    public void A_day_brings_night_morning_a_perk_a_milestone_and_an_achievement()
    {
        Enter();
        int gems = User.gem;
        var daylight = Atmosphere.Current.AmbientColor;

        Assert.Equal(SecondsPerHour, GameDriver.RunUntil(() => LevelClock.sumTime == 1), 0.03f);
        // The level starts at 8:00, so the 15 hours passed by then make it 23:00. Eight more bring
        // 7:00 and the morning, and the 24th hour stops time for the perk.
        PassHours(14);
        Assert.Equal((DayType.Moon, "11:00 p.m"), (GameData.m_GameArgs.dayOrNight, LevelClock.timeText.Text));
        Assert.True(Atmosphere.Current.AmbientColor.G < daylight.G / 2);

        PassHours(8);
        Assert.Equal((DayType.Sun, 1), (GameData.m_GameArgs.dayOrNight, GameData.m_GameArgs.GameDay));
        GameDriver.RunUntil(() => Time.Scale == 0);
        Assert.Equal((24, gems + 50, 50), (LevelClock.sumTime, User.gem, Hud.moneyTaskLevel.GetReverwd()));
        Assert.False(Achievements.IsEarned(Consts.Ach_LeftOneDay));

        // The achievement comes an hour after the milestone, so it is checked on both sides of
        // that hour.
        PassHours(1);
        Assert.True(Achievements.IsEarned(Consts.Ach_LeftOneDay));
        Assert.Equal("x80", Hud.moneyTaskLevel.rewardNum.Text);
    }

    [Fact]
    public void A_perk_due_while_the_player_is_revived_is_offered_once_they_are_up_again()
    {
        Enter(profile: () => Preferences.SetInt(Consts.S_FreeRevive, 1));
        PassHours(23);
        // Leaves 0.2 seconds of the 24th hour, so that the perk falls due while the revival still
        // runs at a time scale of 0.2.
        Play(SecondsPerHour - 0.2f);

        LevelDriver.Die();
        GameDriver.Click("ReviveFreeButton");
        GameDriver.RunUntil(() => LevelClock.sumTime == 24);
        Assert.Equal((0.2f, false), (Time.Scale, Hud.levelUp.Owner.IsActive));

        GameDriver.RunUntil(() => Hud.levelUp.Owner.IsActive);
        Assert.Equal((0f, true), (Time.Scale, Hud.movejoker.IsActive));
    }

    [Fact]
    public void Rain_flashes_and_stops_at_the_first_change_of_phase_after_its_time()
    {
        // Rain of the shortest kind begins at 8:00, and every roll for a flash succeeds.
        Enter(Field with { Sky = new SkyPlan { RainPercent = 100 } }, profile: () => Chance.Rules = new LoadedDice(
            (min, max) => (min, max) is (5, 11) or (1, 101) ? min : null));
        var sky = LevelClock.lightSystem!;

        // The rain's length was rolled at its least, 5, yet it still falls after six hours; it
        // ends with the seventh, when the phase changes.
        PassHours(6);
        Assert.True(sky.isRain && sky.pars[0].IsActive);
        Assert.Equal(Hud.role.Position, sky.rainEffect.Position);
        Assert.True(Preferences.GetInt(Consts.S_SanDianTimes) > 1);

        PassHours(1);
        Assert.False(sky.isRain || sky.rainEffect.IsActive || sky.sanDian.IsActive);
        Assert.Equal(1, Preferences.GetInt(Consts.S_BadWeather));
    }

    [Fact]
    public void Lightning_can_strike_the_player()
    {
        Enter(Field with { Sky = new SkyPlan { RainPercent = 100 } });
        Chance.Rules = new LoadedDice((_, max) => max switch { 1_000_000 => 444, 101 => 1, _ => null });
        // Taken before the strike, so that the loss of health can be seen afterwards.
        int health = Stock.CurrectHP;

        GameDriver.RunUntil(() => Achievements.IsEarned(Consts.Ach_GodKillYou), patience: 31);
        PlayFrames(2);

        Assert.Equal(Hud.role.Position, Scene.FindByName("God(Clone)").Position);
        Assert.True(Stock.CurrectHP < health);
    }

    [Fact]
    public void A_task_counts_only_its_target_pays_once_and_then_rests()
    {
        // A draw of 15 gives a task for three barrels that pays 1000. The kill must not count, and
        // the five barrels must stop at 3/3 and pay once.
        var task = StartTask(levelDraw: 15);
        int gold = User.gold;

        Hud.AddKillNumber(1, 1, "30003");
        Assert.Equal("0/3", task.taskRateText.Text);
        for (int i = 0; i < 5; i++)
            Hud.OilTask();
        Play(6);
        Assert.Equal(("3/3", gold + 1000), (task.taskRateText.Text, User.gold));

        task.StartTask(sumtime: 20);
        Assert.False(task.Owner.Shown);
    }

    [Theory]
    [InlineData("paused and left")]
    [InlineData("killed by the barrel")]
    public void A_task_cleared_just_before_the_run_ends_is_paid(string end)
    {
        StartTask(levelDraw: 16);
        int gold = User.gold;

        // The run is ended with no time played after the barrel, so the reward has to be paid by
        // the ending itself, whichever way it comes.
        Hud.OilTask();
        if (end == "paused and left")
        {
            GameDriver.Tap(Key.Escape);
            Play(0.5f);
            GameDriver.Click("PauseLeaveButton");
        }
        else
        {
            LevelDriver.Die(DamageSource.Barrel);
            Hud.revi.ExitToBalance();
        }

        Assert.True(Hud.IsRunOver);
        Assert.Equal(gold + 500, User.gold);
    }

    [Fact]
    public void A_task_fails_on_its_twenty_fifth_hour()
    {
        var task = StartTask(levelDraw: 16);

        // The 24th hour brings the countdown to 0:00 with the task still open; only the next one
        // closes it, after which a barrel no longer counts.
        for (int hour = 0; hour < 24; hour++)
            task.TimeStystemOnComple();
        Assert.Equal((true, "0:00", Color.Red), (task.isTaskStart, task.downTimeText.Text, task.downTimeText.Color));
        task.TimeStystemOnComple();
        Hud.OilTask();

        Assert.Equal((false, "0/1"), (task.isTaskStart, task.taskRateText.Text));
    }

    /// <summary>Starts a task that asks for barrels and pays gold.</summary>
    static TaskManager StartTask(int levelDraw)
    {
        Enter();
        // Set after Enter, so that only the task's own draws are loaded: levelDraw picks its size
        // and reward, and the 1 out of (0, 3) picks barrels.
        Chance.Rules =
            new LoadedDice((min, max) => (min, max) switch { (1, 101) => levelDraw, (0, 3) => 1, _ => null });
        Hud.taskManager.StartTask(sumtime: 20);
        Play(1);
        return Hud.taskManager;
    }
}
