namespace Duskhold.Game;

/// <summary>Puts the crackle of a fire at each of a scene's fires.</summary>
public sealed class EnvironmentSound : Component
{
    public SceneObject[] smallFire = [], middleFire = [], largeFire = [];

    public void Init()
    {
        Light(smallFire, "EAX_Fire_Small_pfb");
        Light(middleFire, "EAX_Fire_Middle_pfb");
        Light(largeFire, "EAX_Fire_Large_pfb");
    }

    static void Light(SceneObject[] points, string sound)
    {
        foreach (var point in points)
            Assets.Create(EaxManager.AmbienceFolder + sound, point).LocalPosition = Vector3.Zero;
    }
}
