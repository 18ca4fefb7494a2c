namespace Duskhold.Game;

/// <summary>How the player character is shown getting about.</summary>
public enum MoveLook
{
    Idle,
    Walk,
    Run,
}
