namespace Duskhold.Engine;

/// <summary>
/// A value on its way to another. It advances once per frame, outlives its target's deactivation and dies with its
/// target or its scene. When two drive the same property of one target, the later takes the value over; the earlier
/// still completes on time.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A number of loops that never runs out.</summary>
    public const int Forever = -1;

    static readonly List<Tween> Running = [];

    readonly object? target;
    readonly string? property;
    readonly float duration;
    Ease ease = Engine.Ease.OutQuad;
    Action? completed;
    double elapsed;
    int loops = 1;
    bool pingPong;
    bool unscaled;
    bool begun;
    bool takenOver;

    /// <param name="target">What is changed. The tween dies with it if it is a scene object or a component.</param>
    /// <param name="property">Names the value among the target's; null never gives way to another tween.</param>
    /// <param name="seconds">The length of one loop.</param>
    protected Tween(object? target, string? property, float seconds)
    {
        (this.target, this.property, duration) = (target, property, seconds);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    SceneObject? Host => target as SceneObject ?? (target as Component)?.Owner;

    /// <summary>Stops every tween of a target where it is.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.target == target)
                tween.Kill();
        }
    }

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits before it begins; the value it starts from is read after the wait.</summary>
    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several times or <see cref="Forever"/>, with every second time backwards if asked.</summary>
    public Tween Loops(int count, bool backAndForth = false)
    {
        (loops, pingPong) = (count, backAndForth);
        return this;
    }

    /// <summary>Runs on real time, so also while the game stands still.</summary>
    public Tween Unscaled(bool on = true)
    {
        unscaled = on;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal static void AdvanceAll()
    {
        // Those started by a callback wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(tween.target, exception);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>Only the tweens of objects that have outlived the scene go on.</summary>
    internal static void ForgetScene()
    {
        foreach (var tween in Running)
            tween.IsRunning &= tween.Host is { IsInScene: true };
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>Called once before the first <see cref="Apply"/>, to read the value to start from.</summary>
    protected virtual void Begin() { }

    /// <summary>Writes the value for an amount of the way, which some curves take beyond 0..1.</summary>
    protected abstract void Apply(float amount);

    void Advance()
    {
        IsRunning &= Host is not { IsGone: true };
        float delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsRunning || delta <= 0)
            return;
        elapsed += delta;
        if (elapsed < 0)
            return;
        if (!begun)
        {
            begun = true;
            TakeOver();
            Begin();
        }

        bool done = duration <= 0 || (loops != Forever && elapsed >= duration * loops - Time.Tolerance);
        if (!takenOver)
            Apply(ease.At(ShareOfLoop(done)));
        if (!done || !IsRunning)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    float ShareOfLoop(bool done)
    {
        int loop = done ? loops - 1 : (int)(elapsed / duration);
        float share = done ? 1 : (float)(elapsed / duration - loop);
        return pingPong && loop % 2 == 1 ? 1 - share : share;
    }

    void TakeOver()
    {
        if (property is null)
            return;
        foreach (var other in Running)
        {
            if (other == this || other.target != target || other.property != property || !other.begun)
                continue;
            other.takenOver = true;
            other.IsRunning &= other.completed is not null;
        }
    }
}
