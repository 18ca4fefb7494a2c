/*
 * Plays the tutorial level as a player would and checks its hints, route, zones, enemies and
 * endings. The constructor enters the level and sits through its intro, so every test starts with
 * the player under control and a hud to read. The tests steer by keys, clicks and walks, or set
 * the player's position outright, then run the game to let the step take effect before they look
 * at what Teacher shows. Enter and Zone jump to a single lesson, while Walk, Around and
 * DistanceToLeg supply the geometry for the checks on the route.
 */
namespace Duskhold.Tests;

public sealed class TutorialTests : GameTest
{
    /// <summary>As a figure is tall.</summary>
    const float FigureHeight = 3;

    /// <summary>
    /// Belongs to the level the constructor entered; a test that enters the level again has to read
    /// LevelDriver.Hud instead.
    /// </summary>
    readonly UILevel hud;

    public TutorialTests()
    {
        GameDriver.EnterLevel(LevelIds.Tutorial);
        hud = LevelDriver.SitThroughIntro();
    }

    UINoviceBoot Teacher => hud.noviceBootUI;

    [Fact]
    public void Following_the_arrows_gives_every_hint_in_order_and_ends_the_tutorial()
    {
        string[] keys =
        [
            "MoveTeach1", "MoveTeach2", "ShotTeach1", "ShotTeach2", "ShotTeach3", "RunTeach1", "RunTeach2", "BuyTeach1",
            "GreandeTeach1", "CanTeach1", "CanTeach2", "LightTeach1", "LightTeach2", "EndTeach1",
        ];
        // Turns a shown text back into its key. ToDictionary throws if two keys share a text, so
        // the hints must all differ.
        var keyOf = keys.ToDictionary(key => Localized.Text(key));
        List<string> read = [];
        // Added before the first run, so that the opening hint is caught too. A hint that stays up
        // for many frames is recorded once, while one that comes back after another is recorded
        // again and breaks the final comparison.
        Teacher.Owner.Add(new Witness()).EachFrame = () =>
        {
            string hint = Teacher.teachText1.Text + Teacher.teachText2.Text;
            if (keyOf.TryGetValue(hint, out string? key) && read.LastOrDefault() != key)
                read.Add(key);
        };

        GameDriver.Run(1);
        const float Market = 170;
        // The same test on X splits the bends here and in the SkipWhile below, so none is missed
        // or walked twice. Between the halves the player stops at x = 170 and right-clicks 11
        // units ahead, which must kill all of enemyPoints2 within three seconds.
        foreach (var bend in TutorialRoute.Bends.TakeWhile(bend => bend.X < Market))
            LevelDriver.WalkTo(bend);
        LevelDriver.WalkTo(new Vector3(Market, 0, 38));
        GameDriver.Click(Camera.Main.WorldToScreen(new Vector3(181, 0, 38)), InputEvent.RightButton);
        GameDriver.Run(3);
        Assert.All(Teacher.noviceBoot.enemyPoints2, zombie => Assert.True(zombie.isDead));
        foreach (var bend in TutorialRoute.Bends.SkipWhile(bend => bend.X < Market))
            LevelDriver.WalkTo(bend);
        GameDriver.RunUntilScene(SceneIds.Loading);

        Assert.Equal(keys, read);
        AssertGraduated();
    }

    [Fact]
    public void Skipping_after_a_purchase_leaves_with_a_full_purse()
    {
        hud.role.Position = TutorialRoute.Machine.Position - Vector3.Forward * 3;
        GameDriver.Run(1);
        GameDriver.Tap(Key.E);
        GameDriver.Run(1);
        GameDriver.Click(hud.shop.propShop1.buyPropBtn);
        // Gold below 1000 shows that the purchase was paid for, so the 1000 that AssertGraduated
        // finds was put back on leaving, not merely left untouched.
        Assert.InRange(User.gold, 0, 999);
        hud.shop.CloseShop();
        GameDriver.Run(1);

        GameDriver.Click(Teacher.exitBtn.Get<Button>());
        GameDriver.RunUntilScene(SceneIds.Loading);

        AssertGraduated();
    }

