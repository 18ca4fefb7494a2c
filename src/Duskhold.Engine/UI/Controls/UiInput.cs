/*
 * Routes input events, in their order, to controls and pointers, and notes for each mouse button
 * whether its press fell on the world instead of a control. Dispatch drives it: it clears the
 * one-frame state, passes the events through Handle, then lets the followers and the resting
 * pointers catch up. HeldOnWorld outlasts a frame and ends with a release, a loss of focus or
 * Reset.
 */
namespace Duskhold.Engine;

/// <summary>Hands each frame's input events to the controls.</summary>
static class UiInput
{
    public static readonly List<IHoldable> Followers = [];

    /// <summary>
    /// Filled by PointerOf on first use. An entry stays when its finger lifts and serves the next
    /// press with the same id.
    /// </summary>
    static readonly List<(int Id, UiPointer Pointer)> Pointers = [];

    // By mouse button: held since a press on the world, and pressed there in this frame.
    static readonly bool[] HeldOnWorld = new bool[InputEvent.FirstFinger];
    static readonly bool[] StruckWorld = new bool[InputEvent.FirstFinger];

    public static bool LostFocus { get; private set; }

    /// <summary>
    /// A press and release within one frame leave HeldOnWorld false but StruckWorld true, so a
    /// quick click still counts. The index must be below InputEvent.FirstFinger.
    /// </summary>
    public static bool IsOnWorld(int button) => HeldOnWorld[button] || StruckWorld[button];

    public static void Dispatch()
    {
        LostFocus = false;
        Array.Clear(StruckWorld);
        for (int i = 0; i < Input.Events.Count; i++)
            Log.Guard(nameof(UiInput), Input.Events[i], Handle);

        // Before the hovers, so that a finger lifted over a zone is still in it when its stick is released.
        for (int i = 0; i < Followers.Count; i++)
            Log.Guard(Followers[i], Followers[i], static control => control.Follow());
        foreach (var (_, pointer) in Pointers)
            Log.Guard(nameof(UiInput), pointer, static resting => resting.Refresh());
    }

    public static void Reset()
    {
        Pointers.Clear();
        Array.Clear(HeldOnWorld);
    }

    static void Handle(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown:
                FrontmostAnswering(happened.Key)?.OnKeyDown();
                break;
            case InputKind.PointerDown:
                Press(happened);
                break;
            case InputKind.PointerMove:
                PointerOf(happened).MoveTo(happened.Position);
                break;
            case InputKind.PointerUp:
                Release(happened);
                break;
            case InputKind.Wheel:
                Turn(happened.Wheel, happened.Position == default ? Input.MousePosition : happened.Position);
                break;
            case InputKind.FocusLost:
                LostFocus = true;
                Array.Clear(HeldOnWorld);
                // Vanish drops what is held without OnRelease, so losing focus never completes a
                // click. The hover ends in the Refresh at the end of Dispatch.
                Pointers.ForEach(static entry => entry.Pointer.Vanish());
                break;
        }
    }

    static void Press(InputEvent press)
    {
        // No control takes the right button, so only a blocker keeps it from the world.
        bool onWorld = press.Pointer == InputEvent.RightButton
            ? Control.At(press.Position) is not InputBlocker
            : PointerOf(press).Press(press.Position) is null;
        if (press.IsMouse)
            HeldOnWorld[press.Pointer] = StruckWorld[press.Pointer] = onWorld;
    }

    static void Release(InputEvent release)
    {
        if (release.IsMouse)
            HeldOnWorld[release.Pointer] = false;
        if (release.Pointer != InputEvent.RightButton)
            PointerOf(release).Release(release.Position);
        // Comes after Release, which sets the position again; a lifted finger would otherwise go
        // on hovering where it last was.
        if (!release.IsMouse)
            PointerOf(release).Vanish();
    }

    static void Turn(float notches, Vector2 point)
    {
        // Climbs from the control under the point until one accepts the notches, so a list can
        // scroll while the pointer is over a button inside it.
        for (var element = Control.At(point)?.Owner; element is not null; element = element.Parent)
        {
            if (element.TryGet<Control>() is { Interactable: true } control && control.OnWheel(notches))
                return;
        }
    }

    static Control? FrontmostAnswering(Key key)
    {
        Control? front = null;
        foreach (var control in Control.Active.Members)
        {
            if (control.Answers(key) && control.IsReachable
                && (front is null || Canvas.IsInFront(control.Owner, front.Owner)))
                front = control;
        }

        return front;
    }

    static UiPointer PointerOf(InputEvent happened)
    {
        // All mouse buttons share one pointer, filed under the left button, while a finger has its
        // own.
        int wanted = happened.IsMouse ? InputEvent.LeftButton : happened.Pointer;
        foreach (var (id, pointer) in Pointers)
        {
            if (id == wanted)
                return pointer;
        }

        Pointers.Add((wanted, new UiPointer()));
        return Pointers[^1].Pointer;
    }
}
