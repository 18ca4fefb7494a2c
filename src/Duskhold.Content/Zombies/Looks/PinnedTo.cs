namespace Duskhold.Content;

/// <summary>Stays where another object is, whatever its own parent does.</summary>
sealed class PinnedTo(SceneObject place) : Component, ILateFrame
{
    public void OnLateFrame() => Position = place.Position;
}
