namespace Duskhold.Content.SafeHouse;

/// <summary>Turns a corner's light up as the camera comes near. Lights that are off cost nothing to draw.</summary>
sealed class SensorLight(Light light) : Component, IEveryFrame
{
    const float OffDistance = 13.2f, FullDistance = 11;

    readonly float intensity = light.Intensity;

    Camera camera = null!;

    public static SceneObject Lamp(Vector3 position, Color color, float range, float intensity)
    {
        var lamp = EffectKit.Lamp(color, range, intensity);
        lamp.LocalPosition = position;
        return lamp.With(new SensorLight(lamp.Get<Light>()));
    }

    public void OnFrame() => light.Intensity =
        intensity * Maths.InverseLerp(OffDistance, FullDistance, Vector3.Distance(camera.Position, Position));

    protected override void OnStart() => camera = Camera.Main;
}
