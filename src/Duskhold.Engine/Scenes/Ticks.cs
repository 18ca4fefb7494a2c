/*
 * Enlist queues a component that has not started and offers it to three lists, which take it by
 * the interfaces it implements; each pass empties the shared queue before it ticks its own list.
 */
namespace Duskhold.Engine;

/// <summary>Starts components and hands them their frame and step callbacks.</summary>
static class Ticks
{
    static readonly TickList<IEveryStep> Steps = new(static ticker => ticker.OnStep());
    static readonly TickList<IEveryFrame> Frames = new(static ticker => ticker.OnFrame());
    static readonly TickList<ILateFrame> LateFrames = new(static ticker => ticker.OnLateFrame());
    static readonly Queue<Component> Unstarted = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        // Offered even when already started, since a pass drops inactive components from its list.
        Steps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    public static void Step() => Run(Steps);

    public static void Frame() => Run(Frames);

    public static void LateFrame() => Run(LateFrames);

    public static void Reset()
    {
        Steps.Clear();
        Frames.Clear();
        LateFrames.Clear();
        Unstarted.Clear();
    }

    static void Run<T>(TickList<T> list)
        where T : class
    {
        // Also starts what these starts enlist; a component enlisted during a tick waits for the
        // next pass of any kind.
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
        list.Run();
    }
}
