namespace Duskhold.Engine;

/// <summary>Reports what pointers do in its rectangle. Every press is followed by exactly one release.</summary>
public sealed class PointerArea : Control, IHoldable
{
    bool isDown;

    public event Action? Pressed;

    /// <summary>Also raised when the area is hidden or covered, or focus is lost, while it is held.</summary>
    public event Action? Released;

    public event Action? Entered;

    public event Action? Left;

    /// <summary>The pointer's movement while held, in canvas units.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Notches of the wheel.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Holding this key holds the area.</summary>
    public Key HotKey { get; set; }

    public override bool IsPressed => isDown;

    void IHoldable.Follow()
    {
        bool keyed = HotKey != Key.None && (Input.IsHeld(HotKey) || Input.WasPressed(HotKey)) && IsReachable;
        SetDown(IsGripped || keyed);
    }

    internal override void OnPress(Vector2 point) => SetDown(true);

    internal override void OnDrag(Vector2 point, Vector2 delta) =>
        Dragged?.Invoke(delta / UiFrame.Of(Owner).CanvasScale);

    internal override void OnHover(bool entered) => (entered ? Entered : Left)?.Invoke();

    internal override bool OnWheel(float notches)
    {
        Scrolled?.Invoke(notches);
        return Scrolled is not null;
    }

    protected override void OnCreate() => UiInput.Followers.Add(this);

    protected override void OnDestroy() => UiInput.Followers.Remove(this);

    void SetDown(bool down)
    {
        if (down == isDown)
            return;
        isDown = down;
        (down ? Pressed : Released)?.Invoke();
    }
}
