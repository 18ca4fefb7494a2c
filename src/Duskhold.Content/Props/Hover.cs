namespace Duskhold.Content;

// Its own turn, from a random start and together with the hop, is more than a plain spin can give.
/// <summary>Makes a model hop out of the ground when it appears, then bob and turn where it is.</summary>
public sealed class Hover : Component, IEveryFrame
{
    const float HopSeconds = 0.55f, HopHeight = 2;

    float restHeight;
    float age;
    float phase;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; } = 80;

    public float Bob { get; init; } = 0.16f;

    public void OnFrame()
    {
        age += Time.Delta;
        float hop = Maths.Clamp01(age / HopSeconds);
        float height = restHeight + 4 * hop * (1 - hop) * HopHeight + Bob * Maths.Sin(phase + 170 * age);
        Owner.LocalPosition = Vector3.Up * height;
        Owner.LocalRotation = Quaternion.Euler(0, phase + Spin * age, 0);
        Owner.LocalScale = new Vector3(0.2f + 0.8f * Ease.OutBack.At(hop));
    }

    protected override void OnCreate() => restHeight = Owner.LocalPosition.Y;

    protected override void OnEnable() => (age, phase) = (0, Chance.Looks.Range(0f, 360f));
}
