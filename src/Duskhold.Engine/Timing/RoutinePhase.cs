namespace Duskhold.Engine;

/// <summary>The points of a frame at which step routines go on.</summary>
enum RoutinePhase
{
    Step,
    Frame,
    EndOfFrame,
}
