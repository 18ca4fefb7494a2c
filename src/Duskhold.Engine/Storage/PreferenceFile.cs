using System.Text.Json;

namespace Duskhold.Engine;

/// <summary>One flat JSON object on disk with its backup. Whenever the process dies, one of them is whole.</summary>
sealed class PreferenceFile(string path)
{
    public string Path => path;

    string BackupPath => path + ".bak";

    /// <summary>The values of the file, or of its backup when it is missing or damaged.</summary>
    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(BackupPath) ?? [];

    public void Write(Dictionary<string, object> values, bool keepBackup)
    {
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

    static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            SetAside(file, fault.Message);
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

    /// <summary>Keeps a damaged file under a name of its own, so the player can still mend it by hand.</summary>
    static void SetAside(string file, string fault)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !System.IO.Path.Exists(name));
        Log.Warning($"{file} is damaged and is set aside as {aside}: {fault}");
        try
        {
            File.Move(file, aside);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} could not be set aside: {refusal.Message}");
        }
    }
}
