namespace Duskhold.Engine;

/// <summary>One thing the player did. Positions are screen pixels from the bottom left.</summary>
/// <param name="Pointer">
/// A mouse button, or from <see cref="FirstFinger"/> up a finger. The mouse moves as its left.
/// </param>
/// <param name="Wheel">Notches turned; away from the player is positive.</param>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, int Pointer = 0, Vector2 Position = default, float Wheel = 0)
{
    public const int LeftButton = 0;
    public const int RightButton = 1;
    public const int FirstFinger = 2;

    public bool IsMouse => Pointer < FirstFinger;

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, key);

    public static InputEvent PointerDown(Vector2 position, int pointer = LeftButton) =>
        new(InputKind.PointerDown, Pointer: pointer, Position: position);

    public static InputEvent PointerMove(Vector2 position, int pointer = LeftButton) =>
        new(InputKind.PointerMove, Pointer: pointer, Position: position);

    public static InputEvent PointerUp(Vector2 position, int pointer = LeftButton) =>
        new(InputKind.PointerUp, Pointer: pointer, Position: position);
}
