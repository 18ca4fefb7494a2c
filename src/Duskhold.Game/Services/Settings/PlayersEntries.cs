using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duskhold.Game;

/// <summary>The entries of the player's settings file, as far as they can be read. Where it breaks is told.</summary>
static class PlayersEntries
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static JsonObject Read(string file, JsonNodeOptions names, JsonDocumentOptions syntax)
    {
        var entries = new JsonObject(names);
        string? reading = null, last = null;
        try
        {
            if (ReadSmall(file) is not { } bytes)
                return entries;

            // Many editors begin the file with this mark, which the reader takes for a faulty value.
            var reader = new Utf8JsonReader(
                bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsSpan(ByteOrderMark.Length) : bytes,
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

    /// <summary>The file's bytes, or null when it is too large to be read.</summary>
    static byte[]? ReadSmall(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
        if (stream.Length > SettingsFile.MostBytes)
        {
            Log.Warning(
                $"{file} is passed over unread, and the shipped values stand: at {stream.Length} bytes it is too "
                + "large to hold settings.");
            return null;
        }

        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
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
