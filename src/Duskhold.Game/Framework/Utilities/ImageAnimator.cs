namespace Duskhold.Game;

/// <summary>A fill bar that glides to its value.</summary>
public sealed class ImageAnimator : Component
{
    public required Image image;

    public void ChangeValue(float target) => image.TweenFill(target, 0.5f);
}
