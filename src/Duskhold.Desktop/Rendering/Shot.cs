namespace Duskhold.Desktop;

/// <summary>A camera and all that stands before it.</summary>
readonly struct Shot(
    Camera camera, IReadOnlyList<Renderer> renderers, IReadOnlyList<Light> lights, Atmosphere atmosphere)
{
    /// <summary>A camera that looks at the horizon is taken to care most about what is this far ahead.</summary>
    const float FarthestFocus = 30;

    public Camera Camera => camera;

    public IReadOnlyList<Renderer> Renderers => renderers;

    public IReadOnlyList<Light> Lights => lights;

    public Atmosphere Atmosphere => atmosphere;

    public Matrix4x4 Eye { get; } = camera.Owner.DrawnMatrix;

    public Matrix4x4 ViewProjection { get; } = camera.View * camera.Projection;

    public Vector3 Forward => Eye.Z.AsVector3().Normalized;

    /// <summary>The place the view is about: where its middle meets the ground.</summary>
    public Vector3 Focus
    {
        get
        {
            var sight = new Ray(Eye.Translation, Forward);
            float distance = sight.AtHeight(0) is { } ground ? Vector3.Distance(sight.Origin, ground) : FarthestFocus;
            return sight.At(MathF.Min(distance, FarthestFocus));
        }
    }

    public Color Background => camera.Background ?? atmosphere.FogColor.WithAlpha(1);

    /// <summary>Whether the picture lets what lies under it show. Its alpha then holds coverage, not bloom.</summary>
    public bool IsCutOut => camera.Target is not null && Background.A < 1;

    public static Shot OfScene(Camera camera) => new(camera, Renderer.All, Light.All, Atmosphere.Current);

    /// <summary>Builds a picture's stage and stands its camera before it.</summary>
    public static Shot OfStage(StagedPicture picture)
    {
        Component[] shown = [.. ShownComponents(picture.BuildStage())];
        var camera = shown.OfType<Camera>().FirstOrDefault()
            ?? throw new InvalidOperationException("The stage has no camera.");
        camera.Target = new RenderTarget(picture.Width, picture.Height);
        return new Shot(camera, [.. shown.OfType<Renderer>()], [.. shown.OfType<Light>()], picture.Atmosphere);
    }

    static IEnumerable<Component> ShownComponents(SceneObject root) => root.Shown
        ? root.Components.Where(component => component.Enabled).Concat(root.Children.SelectMany(ShownComponents))
        : [];
}
