namespace Duskhold.Engine;

/// <summary>An element that takes input within its rectangle. The frontmost one under a pointer gets it.</summary>
public abstract class Control : Component
{
    internal static readonly ActiveSet<Control> Active = new();

    /// <summary>When false the control does nothing, though it still keeps presses from what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Hovers > 0;

    /// <summary>Held down by a pointer or a key.</summary>
    public virtual bool IsPressed => IsGripped;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Whether its key would work now: shown, interactable, on the screen and under no blocker.</summary>
    public bool IsReachable
    {
        get
        {
            if (!IsActive || !Interactable || !IsSolid)
                return false;
            var frame = UiFrame.Of(Owner);
            var center = frame.ScreenRect.Center;
            return !frame.IgnoresInput && frame.Clip.Contains(center) && !InputBlocker.Covers(Owner, center);
        }
    }

    /// <summary>Where the control is, in screen pixels.</summary>
    public Rect ScreenRect => UiFrame.Of(Owner).ScreenRect;

    internal int Hovers { get; set; }

    /// <summary>A pointer went down on it and is still down. A control has one such pointer at most.</summary>
    internal bool IsGripped { get; set; }

    /// <summary>False lets pointers pass as if the control were not there.</summary>
    private protected virtual bool IsSolid => true;

    /// <summary>The frontmost control at a screen point, or null where the world shows.</summary>
    public static Control? At(Vector2 point)
    {
        Control? front = null;
        for (int i = 0; i < Active.Members.Count; i++)
        {
            var control = Active.Members[i];
            if (control.IsHit(point) && (front is null || Canvas.IsInFront(control.Owner, front.Owner)))
                front = control;
        }

        return front;
    }

    /// <summary>Whether a pointer that holds the control at a point may go on doing so.</summary>
    internal bool CanBeHeldAt(Vector2 point) =>
        IsActive && Interactable && IsSolid && !InputBlocker.Covers(Owner, point);

    internal virtual bool IsHit(Vector2 point) =>
        IsSolid && UiFrame.Of(Owner) is { IgnoresInput: false } frame && frame.Contains(point);

    internal virtual bool Answers(Key key) => false;

    internal virtual void OnKeyDown() { }

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    internal virtual void OnRelease(Vector2 point) { }

    internal virtual void OnHover(bool entered) { }

    /// <summary>Returns whether the wheel was used; if not it is offered to the controls around this one.</summary>
    internal virtual bool OnWheel(float notches) => false;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
