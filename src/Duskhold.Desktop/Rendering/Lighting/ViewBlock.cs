using System.Runtime.InteropServices;

namespace Duskhold.Desktop;

/// <summary>What the shaders know of a view: its camera, suns, sky and fog. Laid out like Shared.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewBlock
{
    // With these, a sun of intensity 1 and the default sky show what faces up in about its own colour.
    static readonly Vector3 SunWarmth = new(0.84f, 0.77f, 0.64f);
    static readonly Vector3 GroundBounce = new(0.62f, 0.5f, 0.4f);
    const float SunBounce = 0.1f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 FogRamp;
    public Vector4 FogColor;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 ToFill;
    public Vector4 FillLight;

    /// <summary>A view that knows only its projection, which is given with depth from 0 to 1.</summary>
    public ViewBlock(in Matrix4x4 viewProjection) =>
        ViewProjection = viewProjection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    public ViewBlock(in Shot shot, Light? sun)
        : this(shot.ViewProjection)
    {
        var air = shot.Atmosphere;
        Eye = new Vector4(shot.Eye.Translation, 1);
        FogColor = new Vector4(air.FogColor.R, air.FogColor.G, air.FogColor.B, shot.IsCutOut ? 1 : 0);
        if (shot.Camera.OrthographicSize is null)
        {
            float start = Vector3.Dot(shot.Forward, shot.Eye.Translation) + air.FogStart;
            FogRamp = new Vector4(shot.Forward, -start) / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        }

        if (sun is not null)
        {
            ToSun = new Vector4(-sun.Owner.Forward, 0);
            SunLight = new Vector4(sun.Radiance * SunWarmth, Maths.Clamp01(sun.ShadowStrength));
        }

        SkyLight = new Vector4(air.AmbientColor.Linear, 0);
        GroundLight = new Vector4(air.AmbientColor.Linear * GroundBounce + SunLight.AsVector3() * SunBounce, 0);
        AddFill(shot.Lights, sun);
    }

    /// <summary>The sun that may cast shadows: the brightest of those that want to, else of all.</summary>
    public static Light? MainSun(IReadOnlyList<Light> lights)
    {
        Light? best = null;
        for (int i = 0; i < lights.Count; i++)
        {
            if (lights[i].Kind == LightKind.Sun && (best is null || Rank(lights[i]).CompareTo(Rank(best)) > 0))
                best = lights[i];
        }

        return best;

        static (bool, float) Rank(Light sun) => (sun is { ShadowStrength: > 0, Intensity: > 0 }, sun.Intensity);
    }

    public void AddShadows(in ShadowFit fit, int mapSize)
    {
        const float StepOffInTexels = 1.3f;
        WorldToShadow = fit.ViewProjection
            * Matrix4x4.CreateScale(0.5f, 0.5f, 1)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        ToSun.W = fit.Texel * StepOffInTexels;
        ToFill.W = 1f / mapSize;
    }

    /// <summary>All further suns shine as one, from their mean direction.</summary>
    void AddFill(IReadOnlyList<Light> lights, Light? sun)
    {
        Vector3 toward = default;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Kind != LightKind.Sun || light == sun)
                continue;
            toward -= light.Owner.Forward * light.Radiance.Length();
            FillLight += new Vector4(light.Radiance * SunWarmth.Y, 0);
        }

        ToFill = new Vector4(toward.Normalized, 0);
    }
}
