namespace Duskhold.Desktop;

/// <summary>GPU objects made at first use and freed again once they have lain idle for some frames.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>
    /// Frees what was last used more than <paramref name="idleFrames"/> before the frame that ends, and at once what
    /// <paramref name="unwanted"/> says will not be asked for again.
    /// </summary>
    public void EndFrame(int idleFrames, Func<TKey, bool>? unwanted = null)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= idleFrames && unwanted?.Invoke(key) != true)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }

        frame++;
    }

    sealed record Entry(TValue Value)
    {
        public int LastUsed { get; set; }
    }
}
