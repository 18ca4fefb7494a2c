using System.Text.Json;

namespace Duskhold.Engine;

/// <summary>One flat JSON object on disk with its backup. Whenever the process dies, one of them is whole.</summary>
/// <param name="judge">How much of what matters a file holds. Of two readable files, the fuller is used.</param>
sealed class PreferenceFile(string path, Func<IReadOnlyDictionary<string, object>, Completeness> judge)
{
    /// <summary>Far more than any profile of integers and strings; a larger file is set aside unread.</summary>
    const long MostBytes = 16 << 20;

    /// <summary>Nothing is written until these have been set aside.</summary>
    readonly Queue<string> damaged = [];

    public string Path => path;

    string BackupPath => path + ".bak";

    /// <summary>Whether a fault is the disk's: it is full, read-only or out of reach.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The values of the file, or of its backup when it is missing, damaged or holds less.</summary>
    public Dictionary<string, object> Read()
    {
        var values = TryRead(path);
        var held = values is null ? Completeness.Nothing : judge(values);
        if (held != Completeness.Whole && TryRead(BackupPath) is { } backup && (values is null || judge(backup) > held))
        {
            if (values is not null)
            {
                Log.Warning($"{path} holds less than its backup, which is read instead.");
                damaged.Enqueue(path);
            }

            values = backup;
        }

        try
        {
            SetDamagedAside();
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            Log.Error($"A damaged file cannot be set aside yet: {refusal.Message}");
        }

        return values ?? [];
    }

    public void Write(Dictionary<string, object> values, bool keepBackup)
    {
        string temporary = path + ".tmp";
        foreach (string file in new[] { path, temporary, BackupPath }.Where(Directory.Exists))
            damaged.Enqueue(file);
        SetDamagedAside();
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            Serialize(values, stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
        if (!keepBackup)
            File.Delete(BackupPath);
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

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
            if (stream.Length > MostBytes)
                throw new InvalidDataException($"At {stream.Length} bytes it is too large to be read.");
            return Parse(stream, file);
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidDataException or InvalidOperationException || IsRefusal(fault))
        {
            Log.Warning($"{file} is damaged: {fault.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    static Dictionary<string, object> Parse(Stream stream, string file)
    {
        using var document = JsonDocument.Parse(stream);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It does not hold one JSON object.");
        var values = new Dictionary<string, object>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            if (value.ValueKind == JsonValueKind.String)
                values[property.Name] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double n) && double.IsInteger(n))
                values[property.Name] = int.CreateSaturating(n);
            else
                Log.Warning($"{file}: \"{property.Name}\" is neither an integer nor a string, and is ignored.");
        }

        return values;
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
}
