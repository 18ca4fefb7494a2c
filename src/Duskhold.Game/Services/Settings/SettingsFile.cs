using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Duskhold.Game;

/// <summary>Reads the shipped appsettings.json and lays the player's own over it, value by value.</summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    static readonly JsonSerializerOptions Schema = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<Country>(allowIntegerValues: false) },
    };

    /// <exception cref="SettingsException">One of the files is damaged, or the shipped one is missing.</exception>
    public static AppSettings Load(string? playerFolder = null)
    {
        var merged = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        var settings = Apply(Path.Combine(AppContext.BaseDirectory, Name), merged);
        string? own = playerFolder is null ? null : Path.Combine(playerFolder, Name);
        return File.Exists(own) ? Apply(own, merged) : settings;
    }

    static AppSettings Apply(string file, JsonObject merged)
    {
        try
        {
            var layer = JsonNode.Parse(File.ReadAllText(file), merged.Options, Syntax) as JsonObject;
            Merge(layer ?? throw new JsonException("It must hold one JSON object."), merged);
            return merged.Deserialize<AppSettings>(Schema)!;
        }
        catch (Exception fault)
            when (fault is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(file, fault);
        }
    }

    static void Merge(JsonObject layer, JsonObject into)
    {
        foreach (var (name, value) in layer)
        {
            if (value is JsonObject section && into[name] is JsonObject known)
                Merge(section, known);
            else
                into[name] = value?.DeepClone();
        }
    }
}
