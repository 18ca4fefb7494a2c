/*
 * Drives an iterator of waits: the constructor runs it to its first yield at once, then each
 * Resume call advances the routines whose wait matches that phase and is due. Started routines
 * share one list in starting order, where a finished one is skipped until the end-of-frame pass
 * removes it.
 */
namespace Duskhold.Engine;

/// <summary>A running step routine, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Component host;
    readonly int hostEpoch;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    int waitingSinceFrame;
    bool ended;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        this.host = host;
        this.steps = steps.GetEnumerator();
        hostEpoch = host.RoutineEpoch;
        ended = !host.Owner.IsActive;
        if (ended)
            return;
        Running.Add(this);
        Advance();
    }

    public bool IsRunning => !ended && hostEpoch == host.RoutineEpoch;

    double Clock => wait.Unscaled ? Time.UnscaledNow : Time.Now;

    public void Stop() => ended = true;

    internal static void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so a routine started during this pass, which has already
        // run to its first wait, is not advanced again in it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(phase))
                Running[i].Advance();
        }

        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    bool IsDue(RoutinePhase phase) =>
        wait.Phase == phase
        && IsRunning
        && (phase != RoutinePhase.Frame || (Time.FrameCount > waitingSinceFrame && Clock >= due - Time.Tolerance));

    void Advance()
    {
        try
        {
            ended |= !steps.MoveNext();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(host, exception);
        }

        wait = steps.Current;
        // Clock depends on the wait just stored, so that must be set first: 0.5 game seconds begun
        // at 2.0 fall due at 2.5.
        due = Clock + wait.Duration;
        waitingSinceFrame = Time.FrameCount;
    }
}
