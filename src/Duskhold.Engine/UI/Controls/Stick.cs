namespace Duskhold.Engine;

/// <summary>
/// An on-screen stick, pushed by a pointer on it, by keys, or by a mouse button held on the world. However short a
/// push is, it lasts until one fixed step has seen it.
/// </summary>
public sealed class Stick : Control, IHoldable
{
    Vector2 axes;
    Vector2? touched;
    bool isHeld;
    int pushedAtStep;

    public event Action? MoveStarted;

    /// <summary>Raised in every frame while the stick is held.</summary>
    public event Action? Moved;

    /// <summary>
    /// Raised once when the stick is let go, while the axes still hold. When it is taken from the player instead
    /// (see <see cref="WasInterrupted"/>), it first reports a move back to the centre.
    /// </summary>
    public event Action? Released;

    /// <summary>Each -1..1, with a length of 1 at most unless <see cref="CursorToAxes"/> gives more.</summary>
    public Vector2 Axes => IsActive && IsSolid ? axes : default;

    public float Horizontal => Axes.X;

    public float Vertical => Axes.Y;

    /// <summary>A stick that is not activated is still drawn, but takes no input.</summary>
    public bool Activated { get; set; } = true;

    /// <summary>A stick that is not visible takes no input and hides its <see cref="Face"/>.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            Face?.Shown = value;
        }
    } = true;

    /// <summary>The part of the stick's look that <see cref="Visible"/> switches.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>Moved with the axes, by up to <see cref="Travel"/>.</summary>
    public SceneObject? Knob { get; set; }

    /// <summary>How far from the centre a pointer pushes the stick fully, in canvas units.</summary>
    public float Travel { get; set; } = 50;

    /// <summary>However short a push is, it lasts for this many fixed steps.</summary>
    public int FewestSteps { get; set; } = 1;

    public StickKeys[] Keys { get; set; } = [];

    /// <summary>
    /// The mouse button that works the stick when pressed on the world, with <see cref="CursorToAxes"/>.
    /// </summary>
    public int? WorldButton { get; set; }

    /// <summary>From the cursor's place on the screen to the axes.</summary>
    public Func<Vector2, Vector2>? CursorToAxes { get; set; }

    /// <summary>The last push ended because the stick was switched off, hidden or covered, or focus was lost.</summary>
    public bool WasInterrupted { get; private set; }

    public override bool IsPressed => isHeld;

    private protected override bool IsSolid => Activated && Visible;

    void IHoldable.Follow()
    {
        // A pointer that has been reported and is now lifted only leaves its last place.
        if (isHeld && !IsGripped && touched is { } last)
            (axes, touched) = (last, null);
        var push = ReadPush();
        touched = IsGripped ? touched : null;
        if (push is null && !isHeld)
            return;

        if (!IsReachable || UiInput.LostFocus)
            Interrupt();
        else if (push is { } pushed)
            Hold(pushed);
        else if (Time.StepCount >= pushedAtStep + FewestSteps || Time.Scale <= 0)
            LetGo();

        Knob?.LocalPosition = new Vector3(Limited(axes) * Travel, 0);
    }

    internal override void OnPress(Vector2 point) => OnDrag(point, default);

    internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        var frame = UiFrame.Of(Owner);
        touched = Limited((frame.ToLocal(point) - frame.Area.Center) / Travel);
    }

    protected override void OnCreate() => UiInput.Followers.Add(this);

    protected override void OnDestroy() => UiInput.Followers.Remove(this);

    static Vector2 Limited(Vector2 push) => push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;

    Vector2? ReadPush()
    {
        if (touched is not null)
            return touched;
        if (WorldButton is { } button && UiInput.IsOnWorld(button) && IsReachable)
            return CursorToAxes?.Invoke(Input.MousePosition);

        var push = Vector2.Zero;
        foreach (var keys in Keys)
            push += keys.Push;
        return push == default ? null : Limited(Vector2.Clamp(push, -Vector2.One, Vector2.One));
    }

    void Hold(Vector2 push)
    {
        axes = push;
        if (!isHeld)
        {
            (isHeld, WasInterrupted, pushedAtStep) = (true, false, Time.StepCount);
            Log.Guard(this, MoveStarted);
        }

        Log.Guard(this, Moved);
    }

    void Interrupt()
    {
        if (!isHeld)
            return;
        (axes, WasInterrupted) = (default, true);
        Log.Guard(this, Moved);
        LetGo();
    }

    void LetGo()
    {
        isHeld = false;
        Log.Guard(this, Released);
        axes = default;
    }
}
