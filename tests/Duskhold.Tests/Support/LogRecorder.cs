using System.Collections.Concurrent;

namespace Duskhold.Tests;

/// <summary>Keeps the lines that are logged, on any thread, until it is disposed of.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Record;

    public ConcurrentQueue<string> Lines { get; } = [];

    public void Dispose() => Log.Written -= Record;

    void Record(LogLevel level, string line) => Lines.Enqueue(line);
}
