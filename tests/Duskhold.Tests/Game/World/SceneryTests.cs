/*
 * Checks the follow camera, a turning prop and a roof that hides while the player is under it, in
 * a scene built by hand. The constructor puts the player at the origin; a test adds its own
 * objects, runs frames with Play and reads places and angles. The camera needs Init before it is
 * set going, either by StartMove, which has it follow at once, or by StartAni, which flies it in
 * first.
 */
namespace Duskhold.Tests;

public sealed class SceneryTests : EngineTest
{
    readonly SceneObject player;

    /// <summary>
    /// Added here and not in a field initializer, which would run before the base constructor
    /// resets the engine.
    /// </summary>
    public SceneryTests() =>
        player = Scene.Add(new SceneObject("Player") { Tag = Consts.T_Player }.With(new CharacterController()));

    [Theory]
    [InlineData(0, false, -12)]
    [InlineData(3.5f, false, -9)]
    [InlineData(30, false, 0)]
    [InlineData(0, true, -6)]
    public void The_camera_rises_just_enough_to_see_over_a_wall(float wallHeight, bool sniping, float z)
    {
        // The box is centred on y 0, so twice the height puts its top at wallHeight. It stands
        // between the player at z 0 and the camera's resting place at -12; a top at 30 forces the
        // camera right overhead, to z 0.
        Spawn(new BoxCollider { Size = new Vector3(20, 2 * wallHeight, 0.2f) }, new Vector3(0, 0, -2))
            .Owner.Layer = Layers.L_CamerMask;
        var camera = Scene.Add(new IntroFlight().Camera(Vector3.Zero)).Add(new FollowPlayer());
        camera.Init(player);
        camera.StartMove();
        if (sniping)
            camera.Sniper();

        Play(3);

        Assert.Equal(z, camera.Position.Z, 0.01f);
        Assert.True(Vector3.Angle(camera.Owner.Forward, -camera.Position) < 0.5f);
    }

    [Fact]
    public void A_camera_overhead_keeps_north_at_the_top_of_the_view_as_the_player_walks_round_under_it()
    {
        Spawn(new BoxCollider { Size = new Vector3(40, 60, 0.2f) }, new Vector3(0, 0, -2)).Owner.Layer =
            Layers.L_CamerMask;
        var camera = Scene.Add(new IntroFlight().Camera(Vector3.Zero)).Add(new FollowPlayer());
        camera.Init(player);
        camera.StartMove();
        Play(3);

        for (int i = 0; i < 40; i++)
        {
            // A radius of 1.5 keeps the player on one side of the wall, whose near face is at z
            // -1.9.
            player.Position = new Vector3(Maths.Cos(i * 18), 0, Maths.Sin(i * 18)) * 1.5f;
            Play(0.1f);
            var top = camera.Owner.Rotation * Vector3.Up;
            Assert.True(top.Z > 0.8f, $"the view's top points {top} with the player at {player.Position}");
        }
    }

    [Fact]
    public void The_camera_at_rest_keeps_the_horizon_level()
    {
        var camera = Scene.Add(new IntroFlight().Camera(Vector3.Zero)).Add(new FollowPlayer());
        camera.Init(player);
        camera.StartMove();
        player.Position = new Vector3(2, 0, 1);
        Play(3);

        Assert.Equal(0, (camera.Owner.Rotation * Vector3.Right).Y, 0.001f);
        Assert.True(Vector3.Angle(camera.Owner.Forward, player.Position - camera.Position) < 0.5f);
    }

    [Fact]
    public void The_intro_flight_ends_where_the_camera_rests()
    {
        var camera = Scene.Add(new IntroFlight().Camera(Vector3.Zero)).Add(new FollowPlayer());
        camera.Init(player);
        camera.StartAni();

        Play(7);

        Assert.True(Vector3.Distance(FollowPlayer.offers, camera.Position) < 0.01f);
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 270)]
    public void A_turning_thing_waits_turns_for_its_time_or_for_good_and_is_put_back_when_switched_off(
        bool isLoop, float turned)
    {
        var turner = Spawn(new YRotate { RotationSpeedY = 9, delayTime = 1, lifeTime = 1, isLoop = isLoop });
        float Yaw() => turner.Owner.Forward.Yaw;

        Play(1);
        Assert.Equal(0, Yaw(), 0.1f);
        Play(3);
        // Speed 9 is expected to give 90 degrees a second: a single life of one second turns 90, a
        // loop turns for all three and reaches 270. DeltaAngle makes 270 and -90 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(turned, Yaw()), 0.5f);
        turner.Owner.Hide();
        Assert.Equal(0, Yaw(), 0.01f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_roof_is_back_after_the_player_has_left_however_short_the_visit(float seconds)
    {
        var roof = Scene.Add(new SceneObject("Roof").With(new Animator(new AnimatorGraph(
            new AnimatorLayer().State("Still")).Ignoring("Open", "Close"))));
        Scene.Add(
            new SceneObject("Inside")
                .With(new BoxCollider { IsTrigger = true }, new WuDingController { wuding = roof }));

        Play(seconds);
        // The short visit ends while the roof still shows, the long one after it has gone.
        Assert.Equal(seconds < 0.2f, roof.Shown);
        player.Position = Vector3.Right * 10;
        Play(1);

        Assert.True(roof.Shown);
    }
}