    [Fact]
    public void A_key_held_since_the_opening_counts_as_the_first_move()
    {
        // Enters afresh without sitting through the intro, so that D goes down during the opening.
        // No key-up follows, so the key is still held when the first move is asked for.
        GameDriver.EnterLevel(LevelIds.Tutorial);
        GameDriver.Send(InputEvent.KeyDown(Key.D));
        var path = LevelDriver.Hud.noviceBootUI.noviceBoot.path1;

        Assert.InRange(GameDriver.RunUntil(() => path.Shown), 17.3f, 17.8f);
    }

    [Fact]
    public void The_machine_s_hint_goes_once_the_shop_has_been_used()
    {
        string hint = Localized.Text("BuyTeach1");
        Enter(Lesson.Shop);
        GameDriver.Run(2);
        // The hint has to be seen first, or the empty texts at the end would prove nothing.
        Assert.Equal(hint, Teacher.teachText2.Text);

        hud.role.Position = TutorialRoute.Machine.Position - Vector3.Forward * 3;
        GameDriver.Run(1);
        GameDriver.Tap(Key.E);
        GameDriver.Run(1);
        GameDriver.Click(hud.shop.propShop1.buyPropBtn);
        hud.shop.CloseShop();
        GameDriver.Run(2);

        Assert.Equal("", Teacher.teachText1.Text + Teacher.teachText2.Text);
    }

    [Fact]
    public void The_frame_round_the_hunger_bar_leaves_the_stamina_bar_in_sight()
    {
        // The running lesson brings up the stamina bar, without which the hunger frame would have
        // nothing to cover.
        Enter(Lesson.Running);
        GameDriver.Run(4);
        Enter(Lesson.Hunger);
        GameDriver.Run(0.5f);
        var stamina = Teacher.hideUI[UINoviceBoot.StaminaSlot];
        Assert.True(stamina.Shown && Teacher.green5.Shown);

        // Over a whole beat of its pulse
        for (int frame = 0; frame < 60; frame++)
        {
            var bar = stamina.Child("Bar").Get<UiRect>().ScreenRect;
            // Rectangles overlap only where their intersection has both width and height, so
            // either one at or below zero will do.
            foreach (var part in Teacher.green5.Tree().Select(part => part.Get<UiRect>().ScreenRect.Intersect(bar)))
                Assert.True(part.Width <= 0 || part.Height <= 0, $"The frame covers the stamina bar at {part}.");
            GameDriver.Frames(1);
        }
    }

    [Fact]
    public void Neither_the_pause_nor_death_leads_to_the_results()
    {
        GameDriver.Tap(Key.Escape);
        GameDriver.Run(1);
        Assert.Equal(0, Time.Scale);
        // Called while time stands still; it must not end the run, as IsRunOver confirms below.
        hud.GoAccounts();
        GameDriver.Tap(Key.Escape);
        GameDriver.Run(1);

        LevelDriver.Die();
        LevelDriver.WalkTo(new Vector3(10, 0, 0));

        Assert.False(hud.IsRunOver);
        Assert.Equal(1, hud.GetLevelModel().HPScale);
    }

    [Fact]
    public void No_zone_can_be_walked_around()
    {
        var end = TutorialRoute.Bends[^1];
        // Without this check, a route blocked from the outset would pass the whole loop.
        Assert.True(Navigation.CanReach(hud.role.Position, end));
        foreach (var zone in Scene.FindAll<NoviceBootRunCollider>().Where(zone => zone.indexFun != Lesson.End))
        {
            // Fills the zone with a solid box of its own size: if the end can still be reached, a
            // player could slip past the zone and miss its lesson. Each wall goes before the next
            // is put up, so that every zone is tested alone, and the frames between let navigation
            // take in the change.
            var wall = zone.Owner.AddChild("Wall").With(new BoxCollider { Size = zone.Get<BoxCollider>().Size });
            GameDriver.Frames(1);
            Assert.False(Navigation.CanReach(hud.role.Position, end), $"There is a way around {zone.indexFun}.");
            wall.Destroy();
            GameDriver.Frames(1);
        }
    }

