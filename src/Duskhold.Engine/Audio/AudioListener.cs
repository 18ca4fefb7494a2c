namespace Duskhold.Engine;

/// <summary>
/// The place distances to sounds are measured from. A scene without one is heard from its main camera.
/// </summary>
public sealed class AudioListener : Component
{
    static readonly ActiveSet<AudioListener> Active = new();

    internal static SceneObject? Current => Active.Members.Count > 0 ? Active.Members[^1].Owner : null;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
