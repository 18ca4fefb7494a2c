namespace Duskhold.Game;

/// <summary>How a message over the player moves while it fades.</summary>
public enum MessageMotion
{
    Drop = 0,
    Rise = 1,
    Stay = 2,
}