    [Fact]
    public void The_arrows_lead_past_nothing_solid_to_where_each_lesson_sends_the_player()
    {
        var zone = Scene.FindAll<NoviceBootRunCollider>()
            .ToDictionary(zone => zone.indexFun, Collider (zone) => zone.Get<BoxCollider>());

        // Each lesson sends the player on to the next; the shop's to the machine, and the door's through the door.
        (string Goal, Collider Area)[] goals =
        [
            ("shooting", zone[Lesson.Shooting]), ("running", zone[Lesson.Running]), ("shop", zone[Lesson.Shop]),
            ("machine", Scene.FindAll<AutoMat>().Single().Get<SphereCollider>()), ("lane", zone[Lesson.ShopDone]),
            ("grenade", zone[Lesson.Grenade]), ("hunger", zone[Lesson.Hunger]), ("dark", zone[Lesson.Darkness]),
            ("door", zone[Lesson.Door]), ("safe house", zone[Lesson.End]),
        ];
        var path = Teacher.noviceBoot.path1;
        var chevron = path.Children[0].Child("Chevron");
        float arrowWidth = chevron.Get<MeshRenderer>().Mesh.Bounds.Size.X * chevron.WorldScale.X;
        float figureWidth = 2 * hud.role.Get<CharacterController>().Radius;
        // The lane must hold an arrow with a figure's width free on either side, and the dark lane
        // one more figure on either side again.
        Assert.True(TutorialRoute.ClearWidth >= arrowWidth + 2 * figureWidth);
        Assert.True(TutorialRoute.DarkClearWidth >= TutorialRoute.ClearWidth + 2 * figureWidth);

        // A player who keeps to the arrows, or walks just beside them, bumps into nothing however low it stands; and
        // in the dark, where little but the arrows shows, nothing stands within a figure's width more.
        List<string> met = [];
        HashSet<string> hit = [];
        foreach (var place in Walk([hud.role.Position, .. path.Children.Select(arrow => arrow.Position)]))
        {
            // So small a radius tests the point itself: a goal counts when the path runs into its
            // area, not when it passes close by.
            var here = Around(place, 0.01f);
            foreach (var (goal, _) in goals.Where(reached => here.Contains(reached.Area)))
            {
                // Many steps in a row fall within one area, so a goal is added only when it
                // differs from the last. Going back into an earlier area would add it again and
                // fail the order check.
                if (met.LastOrDefault() != goal)
                    met.Add(goal);
            }

            // Half the width, as it serves as a sphere's radius. The wider lane holds from the
            // step that enters the dark until the door is met.
            float lane = (met.LastOrDefault() == "dark" ? TutorialRoute.DarkClearWidth : TutorialRoute.ClearWidth) / 2;
            // The spheres sit at heights 0.5, 1.5 and 2.5 of the figure's 3. Triggers block
            // nobody, and colliders under a CharacterController belong to figures, not the
            // scenery, so both are left out. The set lists a collider once however many steps
            // touch it.
            hit.UnionWith(
                from height in (float[])[0.5f, FigureHeight / 2, FigureHeight - 0.5f]
                from collider in Around(place + Vector3.Up * height, lane)
                where !collider.IsTrigger && collider.Owner.TryGetInParents<CharacterController>() is null
                select $"{collider.Owner.Name} at ({collider.Bounds.Center.X:0.0}, {collider.Bounds.Center.Z:0.0})");
        }

        Assert.Empty(hit);
        Assert.Equal(goals.Select(goal => goal.Goal), met);
    }

    [Fact]
    public void A_player_who_walks_straight_on_as_night_falls_is_still_on_the_way_when_the_flashlight_is_taught()
    {
        var nightfall = Zone(Lesson.Darkness);
        var flashlightHint = Localized.Text("LightTeach2");
        hud.role.Position = nightfall.Owner.Position with { Y = 0 } - Vector3.Forward * 4;
        GameDriver.Send(InputEvent.KeyDown(Key.W));

        GameDriver.RunUntil(() => !nightfall.Get<BoxCollider>().Enabled);
        GameDriver.RunUntil(() => Teacher.teachText1.Text == flashlightHint);

        var player = hud.role.Position;
        var way = TutorialRoute.Bends;
        // Pairs each bend with the next and takes the nearest leg; half of ClearWidth is the way
        // from the middle of the lane to its edge.
        float offTheWay = way.Zip(way.Skip(1)).Min(leg => DistanceToLeg(player, leg.First, leg.Second));
        Assert.True(offTheWay < TutorialRoute.ClearWidth / 2, $"({player.X:0.0}, {player.Z:0.0}) is off the way");
    }

