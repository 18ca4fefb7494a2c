using System.Text.Json;

namespace Duskhold.Engine;

/// <summary>One flat JSON object on disk with its backup. Whenever the process dies, one of them is whole.</summary>
sealed class PreferenceFile(string path)
{
    /// <summary>Nothing is written until these have been set aside.</summary>
    readonly Queue<string> damaged = [];

    public string Path => path;

    string BackupPath => path + ".bak";

    /// <summary>Whether a fault is the disk's: it is full, read-only or out of reach.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The values of the file, or of its backup when it is missing or damaged.</summary>
    public Dictionary<string, object> Read()
    {
        var values = TryRead(path) ?? TryRead(BackupPath) ?? [];
        try
        {
            SetDamagedAside();
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            Log.Error($"A damaged file cannot be set aside yet: {refusal.Message}");
        }

        return values;
    }

    public void Write(Dictionary<string, object> values, bool keepBackup)
    {
        SetDamagedAside();
        string temporary = path + ".tmp";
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
            return Parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsRefusal(fault))
        {
            Log.Warning($"{file} is damaged: {fault.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            if (value.ValueKind == JsonValueKind.String)
                values[property.Name] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double n) && double.IsInteger(n))
                values[property.Name] = int.CreateSaturating(n);
            else
                Log.Warning($"The stored \"{property.Name}\" is neither an integer nor a string and is ignored.");
        }

        return values;
    }

    /// <summary>Keeps damaged files under names of their own, so the player can still mend them by hand.</summary>
    void SetDamagedAside()
    {
        while (damaged.TryPeek(out string? file))
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{file}.damaged-{number}")
                .First(name => !System.IO.Path.Exists(name));
            if (File.Exists(file))
                File.Move(file, aside);
            damaged.Dequeue();
            Log.Warning($"{file} has been set aside as {aside}.");
        }
    }
}
