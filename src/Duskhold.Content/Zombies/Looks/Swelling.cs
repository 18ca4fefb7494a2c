namespace Duskhold.Content;

/// <summary>While its object is shown, a body swells and throbs ever faster.</summary>
sealed class Swelling(SceneObject body, float seconds) : Component, IEveryFrame
{
    float progress;

    public void OnFrame()
    {
        progress = Maths.Clamp01(progress + Time.Delta / seconds);
        float swell = progress * (0.3f + 0.1f * Maths.Sin(2400 * progress * progress));
        body.LocalScale = new Vector3(1 + swell, 1 + swell / 2, 1 + swell);
    }

    protected override void OnDisable() => (progress, body.LocalScale) = (0, Vector3.One);
}
