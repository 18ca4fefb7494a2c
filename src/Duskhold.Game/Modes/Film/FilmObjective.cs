namespace Duskhold.Game;

/// <summary>What wins a film: the values of the film table's <c>filmType</c>.</summary>
public enum FilmObjective
{
    KillAll = 1,
    OpenCrates = 2,
    KillSome = 3,
    HoldOut = 4,
    ReachExit = 5,
}
