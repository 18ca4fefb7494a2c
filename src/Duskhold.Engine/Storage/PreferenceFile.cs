using System.Text.Json;

namespace Duskhold.Engine;

/// <summary>One flat JSON object on disk with its backup. Whenever the process dies, one of them is whole.</summary>
/// <remarks>
/// <see cref="Read"/> runs once, before the store's writer starts, and from then on only the writer's thread uses
/// the file, but for <see cref="KeepRead"/>, which the main thread may call at any time.
/// </remarks>
sealed class PreferenceFile
{
    /// <summary>Far more than any profile of integers and strings; a larger file is set aside unread.</summary>
    const long MostBytes = 16 << 20;

    readonly string path;
    readonly Func<IReadOnlyDictionary<string, object>, Completeness> judge;

    /// <summary>Nothing is written until these have been set aside.</summary>
    readonly Queue<string> damaged = [];

    /// <summary>The file whose values are used, as it was read, until a copy of it is kept.</summary>
    Stored? read;

    /// <summary>
    /// Whether that copy is to be made before anything is written: set on the main thread, read on the writer's.
    /// </summary>
    volatile bool keepRead;

    /// <param name="path">The file; when it is a link, the file it leads to, beside which its backup is kept.</param>
    /// <param name="judge">How much of what matters a file holds. Of two readable files, the fuller is used.</param>
    public PreferenceFile(string path, Func<IReadOnlyDictionary<string, object>, Completeness> judge)
    {
        this.path = FollowLinks(path);
        this.judge = judge;
    }

    public string Path => path;

    string BackupPath => path + ".bak";

    /// <summary>Whether a fault is the disk's: it is full, read-only or out of reach.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The values of the file, or of its backup when it is missing, damaged or holds less.</summary>
    public Dictionary<string, object> Read()
    {
        var main = TryRead(path);
        var backup = TryRead(BackupPath);
        read = main ?? backup;
        if (main is not null && backup is not null && WhyLess(main, backup) is { } why)
        {
            Log.Warning($"{path} holds less than its backup, which is read instead: {why}.");
            damaged.Enqueue(path);
            read = backup;
        }

        // What was read and cannot be written again goes at the first write, so a copy of the file goes before it.
        keepRead = read?.IsAltered ?? false;
        try
        {
            SetDamagedAside();
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            Log.Error($"A damaged file cannot be set aside yet: {refusal.Message}");
        }

        return read is null ? [] : new Dictionary<string, object>(read.Values);
    }

    /// <summary>Has the file that was read kept as it was, beside it, before anything is written over it.</summary>
    public void KeepRead() => keepRead = true;

    public void Write(Dictionary<string, object> values, bool keepBackup)
    {
        string temporary = path + ".tmp";
        foreach (string file in new[] { path, temporary, BackupPath }.Where(Directory.Exists))
            damaged.Enqueue(file);
        SetDamagedAside();
        if (keepRead && read is { } original)
        {
            DamagedFiles.Keep(original.File, original.Bytes);
            read = null;
        }

        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            Serialize(values, stream);
            stream.Flush(flushToDisk: true);
        }

        // A wipe loses its backup first: should the process die between the two, the old file stands alone.
        if (!keepBackup)
        {
            File.Delete(BackupPath);
            File.Move(temporary, path, overwrite: true);
        }
        else if (File.Exists(path))
        {
            File.Replace(temporary, path, BackupPath);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    static string FollowLinks(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is null)
            return path;
        try
        {
            string target = file.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
            Log.Info($"{path} is a link, and {target} is read and saved in its place.");
            return target;
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
            Log.Warning($"{path} is a link that leads nowhere: {fault.Message}");
            return path;
        }
    }

    static void Serialize(Dictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// How a readable file holds less than its backup, for the log, or null when it does not. The stores lose keys
    /// only in a wipe, which takes the backup with it, so a file that lacks a key of its backup has lost it.
    /// </summary>
    string? WhyLess(Stored file, Stored backup)
    {
        var (rated, backupRated) = (judge(file.Values), judge(backup.Values));
        if (rated != backupRated)
            return rated < backupRated ? $"it is rated {rated}, below its backup's {backupRated}" : null;
        string[] lacked =
            [.. backup.Values.Keys.Where(key => !file.Values.ContainsKey(key)).Order(StringComparer.Ordinal)];
        return lacked.Length switch
        {
            0 => null,
            1 => $"it lacks \"{lacked[0]}\"",
            _ => $"it lacks \"{lacked[0]}\" and {lacked.Length - 1} more",
        };
    }

    Stored? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
            if (stream.Length > MostBytes)
                throw new InvalidDataException($"At {stream.Length} bytes it is too large to be read.");
            byte[] bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return Parse(file, bytes);
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidDataException or InvalidOperationException || IsRefusal(fault))
        {
            Log.Warning($"{file} is damaged: {fault.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    static Stored Parse(string file, byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It does not hold one JSON object.");
        var stored = new Stored(file, bytes);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            stored.IsAltered |= stored.Values.ContainsKey(property.Name);
            if (value.ValueKind == JsonValueKind.String)
            {
                stored.Values[property.Name] = value.GetString()!;
            }
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double n) && double.IsInteger(n))
            {
                stored.Values[property.Name] = int.CreateSaturating(n);
                stored.IsAltered |= n is < int.MinValue or > int.MaxValue;
            }
            else
            {
                Log.Warning($"{file}: \"{property.Name}\" is neither an integer nor a string, and is ignored.");
                stored.IsAltered = true;
            }
        }

        return stored;
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out string? file))
        {
            if (System.IO.Path.Exists(file))
                DamagedFiles.SetAside(file);
            damaged.Dequeue();
        }
    }

    /// <summary>A readable file: what it holds as bytes and as values.</summary>
    /// <param name="File">Where it was read.</param>
    sealed record Stored(string File, byte[] Bytes)
    {
        public Dictionary<string, object> Values { get; } = [];

        /// <summary>Whether some of it is ignored or read as another value, which writing it again loses.</summary>
        public bool IsAltered { get; set; }
    }
}
