namespace Duskhold.Engine;

/// <summary>The components that want one kind of tick, in the order they were enabled.</summary>
sealed class TickList<T>(Action<T> tick)
    where T : class
{
    readonly List<(Component Component, T Ticker)> entries = [];
    readonly HashSet<Component> listed = [];

    public void Offer(Component component)
    {
        if (component is T ticker && listed.Add(component))
            entries.Add((component, ticker));
    }

    /// <summary>Ticks the active components and, in the same pass, drops those that have been switched off.</summary>
    public void Run()
    {
        int kept = 0, count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.Component.IsActive)
            {
                listed.Remove(entry.Component);
                continue;
            }

            entries[kept++] = entry;
            if (entry.Component.HasStarted)
                Log.Guard(entry.Component, entry.Ticker, tick);
        }

        entries.RemoveRange(kept, count - kept);
    }

    public void Clear()
    {
        entries.Clear();
        listed.Clear();
    }
}
