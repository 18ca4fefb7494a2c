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
    /// A caster stops as soon as the player is within his range, wall or no wall, and his blasts need no line of fire.
    /// Here the player is in a shed whose door faces away from the captain, who stands at its front wall.
    /// </summary>
    [Fact]
    public void A_careful_player_goes_round_the_cover_of_a_caster_that_it_cannot_shoot()
    {
        const string Film = "F10037", Captain = "50003";

        // The player's sidesteps inside the shed never take it out of his range, so he stays where he is put.
        const float Gap = 8;
        const float AwayFromTheSet = 80, Patience = 30;
        var hud = FiringRange.EnterFilm(Film, new Loadout { First = ("M134", 5), Second = ("AK47", 5) });

        // Far from the film's pickups, which would draw the player out, and without its zombies.
        hud.role.Position -= Vector3.Forward * AwayFromTheSet;
        Scene.FindAll<EnemyBase>().ForEach(zombie => zombie.Owner.Hide());
        var inside = hud.role.Position;
        Shed(inside);
        var post = inside - Vector3.Forward * Gap;
        var captain = BringIn(Captain, post);
        double giveUp = Time.Now + Patience;

        Playthrough.PlayOn(new RunPlan(Film)
        {
            Invincible = true,
            Until = () => !captain.IsLife() || Time.Now > giveUp,
        });

        Assert.False(captain.IsLife(), $"The player is at {hud.role.Position - inside} from the middle of the shed.");
        Assert.True(Vector3.Distance(captain.Position.Flat, post.Flat) < 1, "The captain came to the player.");
    }

    /// <summary>Has a spawn point bring in one of the film's zombies, and moves it before its first tick.</summary>
    static EnemyBase BringIn(string id, Vector3 place)
    {
        var before = Scene.FindAll<EnemyBase>();
        var point = Scene.FindAll<EnemyFactoryManager>().Single().enemyBormPoint[0];
        point.SpawnFilmEnemy(id, TextXMLTool.instatce.GetEnemyArgs(id), LevelDriver.Hud.role.Owner);
        var zombie = Scene.FindAll<EnemyBase>().Except(before).Single();
        zombie.Position = place;
        return zombie;
    }

    /// <summary>Four walls round a place, with a door in the middle of the back one.</summary>
    static void Shed(Vector3 middle)
    {
        const float Width = 8, Depth = 6, Door = 3, Height = 4, Thickness = 1;
        const float Leaf = (Width - Door) / 2;
        (float X, float Z, float Across, float Along)[] walls =
        [
            (0, -Depth / 2, Width + Thickness, Thickness),
            (-Width / 2, 0, Thickness, Depth + Thickness),
            (Width / 2, 0, Thickness, Depth + Thickness),
            (-(Door + Leaf) / 2, Depth / 2, Leaf, Thickness),
            ((Door + Leaf) / 2, Depth / 2, Leaf, Thickness),
        ];
        foreach (var (x, z, across, along) in walls)
        {
            var place = middle + new Vector3(x, Height / 2, z);
            Scene.Add(new SceneObject("Wall") { Tag = Consts.T_Collider, LocalPosition = place }
                .With(new BoxCollider { Size = new Vector3(across, Height, along) }));
        }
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
