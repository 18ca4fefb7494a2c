namespace Duskhold.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is created at the object's first activation, enabled, started before
/// its first tick, disabled and destroyed. To be ticked it implements <see cref="IEveryFrame"/>,
/// <see cref="IEveryStep"/> or <see cref="ILateFrame"/>.
/// </summary>
public abstract class Component
{
    bool created;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its ticks but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone => Owner.IsGone;

    /// <summary>The owner's position in the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines begun under an earlier value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <inheritdoc cref="SceneObject.Get"/>
    public T Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.TryGet"/>
    public T? TryGet<T>()
        where T : class => Owner.TryGet<T>();

    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <summary>
    /// Starts a step routine. Its first step runs at once; it ends when the object is deactivated, and does not
    /// start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => new(this, steps);

    /// <summary>A routine of one step: waits, then acts.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>A routine of one step: waits some seconds of game time, then acts.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Catches up with the state of the component's switch and of its object.</summary>
    internal void Refresh()
    {
        if (!created && Owner.IsActive)
        {
            created = true;
            Log.Guard(this, this, static component => component.OnCreate());
        }

        bool active = Enabled && Owner.IsActive;
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
        {
            Ticks.Enlist(this);
            Log.Guard(this, this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActive)
            return;
        HasStarted = true;
        Log.Guard(this, this, static component => component.OnStart());
    }

    internal void NotifyDestroyed()
    {
        if (created)
            Log.Guard(this, this, static component => component.OnDestroy());
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
