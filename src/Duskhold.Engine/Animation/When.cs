namespace Duskhold.Engine;

/// <summary>The condition of a transition. Conditions are joined with <c>&amp;</c>.</summary>
public sealed class When
{
    readonly Func<Animator, bool>? test;
    readonly bool atEnd;

    When(Func<Animator, bool>? test = null, string? trigger = null, bool atEnd = false) =>
        (this.test, Trigger, this.atEnd) = (test, trigger, atEnd);

    /// <summary>The state's clip has played to its end, and raised all its events.</summary>
    public static When Ended { get; } = new(atEnd: true);

    internal string? Trigger { get; }

    /// <summary>A trigger is waiting. The transition uses it up.</summary>
    public static When Fired(string trigger) => new(trigger: trigger);

    public static When On(string flag) => new(animator => animator.GetBool(flag));

    public static When Off(string flag) => new(animator => !animator.GetBool(flag));

    public static When Above(string number, float limit) => new(animator => animator.GetFloat(number) > limit);

    public static When Below(string number, float limit) => new(animator => animator.GetFloat(number) < limit);

    public static When operator &(When a, When b)
    {
        if (a.Trigger is not null && b.Trigger is not null)
            throw new ArgumentException("A transition waits for one trigger at most.");
        var (first, second) = (a.test, b.test);
        return new When(
            first is null || second is null ? first ?? second : animator => first(animator) && second(animator),
            a.Trigger ?? b.Trigger,
            a.atEnd || b.atEnd);
    }

    internal bool Holds(Animator animator, bool ended) =>
        (ended || !atEnd) && (Trigger is null || animator.IsWaiting(Trigger)) && (test is null || test(animator));
}
