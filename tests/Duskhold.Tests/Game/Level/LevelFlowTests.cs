/*
 * Drives whole survival runs through simulated keys, clicks and time, and checks how the intro,
 * pause, map, perk offers and results hand over to each other. Enter stops at the start of the
 * intro, while Begin also sits through it, so tests of the intro use the former. Time.Scale is the
 * main witness: 0 while the game is halted and 1 while it runs. The last test stands apart and
 * calls the obstacle placement directly.
 */
namespace Duskhold.Tests;

public sealed class LevelFlowTests : SurvivalTest
{
    [Fact]
    public void A_run_goes_from_the_intro_through_pause_and_results_to_the_hub()
    {
        Enter();
        // RunUntil returns the seconds it took, which makes the length of the intro, about 7,
        // testable.
        float intro = GameDriver.RunUntil(() => GameData.m_GameArgs.isStart);
        Assert.InRange(intro, 6.9f, 7.1f);
        Assert.Equal("Time: 08:00 a.m", Hud.levelInfoText.timeText.Text);

        Play(1);
        GameDriver.Tap(Key.Escape);
        Play(0.5f);
        GameDriver.Click("PauseLeaveButton");
        Assert.True(ShowsResults);
        // The leave button is not interactable when the results appear, hence the 2.5 seconds of
        // play before it is clicked.
        Assert.False(Hud.accounts.GoManCityBtn.Interactable);

        Play(2.5f);
        GameDriver.Click("ResultsLeaveButton");
        GameDriver.RunUntilScene(SceneIds.MainCity);
        Assert.Equal(1, Time.Scale);
        Assert.Null(MVC.GetModel<LevelModel>());
    }

    [Fact]
    public void Losing_focus_pauses_and_resuming_gives_no_control_during_the_intro()
    {
        Enter();
        Play(1);
        GameDriver.Send(new InputEvent(InputKind.FocusLost));
        // Ten seconds would outlast the 7-second intro if it ran on during the pause. Only about 1
        // second before and 1 after count, so control is still withheld, and 6 more take it past
        // the end.
        Play(10);
        Assert.Equal(0, Time.Scale);

        GameDriver.Tap(Key.Escape);
        Play(1);
        Assert.Equal(1, Time.Scale);
        Assert.False(Hud.drugUI1.btn.IsReachable);

        Play(6);
        Assert.True(Hud.drugUI1.btn.IsReachable);
    }

    [Fact]
    public void Escape_closes_the_big_map_before_it_pauses_and_can_pause_again_at_once()
    {
        Begin();
        GameDriver.Tap(Key.M);
        Play(0.5f);
        Assert.True(Hud.minMap.bigMap.Shown);

        // This press is used up by the map: it closes and the time scale stays 1.
        GameDriver.Tap(Key.Escape);
        Assert.Equal((false, 1), (Hud.minMap.bigMap.Shown, Time.Scale));

        // From here each press toggles the pause, with 0.3 seconds between presses being enough
        // for the next one to count.
        foreach (float scale in new[] { 0, 1, 0, 1 })
        {
            GameDriver.Tap(Key.Escape);
            Play(0.3f);
            Assert.Equal(scale, Time.Scale);
        }
    }

    [Fact]
    public void The_big_maps_key_names_only_what_the_perks_have_revealed()
    {
        Begin();
        // Opens the map with M, reads the active legend labels and closes it with the same key, so
        // it can be called repeatedly.
        string[] Named()
        {
            GameDriver.Tap(Key.M);
            Play(0.5f);
            string[] named = [.. Hud.minMap.bigMap.GetAllInTree<Label>()
                .Where(label => label.IsActive && label.Owner.Name.StartsWith("MapLegend", StringComparison.Ordinal))
                .Select(label => label.Owner.Name)];
            GameDriver.Tap(Key.M);
            Play(0.5f);
            return named;
        }

        Assert.Equal(["MapLegendYou", "MapLegendCrate"], Named());
        Hud.minMap.LV3();
        Hud.minMap.LV1();
        Assert.Equal(["MapLegendYou", "MapLegendCrate", "MapLegendMachine", "MapLegendZombie"], Named());
    }

    [Fact]
    public void A_closing_pause_panel_takes_no_second_press()
    {
        Begin();
        GameDriver.Tap(Key.Escape);
        Play(0.5f);
        var leave = GameDriver.FindControl("PauseLeaveButton");

        // Enter resumes the game and the panel starts to close. The click goes to the spot where
        // the leave button was found, right away, while the panel is still on screen.
        GameDriver.Tap(Key.Enter);
        GameDriver.Click(leave.ScreenRect.Center);

        // The button being active shows that the click did meet a panel still closing. Otherwise
        // the test would pass without proving anything.
        Assert.True(leave.IsActive);
        Assert.Equal((false, 1), (ShowsResults, Time.Scale));
    }

    [Fact]
    public void Eighteen_offers_take_every_perk_to_its_top_level()
    {
        Begin();
        var perks = Hud.levelUp.btns1;
        // A pick raises one perk by one level. Six perks going from 0 to 3 need 6 × 3 = 18 picks,
        // so no offer may be wasted.
        for (int offer = 0; offer < 18; offer++)
        {
            Hud.ShowLevelUp();
            var offered = Array.FindAll(perks, perk => perk.Owner.IsActive);
            // Two cards are offered until a single perk is left below level 3, and then just one.
            Assert.Equal(Math.Min(2, perks.Count(perk => perk.GetLv() < 3)), offered.Length);
            // Cards refuse clicks when they appear, so the test plays 0.6 seconds before choosing.
            Assert.All(offered, perk => Assert.False(perk.btn.Interactable));
            Play(0.6f);
            GameDriver.Click(offered[0].btn);
            Assert.Equal(1, Time.Scale);
        }

        Assert.All(perks, perk => Assert.Equal(3, perk.GetLv()));
        Assert.Equal((9, 90), (Hud.supplyUI.openTime, Hud.ambb.CdTime));
        Assert.Equal(LayerMask.Of(18, 19, 20, 26), Hud.minMap.minMapCamera.CullingMask);
        Assert.Equal(LayerMask.Of(18, 19, 20, 27), Hud.minMap.bigMapCamera.CullingMask);
    }

    [Fact]
    public void Points_stay_empty_once_the_obstacles_have_run_out()
    {
        // The obstacles are expected under a child named Obstacle of an object named Environment,
        // so this pair must exist before InitObstacle runs.
        var parent = Scene.Add(new SceneObject("Environment")).AddChild("Obstacle");
        Assets.RegisterTemplate(Consts.P_Obstacle + "Car", () => new SceneObject("Car"));
        Assets.RegisterTemplate(Consts.P_Obstacle + "Bus", () => new SceneObject("Bus"));
        // Car and Bus ask for 2 + 1 = 3 obstacles, leaving two of the five points empty. Gone has
        // a number of 0 and no registered template, so it must never be created.
        List<ObstacleArgs> table =
            [new() { name = "Car", number = 2 }, new() { name = "Bus", number = 1 }, new() { name = "Gone" }];

        UILevel.InitObstacle(table, [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Point"))]);

        // Names are sorted before comparing, so the test does not depend on which point got which
        // obstacle.
        Assert.Equal(
            ["Bus(Clone)", "Car(Clone)", "Car(Clone)"], parent.Children.Select(obstacle => obstacle.Name).Order());
    }
}
