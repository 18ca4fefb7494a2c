/*
 * Plays two staged zombies in a running scene and judges them by the state they reach within a
 * time limit.
 */
namespace Duskhold.Tests;

public sealed class StagedZombieTests : HordeTest
{
    [Fact]
    public void The_tutorial_zombie_walks_up_swings_harmlessly_and_stays_down()
    {
        EnterWith();
        var zombie = Scene.Add(StagedZombies.Tutorial()).Get<TeachEnemy>();
        zombie.Position = new Vector3(0, 0, 8);
        zombie.Init();

        Assert.True(Happens(() => StateOf(zombie) == "Attack", 10));
        // The zombie is already attacking here, so a full second without harm shows that its swing
        // does no damage.
        Assert.False(IsHurtWithin(1));
        Shoot(zombie, 15);
        Shoot(zombie, 15);
        Play(2);

        Assert.StartsWith("Dead", StateOf(zombie));
        Assert.True(Happens(() => zombie.IsGone, 3));
    }

    [Fact]
    public void A_feeder_walks_to_its_spot_and_eats()
    {
        EnterWith();
        var feeder = StagedZombies.Feeder(Walker, Scene.Add(new SceneObject("Spot") { LocalPosition = new(10, 0, 5) }));
        feeder.LocalPosition = new Vector3(10, 0, 0);
        Scene.Add(feeder);

        // The spot lies five units ahead in z, so six seconds must cover the walk and the start of
        // the meal.
        Play(6);

        Assert.Equal("Eat", feeder.Get<Animator>().StateOf());
        Assert.True(feeder.Get<MainCityZombie>().effect.IsActive);
    }
}
