namespace Duskhold.Desktop;

/// <summary>
/// Writes this run's log to a file. Errors, and whatever the disk refuses, go to the terminal too. Until the folder
/// is known to be this copy's, lines are held back, so that a copy that may not run adds to the log of the one that
/// does instead of starting it afresh.
/// </summary>
sealed class LogFile : IDisposable
{
    /// <summary>A fault that comes back on every frame must not fill the disk.</summary>
    const long MostCharacters = 4_000_000;

    readonly Lock gate = new();
    readonly string path;
    List<(LogLevel Level, string Line)>? held = [];
    string? previous;
    long written;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Write;
    }

    /// <summary>The folder is this copy's: its log begins afresh, with the lines held so far.</summary>
    public void Claim() => Release(replace: true);

    /// <summary>Any lines still held are added to the log of the copy that has the folder.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        Release(replace: false);
    }

    void Release(bool replace)
    {
        lock (gate)
        {
            if (held is null)
                return;
            string text = string.Concat(held.Select(entry => entry.Line + Environment.NewLine));
            if (!TryWrite(text, replace))
            {
                foreach (var (level, line) in held.Where(entry => entry.Level != LogLevel.Error))
                    Console.Error.WriteLine(line);
            }

            held = null;
        }
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (written > MostCharacters || (level == LogLevel.Error && message == previous))
                return;
            previous = message;
            string line = $"{DateTime.Now:HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}";
            written += line.Length;
            if (level == LogLevel.Error)
                Console.Error.WriteLine(line);
            if (held is not null)
                held.Add((level, line));
            else if (!TryWrite(line + Environment.NewLine, replace: false) && level != LogLevel.Error)
                Console.Error.WriteLine(line);
        }
    }

    bool TryWrite(string text, bool replace)
    {
        try
        {
            if (replace)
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
