namespace Duskhold.Content;

/// <summary>Lights a place's lamps and windows as its sky darkens.</summary>
public sealed class NightLights(SceneObject lamps, Material[] materials) : Component, IEveryFrame
{
    // The blue in the sky's light by day and by night.
    const float DaySky = 0.6f;
    const float NightSky = 0.48f;
    const float GlowByDay = 0.12f;

    readonly (Light Light, float Intensity)[] lights =
    [
        .. from light in lamps.GetAllInTree<Light>()
           where light.TryGet<LightFlicker>() is null
           select (light, light.Intensity),
    ];

    // A flickering light dims as the steady ones do, and wavers within that.
    readonly LightFlicker[] flickers = [.. lamps.GetAllInTree<LightFlicker>()];
    float shownDarkness = -1;

    public void OnFrame() => Follow(Atmosphere.Current);

    public void Follow(Atmosphere atmosphere)
    {
        // The red of dying says nothing about the hour.
        var sky = atmosphere.AmbientColor;
        float darkness = Maths.InverseLerp(DaySky, NightSky, sky.B);
        if (darkness == shownDarkness || (sky.R > 1.5f * sky.B && shownDarkness >= 0))
            return;
        shownDarkness = darkness;
        lamps.Shown = darkness > 0;
        foreach (var (light, intensity) in lights)
            light.Intensity = intensity * darkness;
        foreach (var flicker in flickers)
            flicker.Dimming = darkness;
        foreach (var material in materials)
            material.Glow = Maths.Lerp(GlowByDay, 1, darkness);
    }
}
