namespace Duskhold.Content;

/// <summary>
/// Lifts a missile's model above its low path, so that it reads as a lob from a camera that looks down.
/// </summary>
sealed class LobArc(float seconds) : Component, IEveryFrame
{
    const float Height = 4.5f;

    float progress;

    public void OnFrame()
    {
        progress = Maths.Clamp01(progress + Time.Delta / seconds);
        Owner.LocalPosition = Vector3.Up * (4 * Height * progress * (1 - progress) + progress);
    }

    protected override void OnDisable() => (progress, Owner.LocalPosition) = (0, Vector3.Zero);
}
