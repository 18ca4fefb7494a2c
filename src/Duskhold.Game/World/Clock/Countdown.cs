namespace Duskhold.Game;

/// <summary>Timers that advance with the fixed step.</summary>
static class Countdown
{
    /// <summary>Forgives rounding, so that 15 seconds are 750 steps and not 751.</summary>
    const double Tolerance = 1e-4;

    /// <summary>Adds a step to a timer and tells whether it has reached its length.</summary>
    public static bool Elapses(ref double time, float length)
    {
        time += Time.Step;
        return time >= length - Tolerance;
    }
}
