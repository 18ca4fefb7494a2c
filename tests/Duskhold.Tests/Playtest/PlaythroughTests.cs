namespace Duskhold.Tests;

/// <summary>The whole game, played by the scripted players through keys and mouse alone.</summary>
public sealed class PlaythroughTests : GameTest
{
    const string Town = "1001";

    [Fact]
    public void The_main_road_leads_from_the_boot_through_a_survival_run_back_to_the_hub()
    {
        GameDriver.Boot(Profiles.Veteran);
        SetOutFromTheHub("HubSurvival");

        var run = Playthrough.PlayOn(new RunPlan(Town) { Player = PlayerKind.Idle });
        Assert.True(run.Died);

        LeaveTheResults();
        GameDriver.RunUntilScene(SceneIds.MainCity);
        Play(3);
        Assert.Contains(Scene.FindAll<Button>(), button => button.IsReachable);
        Assert.Equal(18, Preferences.GetInt(Consts.S_DeadNumber));
    }

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_three_films_to_the_town()
    {
        GameDriver.Boot();
        GameDriver.RunUntilScene(SceneIds.Tutorial);
        Assert.True(Playthrough.PlayOn(new RunPlan(LevelIds.Tutorial) { Hours = 20 }).Won);
        foreach (string film in (string[])["F10011", "F10012", "F10013"])
        {
            Assert.NotEqual("true", Preferences.GetString(Town));
            SetOutFromTheHub("HubStory");
            Assert.Equal(film, GameData.m_UserArgs.levelXmlName);
            Assert.True(Playthrough.PlayOn(new RunPlan(film) { Hours = 30 }).Won);
            LeaveTheResults();
        }

        SetOutFromTheHub("HubSurvival");
        Assert.Equal(Town, GameData.m_UserArgs.levelXmlName);
    }

    [Fact]
    public void A_careful_player_lives_through_the_first_day_and_opens_a_crate()
    {
        var run = Playthrough.Play(new RunPlan(Town) { Hours = 24 });

        Assert.Equal((24, false), (run.Hours, run.Died));
        Assert.True(run is { Kills: > 20, Figures.Crates: > 0 }, $"{run}");
    }

    [Fact]
    public void A_careful_player_holds_the_square_for_five_waves_and_repairs_a_tower()
    {
        var run = Playthrough.Play(new RunPlan(LevelIds.Defense) { Hours = 36, Invincible = true });

        Assert.True(run is { Waves: >= 5, Figures.Repairs: > 0 }, $"{run}");
    }

    /// <summary>The first five films have one objective each.</summary>
    [Theory]
    [InlineData("F10011")]
    [InlineData("F10012")]
    [InlineData("F10013")]
    [InlineData("F10014")]
    [InlineData("F10015")]
    public void A_careful_player_wins_the_first_films_with_the_starting_kit(string film)
    {
        var run = Playthrough.Play(new RunPlan(film) { Hours = 30 });

        Assert.True(run is { Won: true, Died: false, Stars: > 0 }, $"{run}");
    }

    /// <summary>
    /// On this seed the film's last zombie, its captain, stops within his range behind a wall, from where his blasts
    /// still reach the player but no shot reaches him.
    /// </summary>
    [Fact]
    public void A_careful_player_goes_round_the_cover_of_a_caster_that_it_cannot_shoot()
    {
        var loadout = new Loadout { First = ("M134", 5), Second = ("AK47", 5) };
        var plan = new RunPlan("F10037") { Loadout = loadout, Seed = 33021, Hours = 30, Invincible = true };

        var run = Playthrough.Play(plan);

        Assert.True(run is { Won: true, Kills: 93 }, $"{run}");
    }

    [Theory]
    [InlineData(Town)]
    [InlineData(LevelIds.Tutorial)]
    [InlineData(LevelIds.Defense)]
    [InlineData("F10012")]
    public void Mashing_every_control_breaks_nothing(string level)
    {
        var run = Playthrough.Play(new RunPlan(level) { Hours = 8, Player = PlayerKind.Random });

        Assert.Equal(0, run.Errors);
    }

    [Fact]
    public void A_run_that_ends_while_the_game_is_stopped_still_has_its_counts_checked()
    {
        GameDriver.EnterLevel(Town);
        LevelDriver.SitThroughIntro();
        GameDriver.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);

        // What a purchase in the pause would leave that took more than there was.
        User.gem = -1;
        var run = Playthrough.PlayOn(new RunPlan(Town) { Hours = 0 });

        Assert.Equal(1, run.Errors);
        Assert.Equal(["The count of gems is -1."], TakeErrors());
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        Assert.Equal(Outcome(seed: 5), Outcome(seed: 5));
        Assert.NotEqual(Outcome(seed: 5), Outcome(seed: 6));

        static (RunReport, Vector3 Place, float NextDraw) Outcome(int seed) => (
            Playthrough.Play(new RunPlan(Town) { Seed = seed, Hours = 5, Player = PlayerKind.Random }),
            LevelDriver.Hud.role.Position,
            Chance.Rules.Value);
    }

    /// <summary>
    /// A flicker that rolls the dice of looks every frame, and a trail, change only what is seen; among it how the
    /// camera shakes as the minigun fires, through which the careful player aims. The survivor must still walk and
    /// turn the same way, step by step.
    /// </summary>
    [Fact]
    public void What_is_only_seen_never_changes_a_run()
    {
        var plain = Steps(withLooks: false);
        Assert.True(plain.Count > 1000, $"{plain.Count} steps");
        Assert.Equal(plain, Steps(withLooks: true));

        static List<(int Step, Vector3 Place, Quaternion Facing)> Steps(bool withLooks)
        {
            var loadout = new Loadout { First = ("M134", 5), Second = ("DBS", 5) };
            var plan = new RunPlan(Town) { Loadout = loadout, Seed = 3, Hours = 3 };
            GameDriver.EnterLevel(plan.Level, plan.Loadout, session: new GameSession { Seed = plan.Seed });
            var steps = Scene.Add(new SceneObject("Steps")).Add(new StepRecorder());
            if (withLooks)
                Scene.Add(new SceneObject("Sparkle").With(new Flicker(), new Trail()));
            Playthrough.PlayOn(plan);
            return steps.Poses;
        }
    }

    static void SetOutFromTheHub(string panel)
    {
        GameDriver.RunUntilScene(SceneIds.MainCity);
        HubDriver.GoToMenu();
        HubDriver.Press(panel, "Go");
        GameDriver.RunUntil(() => SceneIds.IsLevel(SceneLoader.ActiveIndex));
    }

    static void LeaveTheResults()
    {
        GameDriver.RunUntil(() => LevelDriver.Hud.accounts.GoManCityBtn.IsReachable);
        GameDriver.Tap(Key.Enter);
    }

    /// <summary>Notes where the survivor is and faces after each step.</summary>
    sealed class StepRecorder : Component, IEveryStep
    {
        public List<(int Step, Vector3 Place, Quaternion Facing)> Poses { get; } = [];

        public void OnStep()
        {
            var survivor = LevelDriver.Hud.role.Owner;
            Poses.Add((Time.StepCount, survivor.Position, survivor.Rotation));
        }
    }

    /// <summary>A light that wavers at random, as a failing lamp does.</summary>
    sealed class Flicker : Component, IEveryFrame
    {
        public float Strength { get; private set; }

        public void OnFrame() => Strength = Chance.Looks.Value;
    }
}
