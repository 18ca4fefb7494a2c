namespace Duskhold.Playtest;

/// <summary>Who plays a run.</summary>
public enum PlayerKind
{
    /// <summary>Plays like a decent human.</summary>
    Careful,

    /// <summary>Stands still.</summary>
    Idle,

    /// <summary>Mashes every control and panel.</summary>
    Random,
}
