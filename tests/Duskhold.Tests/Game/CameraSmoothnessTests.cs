/*
 * Walks the player sideways and measures, frame by frame and in screen pixels, how evenly the
 * ground passes and how still the player stays.
 */
namespace Duskhold.Tests;

public class CameraSmoothnessTests : GameTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_ground_glides_evenly_past_a_walking_player_who_stays_put_on_the_screen(int fps)
    {
        FiringRange.Enter(UserModel.FirstWeapon);
        GameDriver.Send(InputEvent.KeyDown(Key.D));
        GameDriver.Run(3, fps);
        List<float> strides = [], places = [];

        for (int frame = 0; frame < fps; frame++)
        {
            // Fixed for one frame as a point on the ground. Its shift on the screen is the stride,
            // and strides may differ by 5 percent at most.
            var spot = FiringRange.Player.Position;
            float before = Camera.Main.WorldToScreen(spot).X;
            GameDriver.Frames(1, fps);
            strides.Add(before - Camera.Main.WorldToScreen(spot).X);
            places.Add(Camera.Main.WorldToScreen(FiringRange.Player.Owner.DrawnPosition).X);
        }

        Assert.InRange(strides.Max() / strides.Min(), 1, 1.05);
        Assert.InRange(places.Max() - places.Min(), 0, 0.5);
    }
}
