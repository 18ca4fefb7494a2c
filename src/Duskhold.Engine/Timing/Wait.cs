namespace Duskhold.Engine;

/// <summary>What a step routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static readonly Wait NextFrame = new(RoutinePhase.Frame, 0, unscaled: true);
    public static readonly Wait NextStep = new(RoutinePhase.Step, 0, unscaled: true);

    /// <summary>The end of this frame; from the end of a frame, the end of the next.</summary>
    public static readonly Wait EndOfFrame = new(RoutinePhase.EndOfFrame, 0, unscaled: true);

    Wait(RoutinePhase phase, float duration, bool unscaled) =>
        (Phase, Duration, Unscaled) = (phase, duration, unscaled);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool Unscaled { get; }

    /// <summary>Seconds of game time: stands still at time scale 0 and stretches in slow motion.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds, unscaled: false);

    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, unscaled: true);
}
