namespace Duskhold.Desktop;

/// <summary>Writes this run's log to a file. Errors, and whatever the disk refuses, go to the terminal.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>A fault that comes back on every frame must not fill the disk.</summary>
    const long MostCharacters = 4_000_000;

    readonly Lock gate = new();
    readonly string path;
    string? previous;
    long written;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (written > MostCharacters || (level == LogLevel.Error && message == previous))
                return;
            previous = message;
            string line = $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}";
            if (!TryAppend(line + Environment.NewLine) || level == LogLevel.Error)
                Console.Error.WriteLine(line);
            written += line.Length;
        }
    }

    bool TryAppend(string text)
    {
        try
        {
            if (written == 0)
                File.WriteAllText(path, text);
            else
                File.AppendAllText(path, text);
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
