/*
 * Checks route finding and the movement of agents on a walk area that the constructor spawns for
 * each test. Tests place box colliders through Wall, send agents from South to North, and let time
 * play. The durations matter: they are chosen against speed and path length, so a changed speed or
 * wall can turn a result round.
 */
namespace Duskhold.Tests;

public sealed class NavigationTests : EngineTest
{
    static readonly Vector3 South = new(0, 0, -10), North = new(0, 0, 10);

    public NavigationTests() => Spawn(new WalkArea { Area = Rect.Around(Vector2.Zero, new Vector2(120)) });

    [Fact]
    public void An_agent_finds_the_way_out_of_a_dead_end_and_halts_short_of_its_goal_facing_it()
    {
        // The three walls form a pocket open to the south, with the agent inside. The goal is 20
        // units off in a straight line, but the way round the sides takes about 42, or 7 s at
        // speed 6, so the agent is still south of the wall after 3 s.
        Wall(0, 0, 20, 0.2f);
        Wall(-10, -8, 0.2f, 16);
        Wall(10, -8, 0.2f, 16);
        var agent = Spawn(new NavAgent { Speed = 6, StoppingDistance = 2, Destination = North }, South);

        Play(3);
        Assert.True(agent.Position.Z < 0);
        Play(6);

        Assert.InRange(agent.RemainingDistance, 1.9f, 2);
        Assert.True(Vector3.Angle(agent.Owner.Forward, North - agent.Position) < 10);
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(1.6f, false)]
    public void Only_the_slim_take_a_narrow_door(float radius, bool takesDoor)
    {
        // The walls leave a gap from x = -0.8 to 1.8, which is 2.6 wide: enough for a radius of
        // 0.7 but not for 1.6. Through the door 4 s suffice, while the way round the outer ends is
        // over 40 units long.
        Wall(-10.8f, 0, 20, 1);
        Wall(11.8f, 0, 20, 1);
        var agent = Spawn(new NavAgent { Speed = 6, Radius = radius, Destination = North }, South);

        Play(4);
        Assert.Equal(takesDoor, agent.RemainingDistance < 0.1f);
        Play(8);
        Assert.True(agent.RemainingDistance < 0.1f);
    }

    [Fact]
    public void A_door_shut_or_opened_during_play_changes_what_can_be_reached()
    {
        // The walls reach past the edges of the walk area, so the gap of 4 between them is the
        // only passage and the door fills it.
        Wall(-32, 0, 60, 1);
        Wall(32, 0, 60, 1);
        Assert.True(Navigation.CanReach(South, North));

        var door = Spawn(new NavObstacle { Size = new Vector3(4, 4, 1) });
        var agent = Spawn(new NavAgent { Speed = 6, Destination = North }, South + Vector3.Right * 15);
        Play(4);
        Assert.Null(Navigation.Route(South, North));
        Assert.True(agent.Position.Z < 0);
        Assert.True(MathF.Abs(Navigation.NearestWalkable(Vector3.Zero)!.Value.Z) > 1);

        door.Enabled = false;
        Play(6);
        Assert.True(Vector3.Distance(North, Navigation.Route(South, North)![^1]) < 1);
        Assert.True(agent.RemainingDistance < 0.1f);
    }

    [Fact]
    public void A_horde_surrounds_its_prey_without_stacking_or_passing_through_walls()
    {
        Wall(-31.5f, -8, 57, 0.2f);
        Wall(31.5f, -8, 57, 0.2f);
        Spawn(new CharacterController(), North).Owner.Layer = 8;
        // Ten agents start on each of eight spots, so they have to push apart from complete
        // overlap.
        var horde = Enumerable.Range(0, 80)
            .Select(i => Spawn(
                new NavAgent { Speed = 5, StoppingDistance = 2, Destination = North },
                new Vector3(i % 8 * 3, 0, -20)))
            .ToList();

        for (int step = 0; step < 1500; step++)
        {
            PlayFrames(1);
            Assert.DoesNotContain(
                horde, agent => MathF.Abs(agent.Position.Z + 8) < 0.5f && MathF.Abs(agent.Position.X) > 3);
        }

        var sides = horde.Where(agent => agent.RemainingDistance < 4).Select(agent => (agent.Position - North).Yaw);
        // Sorts the bearings round the prey into six sectors of 60 degrees. Dividing by 60.01
        // keeps a yaw of 180 in the last sector, as 360 / 60 would open a seventh.
        Assert.Equal(6, sides.Select(yaw => (int)((yaw + 180) / 60.01f)).Distinct().Count());
        Assert.All(horde, agent => Assert.InRange(agent.RemainingDistance, 1.2f, 17));
        Assert.All(horde, agent => Assert.DoesNotContain(
            horde, other => other != agent && Vector3.Distance(agent.Position, other.Position) < 1.4f));
    }

    static void Wall(float x, float z, float width, float depth) =>
        Spawn(new BoxCollider { Size = new Vector3(width, 4, depth) }, new Vector3(x, 2, z));
}
