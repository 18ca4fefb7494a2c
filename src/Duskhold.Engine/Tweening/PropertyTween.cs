/*
 * Reads the start value through the getter in Begin, then has Apply write a blend of start and
 * goal through the setter, so Begin must run before Apply.
 */
namespace Duskhold.Engine;

/// <summary>Moves a property from what it holds when the tween begins.</summary>
sealed class PropertyTween<TTarget, TValue> : Tween
    where TTarget : class
    where TValue : struct
{
    readonly TTarget target;
    readonly Func<TTarget, TValue> get;
    readonly Action<TTarget, TValue> set;
    readonly Func<TValue, TValue, float, TValue> blend;
    readonly TValue to;
    TValue from;

    public PropertyTween(
        TTarget target,
        string property,
        Func<TTarget, TValue> get,
        Action<TTarget, TValue> set,
        Func<TValue, TValue, float, TValue> blend,
        TValue to,
        float seconds)
        : base(target, property, seconds) =>
        (this.target, this.get, this.set, this.blend, this.to) = (target, get, set, blend, to);

    protected override void Begin() => from = get(target);

    /// <summary>
    /// Exactly 1 sets the goal itself, free of rounding in the blend; an amount above 1 still goes
    /// through the blend.
    /// </summary>
    protected override void Apply(float amount) => set(target, amount == 1 ? to : blend(from, to, amount));
}
