/*
 * Turns the store's values into indented JSON bytes and back, for StoreFile. Parse answers null
 * when the text as a whole is unusable, on which StoreFile sets the file aside, but a single
 * unusable member is dropped and the rest kept. Write expects nothing but doubles and strings as
 * values, which is also what Parse yields.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberwatch.Engine.Storage;

/// <summary>The store as text: one flat JSON object, whose values are held as doubles and strings.</summary>
internal static class StoreFormat
{
    /// <summary>None when the text is not a JSON object. Members that are neither number nor text are left out.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlySpan<byte> json)
    {
        // The reader rejects a byte order mark as invalid JSON, so its three bytes are cut off
        // first.
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        // At the reader's default limit of 64 levels, one deeply nested member would make the
        // whole store unreadable, though such members are only skipped.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        var values = new Dictionary<string, object>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = TextOf(ref reader);
                reader.Read();
                // The value is read even when the key is null, since the reader must move past it
                // to reach the next member. Of duplicate keys the last usable value wins:
                // {"a":1,"a":2,"a":null} gives 2.
                if (ValueOf(ref reader) is { } value && key is not null) values[key] = value;
            }

            // Reading once past the closing brace makes trailing text, as in {}x, spoil the parse
            // instead of going unnoticed.
            return reader.Read() ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // Disposing the writer flushes it, so the buffer is read only after this block.
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number) writer.WriteNumber(key, number);
                else writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private static object? ValueOf(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.String) return TextOf(ref reader);
        if (reader.TokenType == JsonTokenType.Number)
        {
            // A number such as 1e999 is read as infinity, which JSON can't hold and the writer
            // would refuse.
            return reader.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
        }

        // Jumps to the end of a nested object or array, whose inner members would otherwise be
        // taken for the store's own. On true, false or null it does nothing.
        reader.Skip();
        return null;
    }

    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            // Not valid Unicode, which spoils this member only.
            return null;
        }
    }
}
