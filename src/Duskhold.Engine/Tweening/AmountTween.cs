namespace Duskhold.Engine;

/// <summary>Hands the bare amount of the way to a function.</summary>
sealed class AmountTween(object? target, string? property, float seconds, Action<float> apply)
    : Tween(target, property, seconds)
{
    protected override void Apply(float amount) => apply(amount);
}
