/*
 * Sets the strength of the light found on creation from the sky's brightness each frame.
 */
namespace Duskhold.Content;

/// <summary>Turns its object's light up as the sky grows dark.</summary>
public sealed class DuskLight(float intensity) : Component, IEveryFrame
{
    const float DuskSky = 0.42f;
    const float NightSky = 0.26f;

    Light light = null!;

    public void OnFrame()
    {
        var sky = Atmosphere.Current.AmbientColor;
        // A mean of 0.34 gives half of intensity; at 0.42 nothing is left.
        light.Intensity = intensity * Maths.InverseLerp(DuskSky, NightSky, (sky.R + sky.G + sky.B) / 3);
        light.Enabled = light.Intensity > 0;
    }

    protected override void OnCreate() => light = Get<Light>();
}
