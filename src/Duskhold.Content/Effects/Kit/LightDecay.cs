namespace Duskhold.Content;

// A single flash that dies, which a flicker's endless dips and pulses cannot give.
/// <summary>Lets its object's light flare up whenever it is shown, die away and switch off.</summary>
public sealed class LightDecay(float intensity, float seconds) : Component, IEveryFrame
{
    Light light = null!;
    double shownAt;

    public void OnFrame()
    {
        if (!light.Enabled)
            return;
        float left = 1 - (float)(Time.Now - shownAt) / seconds;
        light.Intensity = intensity * left * left;
        light.Enabled = left > 0;
    }

    protected override void OnEnable()
    {
        light = Get<Light>();
        (light.Enabled, light.Intensity, shownAt) = (true, intensity, Time.Now);
    }
}
