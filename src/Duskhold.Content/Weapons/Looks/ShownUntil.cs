namespace Duskhold.Content;

/// <summary>Shows one object for as long as another is hidden.</summary>
sealed class ShownUntil(SceneObject shown, SceneObject successor) : Component, ILateFrame
{
    public void OnLateFrame() => shown.Shown = !successor.Shown;
}
