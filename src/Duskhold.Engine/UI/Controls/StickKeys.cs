/*
 * Turns four held or pressed keys into a vector with parts of -1, 0 or 1: opposite keys cancel,
 * and Up with Right gives (1, 1).
 */
namespace Duskhold.Engine;

/// <summary>Four keys that push a stick.</summary>
public readonly record struct StickKeys(Key Up, Key Left, Key Down, Key Right)
{
    public static readonly StickKeys Wasd = new(Key.W, Key.A, Key.S, Key.D);
    public static readonly StickKeys Arrows = new(Key.Up, Key.Left, Key.Down, Key.Right);

    internal Vector2 Push => new(Weight(Right) - Weight(Left), Weight(Up) - Weight(Down));

    static int Weight(Key key) => Input.IsHeld(key) || Input.WasPressed(key) ? 1 : 0;
}
