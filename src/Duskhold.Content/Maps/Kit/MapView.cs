namespace Duskhold.Content;

/// <summary>How a picture of a place is taken; by default as the level's camera would see it at noon.</summary>
public sealed record MapView(float X, float Z)
{
    public int Hour { get; init; } = 12;

    /// <summary>Under the rain's light rather than the clear sky's.</summary>
    public bool Rains { get; init; }

    public float Yaw { get; init; }

    public float Pitch { get; init; } = 55;

    public float Distance { get; init; } = 21;

    public float FieldOfView { get; init; } = 60;

    /// <summary>The height of the point that the camera looks at.</summary>
    public float Height { get; init; }

    /// <summary>How much of the place around the point is built for the picture.</summary>
    public float Reach { get; init; } = 70;

    /// <summary>Figures and props to stand in the picture, placed relative to the point.</summary>
    public Func<SceneObject[]>? Cast { get; init; }

    internal StagedPicture Take(Func<Scenery> scenery, LightArgs light, int width, int height)
    {
        // A camera that stands back would otherwise see more fog than a player does.
        float standOff = MathF.Max(0, Distance - 21);
        var atmosphere = new Atmosphere
        {
            AmbientColor = light.ambientColor,
            FogColor = light.fogColor,
            FogStart = light.fogStart + standOff,
            FogEnd = light.fogEnd + 2 * standOff,
        };
        return new StagedPicture(width, height, () => Stage(scenery(), light, atmosphere)) { Atmosphere = atmosphere };
    }

    SceneObject Stage(Scenery scenery, LightArgs light, Atmosphere atmosphere)
    {
        var area = Rect.Around(new Vector2(X, Z), new Vector2(2 * Reach));
        var place = scenery.Build(area);
        place.Get<NightLights>().Follow(atmosphere);
        var look = Quaternion.Euler(Pitch, Yaw, 0);
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = Distance / 10,
            Far = Distance + 2 * Reach,
            CullingMask = Layers.World,
            Bloom = true,
        };
        var sun = new Light(LightKind.Sun)
        {
            Color = light.lightColor,
            Intensity = light.lightIntensity,
            ShadowStrength = light.shadowStrength,
        };
        var stage = new SceneObject("MapView").With(
            place,
            scenery.BuildLitter(area.Intersect(Rect.Around(area.Center, new Vector2(120)))),
            new SceneObject("Cast") { LocalPosition = new Vector3(X, 0, Z) }.With(Cast?.Invoke() ?? []),
            new SceneObject("Sun") { LocalEuler = light.lightAngle }.With(sun),
            new SceneObject("Camera")
            {
                LocalPosition = new Vector3(X, Height, Z) - look * Vector3.Forward * Distance,
                LocalRotation = look,
            }.With(camera));
        foreach (var particles in stage.GetAllInTree<Particles>().Where(particles => particles.Style.Rate > 0))
            particles.Preview(particles.Style.Life.Max);
        return stage;
    }
}
