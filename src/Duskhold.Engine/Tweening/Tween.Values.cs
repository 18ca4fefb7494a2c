namespace Duskhold.Engine;

// The two ways to start a tween: between given values, and on a property from whatever it holds.
public abstract partial class Tween
{
    /// <summary>Hands a number on its way to <paramref name="set"/>.</summary>
    /// <param name="owner">What the tween dies with.</param>
    /// <param name="property">If given, a later tween of the same owner and property takes over.</param>
    public static Tween Value(
        object? owner, float from, float to, float seconds, Action<float> set, string? property = null) =>
        Between(owner, property, from, to, seconds, set, float.Lerp);

    /// <summary>The same for a vector.</summary>
    public static Tween Value(
        object? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set, string? property = null) =>
        Between(owner, property, from, to, seconds, set, Vector3.Lerp);

    /// <summary>The same for a colour.</summary>
    public static Tween Value(
        object? owner, Color from, Color to, float seconds, Action<Color> set, string? property = null) =>
        Between(owner, property, from, to, seconds, set, Color.Lerp);

    /// <summary>
    /// Moves a number of a target from what it holds. With static lambdas only the tween is allocated.
    /// </summary>
    public static Tween Property<T>(
        T target, string property, Func<T, float> get, Action<T, float> set, float to, float seconds)
        where T : class => new PropertyTween<T, float>(target, property, get, set, float.Lerp, to, seconds);

    /// <summary>The same for a flat vector.</summary>
    public static Tween Property<T>(
        T target, string property, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 to, float seconds)
        where T : class => new PropertyTween<T, Vector2>(target, property, get, set, Vector2.Lerp, to, seconds);

    /// <summary>The same for a vector.</summary>
    public static Tween Property<T>(
        T target, string property, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 to, float seconds)
        where T : class => new PropertyTween<T, Vector3>(target, property, get, set, Vector3.Lerp, to, seconds);

    /// <summary>The same for a colour.</summary>
    public static Tween Property<T>(
        T target, string property, Func<T, Color> get, Action<T, Color> set, Color to, float seconds)
        where T : class => new PropertyTween<T, Color>(target, property, get, set, Color.Lerp, to, seconds);

    /// <summary>The same for a rotation, which turns the shortest way.</summary>
    public static Tween Property<T>(
        T target, string property, Func<T, Quaternion> get, Action<T, Quaternion> set, Quaternion to, float seconds)
        where T : class => new PropertyTween<T, Quaternion>(target, property, get, set, Quaternion.Slerp, to, seconds);

    static AmountTween Between<T>(
        object? owner, string? property, T from, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) =>
        new(owner, property, seconds, amount => set(amount == 1 ? to : blend(from, to, amount)));
}
