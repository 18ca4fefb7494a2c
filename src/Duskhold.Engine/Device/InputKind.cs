namespace Duskhold.Engine;

public enum InputKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,

    /// <summary>The window lost focus or was minimised: everything held counts as let go.</summary>
    FocusLost,
    FocusGained,
}
