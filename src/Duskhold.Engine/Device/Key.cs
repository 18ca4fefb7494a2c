namespace Duskhold.Engine;

/// <summary>Keyboard keys by their position, named as on a US layout.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Q,
    E,
    R,
    F,
    M,
    Digit1,
    Digit2,
    Digit3,
    Up,
    Down,
    Left,
    Right,
    Shift,
    Space,
    Enter,
    Escape,

    /// <summary>Any key the game has no use for beyond "press any key".</summary>
    Other,
}
