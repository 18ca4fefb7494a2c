namespace Duskhold.Engine;

/// <summary>Writes the newest snapshot of a store on its own thread, and tries again while the disk refuses.</summary>
sealed class PreferenceWriter : IDisposable
{
    /// <summary>The rest between two writes, which gathers a burst of changes into one.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.1);

    readonly PreferenceFile file;
    readonly Thread thread;
    readonly AutoResetEvent submitted = new(false);
    readonly ManualResetEventSlim closing = new();
    Snapshot? pending;
    int wipesWritten;
    volatile bool isFailing;
    volatile bool wasRefused;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        thread = new Thread(Work) { IsBackground = true, Name = nameof(PreferenceWriter) };
        thread.Start();
    }

    /// <summary>
    /// Whether the disk has refused a write since the writer began, though it may take them again now.
    /// </summary>
    public bool WasRefused => wasRefused;

    /// <summary>Whether the disk refused the latest write, and what it held is still waiting to be written.</summary>
    public bool IsRefused => isFailing;

    /// <param name="values">A copy, which now belongs to the writer.</param>
    /// <param name="wipes">How often the store has been cleared; when it rises, the backup goes.</param>
    public void Submit(Dictionary<string, object> values, int wipes)
    {
        Volatile.Write(ref pending, new Snapshot(values, wipes));
        submitted.Set();
    }

    public void Dispose()
    {
        closing.Set();
        submitted.Set();
        thread.Join();
        submitted.Dispose();
        closing.Dispose();
    }

    void Work()
    {
        while (!closing.IsSet)
        {
            if (!isFailing)
                submitted.WaitOne();
            WritePending();
            closing.Wait(Rest);
        }

        WritePending();
    }

    void WritePending()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } snapshot)
            return;
        try
        {
            file.Write(snapshot.Values, keepBackup: snapshot.Wipes == wipesWritten);
            wipesWritten = snapshot.Wipes;
            if (isFailing)
                Log.Info($"{file.Path} is being saved again.");
            isFailing = false;
        }
        catch (Exception refusal) when (PreferenceFile.IsRefusal(refusal))
        {
            if (!isFailing)
                Log.Error($"{file.Path} could not be saved and will be tried again: {refusal.Message}");
            isFailing = wasRefused = true;

            // Put back, unless a newer snapshot has come meanwhile.
            Interlocked.CompareExchange(ref pending, snapshot, null);
        }
    }

    sealed record Snapshot(Dictionary<string, object> Values, int Wipes);
}
