namespace Duskhold.Engine;

/// <summary>
/// Integers and strings by key. Writes show at once; in a store opened on a file, all changes of a frame reach the
/// disk together and off the main thread.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    static readonly List<PreferenceStore> OnDisk = [];

    readonly Dictionary<string, object> values = [];
    readonly PreferenceFile? file;
    readonly PreferenceWriter? writer;
    readonly string source = "A store in memory";

    /// <summary>Keys of numbers written as text, told once each.</summary>
    readonly HashSet<string> numbersInText = [];

    bool changed;
    int wipes;
    bool refusalTold;

    /// <summary>An empty store that lives in memory only.</summary>
    public PreferenceStore() { }

    /// <summary>Opens the store kept in a file, which need not exist yet.</summary>
    /// <param name="path">The file; when it is a link, the file that it leads to, with its backup beside it.</param>
    /// <param name="judge">
    /// How much of what matters the file or its backup holds. A readable file that holds less than its backup, or
    /// lacks a key that its backup holds, is damaged, and the backup is used.
    /// </param>
    public PreferenceStore(string path, Func<IReadOnlyDictionary<string, object>, Completeness>? judge = null)
    {
        file = new PreferenceFile(path, judge ?? (_ => Completeness.Whole));
        source = path;
        values = file.Read();
        writer = new PreferenceWriter(file);
        OnDisk.Add(this);
    }

    /// <summary>
    /// Raised on the main thread with the file's path, once, when the disk first refuses it. Writing goes on being
    /// tried, but whatever changes until the disk takes it again is kept in memory only.
    /// </summary>
    public event Action<string>? Refused;

    /// <summary>
    /// Whether changes are kept in memory only, as the disk refused them: from a refused write until one is taken.
    /// </summary>
    public bool IsRefused => writer is { IsRefused: true };

    public IReadOnlyCollection<string> Keys => values.Keys;

    public int GetInt(string key, int fallback = 0)
    {
        object? value = values.GetValueOrDefault(key);
        if (value is int number)
            return number;
        if (value is not string text || !StoredNumber.IsNumberText(text, out number))
            return fallback;
        if (numbersInText.Add(key))
            Log.Warning($"{source}: \"{key}\" is the text \"{text}\", which is read as the number {number}.");
        return number;
    }

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets every value, in the backup too.</summary>
    public void Clear()
    {
        changed = true;
        wipes++;
        values.Clear();
    }

    /// <summary>
    /// Has the file that was read kept beside it as it was, before the next write: for a caller about to mend or
    /// replace what it held. A file read with values that it cannot write again is kept so in any case.
    /// </summary>
    public void KeepAsRead() => file?.KeepRead();

    /// <summary>Writes what is pending, waits for it, and lets go of the file.</summary>
    public void Dispose()
    {
        if (!OnDisk.Remove(this))
            return;
        Commit();
        writer?.Dispose();
    }

    /// <summary>Sends every store's changes on their way to the disk.</summary>
    internal static void CommitAll()
    {
        foreach (var store in OnDisk)
        {
            store.Commit();
            store.TellRefusal();
        }
    }

    void TellRefusal()
    {
        if (refusalTold || writer is not { WasRefused: true })
            return;
        refusalTold = true;
        Refused?.Invoke(source);
    }

    void Commit()
    {
        if (changed)
            writer?.Submit(new Dictionary<string, object>(values), wipes);
        changed = false;
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
