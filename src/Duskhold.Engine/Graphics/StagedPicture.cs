namespace Duskhold.Engine;

/// <summary>
/// A photograph of a small scene of its own, taken once: a portrait, a weapon, a view of a map. The stage is a tree
/// that never comes to life, with one camera, its lights and its renderers; those that are shown are drawn.
/// </summary>
public sealed class StagedPicture(int width, int height, Func<SceneObject> buildStage) : Picture(width, height)
{
    public Atmosphere Atmosphere { get; init; } = new();

    public SceneObject BuildStage() => buildStage();
}
