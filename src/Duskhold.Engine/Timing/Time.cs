namespace Duskhold.Engine;

/// <summary>Game time, real time, and the fixed step.</summary>
public static class Time
{
    /// <summary>The length of a fixed step in seconds of game time.</summary>
    public const float Step = 0.02f;

    /// <summary>A stall counts as no more than this, so the game never races to catch up.</summary>
    public const float LongestFrame = 0.2f;

    // Forgives the rounding of summed frame times, so five frames of 0.02 s always make five steps.
    internal const double Tolerance = 1e-6;

    static double unstepped;
    static float frameDelta;
    static int frameOfLastStep;

    /// <summary>Game seconds per real second. At 0 no step runs, while frames still do.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds covered by the running callback: the step's length in a step, else the frame's.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    /// <summary>Real seconds covered by this frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static int FrameCount { get; private set; }

    public static int StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last step and the next, 0..1.</summary>
    public static float StepBlend => Maths.Clamp01((float)(unstepped / Step));

    /// <summary>
    /// True on every n-th frame. Inside a fixed step it is true in the first step at or after such a frame, so it
    /// neither starves when most frames have no step nor opens twice when one frame has several.
    /// </summary>
    public static bool EveryNthFrame(int n) => InStep ? FrameCount / n > frameOfLastStep / n : FrameCount % n == 0;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool TryBeginStep()
    {
        if (Scale <= 0 || unstepped < Step - Tolerance)
            return false;
        unstepped -= Step;
        StepCount++;
        InStep = true;
        return true;
    }

    internal static void EndStep()
    {
        frameOfLastStep = FrameCount;
        InStep = false;
    }

    internal static void Reset()
    {
        Scale = 1;
        Now = UnscaledNow = unstepped = 0;
        UnscaledDelta = frameDelta = 0;
        FrameCount = StepCount = frameOfLastStep = 0;
        InStep = false;
    }
}
