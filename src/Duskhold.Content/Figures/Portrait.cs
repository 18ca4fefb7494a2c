namespace Duskhold.Content;

/// <summary>Photographs a figure in three-quarter view, warmly lit from the front and coolly from behind.</summary>
public static class Portrait
{
    const int Pixels = 256;
    const float FieldOfView = 22;

    /// <summary>Head and shoulders of a humanoid.</summary>
    public static StagedPicture Of(Figure figure, FigurePose? pose = null) => new(Pixels, Pixels, () =>
    {
        var model = (pose ?? FigurePose.Standing).Apply(figure.Create(trueShadow: true), figure.Build);
        var face = model.Child(Rig.PathOf(Joint.Head)).ToWorld(Vector3.Up * 0.45f * figure.Build.Head);
        return Stage(model, face, 2.1f * figure.Build.Head);
    });

    /// <summary>Any model that faces +Z, in a view of some height round a point.</summary>
    public static StagedPicture Of(Func<SceneObject> model, Vector3 focus, float height) =>
        new(Pixels, Pixels, () => Stage(model(), focus, height));

    static SceneObject Stage(SceneObject model, Vector3 focus, float height)
    {
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        var eye = new SceneObject("Camera")
        {
            LocalPosition = focus + new Vector3(0.42f, 0.1f, 1).Normalized * distance,
        };
        eye.LookAt(focus);
        return new SceneObject("Portrait").With(
            model,
            eye.With(new Camera { FieldOfView = FieldOfView, Background = Color.Clear }),
            new SceneObject("Key") { LocalEuler = new(28, 165, 0) }
                .With(new Light(LightKind.Sun) { Color = Color.Hex(0xFFF1DC) }),
            new SceneObject("Kicker") { LocalPosition = focus + new Vector3(0.9f, 0.5f, -0.8f) * height }
                .With(new Light(LightKind.Point) { Color = Palette.Gem, Intensity = 0.6f, Range = 3 * height }));
    }
}
