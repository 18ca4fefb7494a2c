namespace Duskhold.Playtest;

/// <summary>Stands a model in daylight before a camera that just holds it, for contact sheets.</summary>
public static class Turntable
{
    /// <summary>How steeply the level's camera looks down.</summary>
    public const float LevelPitch = 55;

    const float FieldOfView = 24;

    /// <param name="model">A tree that is not in the scene, such as a template's <see cref="Template.Build"/>.</param>
    /// <param name="width">Of the picture.</param>
    /// <param name="height">Of the picture.</param>
    /// <param name="yaw">The way the camera looks: 180 meets a figure face to face.</param>
    /// <param name="pitch">How steeply it looks down.</param>
    /// <param name="frame">The box to show, to keep several pictures to one scale; by default the model's own.</param>
    public static StagedPicture Of(
        SceneObject model, int width, int height, float yaw = 205, float pitch = 20, Bounds? frame = null) =>
        new(width, height, () =>
        {
            var box = frame ?? BoundsOf(model);
            var look = Quaternion.Euler(pitch, yaw, 0);
            var size = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(look))).Size;
            float half = MathF.Max(size.Y, size.X * height / width) / 2;
            float distance = half / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) + size.Z / 4;
            var ground = MeshBuilder.Make(m => m.Patch(Vector3.Zero, 8 * distance, 8 * distance, Color.Hex(0x6B7079)));
            var lens = new Camera { FieldOfView = FieldOfView, Near = distance / 8, Far = distance * 4, Bloom = true };
            return new SceneObject("Turntable").With(
                model,
                new SceneObject("Ground") { LocalPosition = box.Center with { Y = MathF.Min(0, box.Min.Y) - 0.01f } }
                    .With(new MeshRenderer(ground) { CastsShadow = false }),
                new SceneObject("Sun") { LocalRotation = Quaternion.Euler(50, yaw + 40, 0) }
                    .With(new Light(LightKind.Sun) { ShadowStrength = 1 }),
                new SceneObject("Camera")
                {
                    LocalPosition = box.Center - look * Vector3.Forward * distance,
                    LocalRotation = look,
                }.With(lens));
        });

    static Bounds BoundsOf(SceneObject model)
    {
        var box = Bounds.Empty;
        if (!model.Shown)
            return box;
        foreach (var renderer in model.Components.OfType<MeshRenderer>())
        {
            var mesh = renderer is SkinnedRenderer figure ? figure.Bake() : renderer.Mesh;
            box = box.Including(mesh.Bounds.Transformed(model.WorldMatrix));
        }

        return model.Children.Aggregate(box, (all, child) => all.Including(BoundsOf(child)));
    }
}