    [Fact]
    public void The_way_on_is_in_view_or_pointed_at_clear_of_the_move_stick()
    {
        var stops = Teacher.noviceBoot.Owner.Get<RouteStops>();
        var pointer = Teacher.Owner.Child("Lookout/StopPointer");
        var stick = Teacher.moveJoy.Owner.Get<UiRect>().ScreenRect;
        var path = Teacher.noviceBoot.path1;
        void Stand(Vector3 place)
        {
            hud.role.Position = place;
            GameDriver.Run(1);
        }

        // Applies one of two rules. While the pointer is hidden, the stop itself must be on the
        // screen and not under the move stick. While it is shown, the pointer must face the stop
        // and keep off the stick.
        void AssertShown(Vector3 stop)
        {
            var seen = Camera.Main.WorldToScreen(stop);
            string where = $"({stop.X:0}, {stop.Z:0}) from ({hud.role.Position.X:0}, {hud.role.Position.Z:0})";
            if (!pointer.Shown)
            {
                Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen) && !stick.Contains(seen), where);
                return;
            }

            var rect = pointer.Get<UiRect>().ScreenRect;
            var facing = new Vector2(Maths.Cos(pointer.LocalEuler.Z), Maths.Sin(pointer.LocalEuler.Z));
            // The dot product of two unit vectors is the cosine of the angle between them, so the
            // pointer may be off by a small angle only.
            Assert.True(Vector2.Dot(Vector2.Normalize(seen - rect.Center), facing) > Maths.Cos(5), where);
            Assert.True(rect.Intersect(stick).Width * rect.Intersect(stick).Height == 0, where);
        }

        GameDriver.Tap(Key.D);
        GameDriver.RunUntil(() => path.Shown);

        // A player who hurries past the machine is pointed back to it.
        Stand(new Vector3(120, 0, 0));
        Stand(new Vector3(150, 0, 14));
        Assert.Equal(TutorialRoute.Machine.Position, stops.WayOn(hud.role.Position)?.Place);
        Assert.True(pointer.Shown);
        AssertShown(TutorialRoute.Machine.Position);

        // Every third arrow (0, 3, 6 and so on) samples the whole route. Where WayOn returns null
        // there is no stop to check.
        foreach (var arrow in path.Children.Where((_, i) => i % 3 == 0))
        {
            Stand(arrow.Position);
            if (stops.WayOn(hud.role.Position) is { } way)
                AssertShown(way.Place);
        }
    }

    [Fact]
    public void A_crowd_neither_hurts_nor_traps_a_player_who_has_wasted_every_round()
    {
        LevelDriver.WalkTo(new Vector3(23, 0, 0));
        // The pointer is pressed and not released, so the shooting goes on until isCapactiy turns
        // false.
        GameDriver.Send(InputEvent.PointerDown(Screen.Size * new Vector2(0.3f, 0.5f)));
        GameDriver.RunUntil(() => !hud.GetLevelModel().isCapactiy(), patience: 120);
        hud.role.Position = new Vector3(161, 0, 38);
        GameDriver.Run(20);
        // Unless a zombie has closed in by now, the unhurt walk past the crowd would prove
        // nothing.
        Assert.Contains(Teacher.noviceBoot.enemyPoints2, IsBeside);

        LevelDriver.WalkTo(new Vector3(205, 0, 38));

        Assert.Equal(1, hud.GetLevelModel().HPScale);
    }

    [Fact]
    public void A_zombie_comes_out_of_the_store_swipes_and_falls_to_thirty_points_of_damage()
    {
        var zombie = Teacher.noviceBoot.enemyPoints[0];
        LevelDriver.WalkTo(new Vector3(26, 0, 0));
        GameDriver.RunUntil(() => zombie.Owner.Shown && zombie.Get<Animator>().IsIn(0, "Attack"));

        // The zombie survives 29 points even as a critical hit, so isCrit does not multiply them
        // here: doubled, they would be 58. One point more makes 30 and kills.
        zombie.DoDamage(29, 0, hud.role.Owner, 0, 0, isCrit: true);
        Assert.False(zombie.isDead);
        zombie.DoDamage(1, 0, hud.role.Owner, 0, 0, isCrit: false);

        Assert.InRange(GameDriver.RunUntil(() => zombie.Owner.IsGone), 3.9f, 4.2f);
    }

    [Fact]
    public void The_music_switch_silences_the_tutorial_s_song_and_brings_it_back()
    {
        var song = Scene.FindAll<AudioSource>().Single(source => source.Owner.Name.Contains("Mus_1000"));
        Assert.True(song.IsPlaying);

        GameDriver.Tap(Key.Escape);
        GameDriver.Run(0.5f);
        GameDriver.Click(hud.levelOptions.musicToggle);
        Assert.Equal((0, false), (User.OptionMusic, song.IsPlaying));

        GameDriver.Click(hud.levelOptions.musicToggle);
        GameDriver.Click("PauseResumeButton");
        GameDriver.Run(1);
        Assert.Equal((1, true), (User.OptionMusic, song.IsPlaying));
    }

    /// <summary>
    /// Looks at the saved preferences and the live User values alike, so leaving the tutorial has
    /// to update both.
    /// </summary>
    static void AssertGraduated()
    {
        Assert.True(UserModel.HasFinishedTutorial);
        Assert.Equal((1000, 0), (Preferences.GetInt(Consts.S_Gold), Preferences.GetInt(Consts.S_Gem)));
        Assert.Equal((1000, 0), (User.gold, User.gem));
        Assert.Equal(4, Preferences.GetInt("30007Num"));
    }

    /// <summary>The points half a unit apart along a line through the given ones.</summary>
    static IEnumerable<Vector3> Walk(Vector3[] points)
    {
        const float Step = 0.5f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            // Each leg leaves out its end, which the next leg yields as its start; the very last
            // point is not yielded. A leg of 1.2 gives points at 0, 0.5 and 1. Two equal points
            // give none, so length is not zero in the division.
            for (float along = 0; along < length; along += Step)
                yield return Vector3.Lerp(from, to, along / length);
        }
    }

    /// <summary>
    /// Puts the player straight into a lesson's zone at floor height. The collider being switched
    /// off is the sign that the zone has taken effect.
    /// </summary>
    void Enter(Lesson lesson)
    {
        var zone = Zone(lesson);
        hud.role.Position = zone.Owner.Position with { Y = 0 };
        GameDriver.Run(0.1f);
        Assert.False(zone.Get<BoxCollider>().Enabled);
    }

    static NoviceBootRunCollider Zone(Lesson lesson) =>
        Scene.FindAll<NoviceBootRunCollider>().Single(zone => zone.indexFun == lesson);

    /// <summary>
    /// Projects the place onto the leg and clamps the result to its ends. For a leg from x = 0 to
    /// 10 and a place at x = 12, z = 3, the share 120 / 100 is cut to 1, and the distance to the
    /// leg's end is about 3.6. The two ends must differ, or the share is 0 / 0.
    /// </summary>
    static float DistanceToLeg(Vector3 place, Vector3 from, Vector3 to)
    {
        var way = to - from;
        float along = Math.Clamp(Vector3.Dot(place - from, way) / way.LengthSquared(), 0, 1);
        return Vector3.Distance(place, from + way * along);
    }

    static Collider[] Around(Vector3 place, float radius)
    {
        // The result is disposed on return, so the colliders are copied out first.
        using var found = Physics.OverlapSphere(place, radius, LayerMask.All);
        return found.ToArray();
    }

    bool IsBeside(TeachEnemy zombie) => Vector3.Distance(zombie.Position, hud.role.Position) < 2.5f;
}
