/*
 * Checks a crowd of wandering zombies apart from the main game: their clips, dancing, explosions,
 * sources and destroyers. Objects made by CrowdZombies are added to the scene, time is played, and
 * the survivors and their animator states are examined.
 */
namespace Duskhold.Tests;

public sealed class CrowdTests : EngineTest
{
    [Fact]
    public void The_crowd_has_a_clip_for_every_whim_and_an_explosion_lays_some_out_for_good()
    {
        var crowd = Enumerable.Range(0, 40).Select(_ => Scene.Add(CrowdZombies.Wanderer())).ToList();
        Play(0.2f);

        Scene.Add(CrowdZombies.Explosion());
        Play(0.1f);
        Assert.Contains(crowd, zombie => zombie.Get<Animator>().IsIn(0, "fallToBack"));
        Play(120);

        Assert.InRange(crowd.Count(zombie => zombie.IsGone), 1, 20);
        Assert.Contains(crowd, zombie => zombie.Position.Z > 30);
    }

    [Fact]
    public void The_crowd_dances_while_space_is_held_and_for_four_seconds_after()
    {
        var animator = Scene.Add(CrowdZombies.Wanderer()).Get<Animator>();
        Input.Post(InputEvent.KeyDown(Key.Space));
        Play(10);
        Input.Post(InputEvent.KeyUp(Key.Space));
        // At 3.9 s after release the dance must still run; the 0.4 s played next passes the
        // four-second mark.
        Play(3.9f);
        Assert.Equal("danceThriller", animator.StateOf());

        Play(0.4f);

        Assert.NotEqual("danceThriller", animator.StateOf());
    }

    [Fact]
    public void A_source_keeps_a_least_rate_and_a_destroyer_removes_what_walks_into_it()
    {
        // A rate of zero still yields two zombies in 25 s, which is the least rate being tested.
        Scene.Add(CrowdZombies.Source(width: 4, perSecond: 0, lifetime: 100));
        Play(25);
        Assert.Equal(2, Scene.FindAll<CZ_ZombieBehavior>().Count);

        Scene.Add(CrowdZombies.Destroyer(new Vector3(200)));
        PlayFrames(2);

        Assert.Empty(Scene.FindAll<CZ_ZombieBehavior>());
    }
}
