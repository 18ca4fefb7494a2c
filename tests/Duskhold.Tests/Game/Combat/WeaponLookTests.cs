/*
 * Checks what a weapon puts on screen: where the line of a laser sight ends, and when afterimages
 * exist. The tests enter the range with a weapon, play some game time and then measure or count
 * the components found in the scene.
 */
using static Duskhold.Playtest.FiringRange;

namespace Duskhold.Tests;

public class WeaponLookTests : GameTest
{
    [Theory]
    [InlineData(Consts.T_Collider, true)]
    [InlineData(Consts.T_Oil, false)]
    public void A_laser_sight_ends_on_a_wall_but_not_on_a_barrel(string tag, bool stops)
    {
        Enter("AWP");
        Scene.Add(new SceneObject("Obstacle") { Tag = tag, LocalPosition = new Vector3(0, 2, 8) }
            .With(new BoxCollider { Size = new Vector3(8, 4, 0.2f) }));
        Input.Post(InputEvent.PointerDown(PixelOf(Vector3.Forward * 8)));
        Play(0.3f);
        var sight = Assert.Single(Scene.FindAll<Infrared>());
        // The box is centred at 8 and 0.2 thick, so its near face lies at 8 - 0.1 = 7.9. When the
        // sight should pass, the expected end is wherever bGo stands.
        var end = stops ? new Vector3(0, sight.aGo.Position.Y, 7.9f) : sight.bGo.Position;
        Assert.Equal(sight.line.Owner.ToLocal(end).Z, sight.line.To.Z, 0.1f);
    }

    [Fact]
    public void Afterimages_appear_only_in_their_window_and_go_with_their_maker()
    {
        static int Afterimages() => Scene.FindAll<FadInout>().Count;
        Enter("WUZI");
        var maker = Player.Owner.AddChild(new SceneObject("Afterimages").With(new CanYing
        {
            cyMaterial = [new Material { Blend = Blend.Alpha }],
            startTime = 0.5f,
            endTime = 1,
            isRemove = true,
            remove = 1,
            remove2 = 1,
        }));
        // Half a second brings the clock just to startTime, when none may be out yet.
        Play(0.5f);
        Assert.Equal(0, Afterimages());
        Play(1.2f);
        Assert.InRange(Afterimages(), 4, 5);
        maker.Hide();
        PlayFrames(1);
        Assert.Equal(0, Afterimages());
    }
}
