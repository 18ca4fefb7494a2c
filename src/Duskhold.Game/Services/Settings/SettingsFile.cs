using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Duskhold.Game;

/// <summary>
/// Reads the shipped appsettings.json and lays the player's own over it, value by value. A value of the player's that
/// cannot be used is passed over with a warning, so that a slip in that file never keeps the game from starting.
/// </summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>Far more than any settings file; the player's is passed over unread when it is larger.</summary>
    public const long MostBytes = 1 << 20;

    static readonly JsonNodeOptions Names = new() { PropertyNameCaseInsensitive = true };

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

    /// <exception cref="SettingsException">The shipped file is damaged or missing.</exception>
    public static AppSettings Load(string? playerFolder = null)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, Name);
        var merged = ReadShipped(shipped);
        string? own = playerFolder is null ? null : Path.Combine(playerFolder, Name);
        if (File.Exists(own))
            Lay(PlayersEntries.Read(own, Names, Syntax), merged, merged, own, "");
        return merged.Deserialize<AppSettings>(Schema)!;
    }

    static JsonObject ReadShipped(string file)
    {
        try
        {
            var settings = JsonNode.Parse(File.ReadAllText(file), Names, Syntax) as JsonObject;
            settings?.Deserialize<AppSettings>(Schema);
            return settings ?? throw new JsonException("It must hold one JSON object.");
        }
        catch (Exception fault)
            when (fault is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(file, fault);
        }
    }

    internal static void PassOver(string file, string entry, string reason) =>
        Log.Warning($"{file}: the entry \"{entry}\" is passed over, and the shipped value stands. {reason}");

    /// <summary>Lays each value of the player's over the one it replaces, and takes it back if it won't fit.</summary>
    static void Lay(JsonObject layer, JsonObject into, JsonObject whole, string file, string prefix)
    {
        foreach (var (name, value) in layer)
        {
            string entry = prefix + name;
            if (value is JsonObject section && into[name] is JsonObject known)
            {
                Lay(section, known, whole, file, entry + ".");
                continue;
            }

            bool hadOne = into.TryGetPropertyValue(name, out var shipped);
            into[name] = value?.DeepClone();
            try
            {
                whole.Deserialize<AppSettings>(Schema);
            }
            catch (JsonException fault)
            {
                if (hadOne)
                    into[name] = shipped?.DeepClone();
                else
                    into.Remove(name);
                PassOver(file, entry, fault.Message);
            }
        }
    }
}
