/*
 * Checks trigger events, overlap and ray queries, and how character controllers move against
 * obstacles. Listening puts an Ear beside a collider to record whom it meets, and a Mover runs a
 * given action once a step, which is how bodies are driven here. Move takes a velocity per second,
 * whereas a Mover that sets Position directly shifts it by the full amount each step.
 */
namespace Duskhold.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void Both_sides_hear_of_a_touch_once_and_of_its_end()
    {
        var zone = Listening("zone", new SphereCollider { Radius = 2, IsTrigger = true }, Vector3.Zero);
        var walker = Listening("walker", new CharacterController(), new Vector3(-6, 0, 0));
        walker.Owner.Add(new Mover(() => walker.Get<CharacterController>().Move(Vector3.Right * 6)));

        Play(2);

        Assert.Equal(["+walker", "-walker"], zone.Heard);
        Assert.Equal(["+zone", "-zone"], walker.Heard);
    }

    [Fact]
    public void Switching_off_reports_no_leave_and_switching_on_a_fresh_enter()
    {
        var zone = Listening("zone", new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var stone = Listening("stone", new BoxCollider(), Vector3.Zero).Get<Collider>();
        PlayFrames(2);
        // Switching a collider off inside a zone is silent for the zone, so a listener that counts
        // who is present cannot rely on OnLeave alone.
        stone.Enabled = false;
        PlayFrames(2);
        stone.Enabled = true;
        PlayFrames(2);

        Assert.Equal(["+stone", "+stone"], zone.Heard);
    }

    [Theory]
    [InlineData(false, "+near +far")]
    [InlineData(true, "+near")]
    public void A_bullet_meets_thin_walls_nearest_first_until_it_stops(bool stops, string expected)
    {
        // The far wall is added first, so the order heard comes from distance and not from
        // creation.
        Listening("far", new BoxCollider { Size = new Vector3(4, 4, 0.05f) }, new Vector3(0, 0, 4));
        Listening("near", new BoxCollider { Size = new Vector3(4, 4, 0.05f) }, new Vector3(0, 0, 2));
        var bullet = Listening("bullet", new BoxCollider { Size = new Vector3(0.2f), IsTrigger = true }, Vector3.Zero);
        bullet.StopsAtFirst = stops;
        // Each step jumps 6 units, clear over both thin walls at 2 and 4, so they are met only if
        // the path between two positions is swept.
        bullet.Owner.Add(new Mover(() => bullet.Position += Vector3.Forward * 6));

        PlayFrames(4);

        Assert.Equal(expected, string.Join(' ', bullet.Heard.Where(news => news[0] == '+')));
    }

    [Fact]
    public void Overlaps_come_nearest_first_by_layer_and_see_moves_at_once()
    {
        // The centre at 5.4 lies outside the radius of 5, so this sphere is found by its extent.
        var far = Spawn(new SphereCollider(), new Vector3(5.4f, 0, 0));
        var near = Spawn(new CapsuleCollider(), new Vector3(50, 0, 0));
        // Within 5 on each axis but 5.9 away along the diagonal, this box would be found by a test
        // of bounds alone.
        Spawn(new BoxCollider(), new Vector3(4.2f, 0, 4.2f));
        Spawn(new BoxCollider()).Owner.Layer = 3;
        PlayFrames(1);
        // No frame is played after this move, so the query must read the new position itself.
        near.Position = new Vector3(0, 0, 2);

        using var found = Physics.OverlapSphere(Vector3.Zero, 5, LayerMask.Of(0));

        Assert.Equal([near, far], found.ToArray());
    }

    [Fact]
    public void A_ray_passes_triggers_and_what_it_starts_in_and_stops_at_the_first_solid()
    {
        Spawn(new SphereCollider());
        Spawn(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 2));
        Spawn(new BoxCollider(), new Vector3(0, 0, 9));
        // Turned by 90 degrees, the long side lies along the ray and the near face is at 6 - 2 =
        // 4. Unturned it would be at 5.5. The ray begins inside the sphere and crosses the trigger
        // at 2 before it gets there.
        var turned = Spawn(new BoxCollider { Size = new Vector3(4, 1, 1) }, new Vector3(0, 0, 6));
        turned.Owner.Euler = new Vector3(0, 90, 0);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.False(Physics.Raycast(ray, 3.9f, LayerMask.All, out _));
        Assert.True(Physics.Raycast(ray, float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Same(turned, hit.Collider);
        Assert.Equal(4, hit.Point.Z, 0.01f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(200)]
    public void A_walker_slides_along_a_thin_wall_at_any_speed(float speed)
    {
        // The near face is at 2 - 0.05 = 1.95, where the walker halts by its radius while its
        // sideways speed stays whole. At speed 200 a step of a fiftieth of a second covers 4
        // units, far more than the wall's thickness.
        Spawn(new BoxCollider { Size = new Vector3(1000, 4, 0.1f) }, new Vector3(0, 2, 2));
        var walker = Spawn(new CharacterController());
        walker.Owner.Add(new Mover(() => walker.Move(new Vector3(speed, 0, speed))));

        Play(1);

        Assert.Equal(speed, walker.Position.X, 0.05f);
        Assert.Equal(1.95f - walker.Radius, walker.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(1, 0.2f, true)]
    [InlineData(1, -0.2f, true)]
    [InlineData(3.2f, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(20, 0.5f, false)]
    public void A_walker_heading_square_into_something_small_steps_round_it(float width, float offset, bool past)
    {
        Spawn(new BoxCollider { Size = new Vector3(width, 2, 1) }, new Vector3(offset, 1, 3));
        var walker = Spawn(new CharacterController());
        walker.Owner.Add(new Mover(() => walker.Move(Vector3.Forward * 5)));

        Play(3);

        Assert.Equal(past, walker.Position.Z > 4);
        // The walker takes the shorter way, on the side away from the box's offset; with no offset
        // either side will do. Before the box 20 wide it stays put instead of drifting sideways.
        if (past)
            Assert.True(Math.Sign(walker.Position.X) != Math.Sign(offset) || offset == 0, $"went by {walker.Position}");
        else
            Assert.Equal(0, walker.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(true, 1.6f)]
    [InlineData(false, 6)]
    public void Walkers_block_each_other_unless_their_layers_are_switched_apart(bool collide, float reached)
    {
        Spawn(new CharacterController(), new Vector3(0, 0, 3)).Owner.Layer = 12;
        var walker = Spawn(new CharacterController());
        walker.Owner.Add(new Mover(() => walker.Move(Vector3.Forward * 6)));
        Physics.SetLayersCollide(12, 0, collide);

        Play(1);

        Assert.Equal(reached, walker.Position.Z, 0.01f);
    }

    static Ear Listening(string name, Collider collider, Vector3 position) =>
        Scene.Add(new SceneObject(name) { LocalPosition = position }.With(collider, new Ear())).Get<Ear>();

    sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public bool StopsAtFirst { get; set; }

        public void OnEnter(Collider other)
        {
            Heard.Add("+" + other.Owner.Name);
            // With StopsAtFirst the listener's own collider goes off during the callback, and that
            // must also cancel hits further along the same step.
            Get<Collider>().Enabled = !StopsAtFirst;
        }

        public void OnLeave(Collider other) => Heard.Add("-" + other.Owner.Name);
    }

    sealed class Mover(Action move) : Component, IEveryStep
    {
        public void OnStep() => move();
    }
}
