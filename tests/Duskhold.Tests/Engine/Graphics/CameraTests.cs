namespace Duskhold.Tests;

public class CameraTests : EngineTest
{
    /// <summary>
    /// The camera shakes within a turned rig that shakes too, as a shaken point of view on a crane would.
    /// </summary>
    [Fact]
    public void A_steady_reading_of_a_shaken_camera_is_that_of_the_camera_at_rest()
    {
        var rig = Scene.Add(new SceneObject("Rig") { LocalPosition = new(3, 10, -8), LocalEuler = new(40, 90, 0) });
        var camera = rig.AddChild(new SceneObject("Camera") { LocalPosition = new(0, 0, -4) }).Add(new Camera());
        var place = new Vector3(2, 1.6f, 5);
        var atRest = camera.WorldToScreen(place);

        rig.Shake(1, 2);
        camera.Owner.Shake(1, 2);
        PlayFrames(3);

        Assert.True(Vector2.Distance(atRest, camera.WorldToScreen(place)) > 1, "The shake is seen.");
        Assert.Equal(0, Vector2.Distance(atRest, camera.WorldToScreen(place, steady: true)), 0.01f);
        var sight = camera.ScreenToRay(atRest, steady: true);
        Assert.Equal(0, Vector3.Distance(place, sight.At(Vector3.Distance(sight.Origin, place))), 0.01f);
    }
}
