/*
 * Takes the intensity found at creation as its middle value and sways it by two sines, at most 24%
 * either way, from a random phase.
 */
namespace Duskhold.Content;

/// <summary>Makes its object's light waver like a flame's.</summary>
public sealed class Flicker : Component, IEveryFrame
{
    Light light = null!;
    float steady;
    float phase;

    public void OnFrame()
    {
        phase += Time.Delta;
        light.Intensity = steady * (1 + 0.14f * MathF.Sin(phase * 13) + 0.1f * MathF.Sin(phase * 29));
    }

    protected override void OnCreate()
    {
        light = Get<Light>();
        (steady, phase) = (light.Intensity, Chance.Looks.Range(0f, 10f));
    }
}
