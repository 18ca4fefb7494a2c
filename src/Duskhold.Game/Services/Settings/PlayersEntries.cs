using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duskhold.Game;

/// <summary>The entries of the player's settings file, as far as they can be read. Where it breaks is told.</summary>
static class PlayersEntries
{
    public static JsonObject Read(string file, JsonNodeOptions names, JsonDocumentOptions syntax)
    {
        var entries = new JsonObject(names);
        string? reading = null, last = null;
        try
        {
            var reader = new Utf8JsonReader(
                File.ReadAllBytes(file),
                new JsonReaderOptions { CommentHandling = syntax.CommentHandling, AllowTrailingCommas = true });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It must hold one JSON object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                reading = reader.GetString()!;
                var value = JsonNode.Parse(ref reader, names);
                if (!HoldsEachNameOnce(value))
                    SettingsFile.PassOver(file, reading, "It names something twice.");
                else if (!entries.TryAdd(reading, value))
                    Log.Warning($"{file}: the entry \"{reading}\" is given twice, and the first stands.");
                (last, reading) = (reading, null);
            }
        }
        catch (Exception fault)
            when (fault is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            string where = reading is not null ? $"in the entry \"{reading}\""
                : last is not null ? $"after the entry \"{last}\""
                : "at its start";
            Log.Warning($"{file} cannot be read {where}; the shipped values stand for the rest. {fault.Message}");
        }

        return entries;
    }

    /// <summary>Whether no object within holds a name twice, which only shows when it is first looked into.</summary>
    static bool HoldsEachNameOnce(JsonNode? value)
    {
        try
        {
            return LooksInto(value);
        }
        catch (ArgumentException)
        {
            return false;
        }

        static bool LooksInto(JsonNode? node) => node switch
        {
            JsonObject section => section.All(entry => LooksInto(entry.Value)),
            JsonArray list => list.All(LooksInto),
            _ => true,
        };
    }
}
