using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>
/// The JSON of the saves, without reflection. A save is outside input: no reader here throws, and whatever is
/// missing, malformed or of the wrong type reads as none.
/// </summary>
internal static class SaveJson
{
    public static string Write(Action<Utf8JsonWriter> write)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes)) write(writer);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    public static string WriteObject(Action<Utf8JsonWriter> writeMembers) => Write(writer =>
    {
        writer.WriteStartObject();
        writeMembers(writer);
        writer.WriteEndObject();
    });

    public static void WriteTexts(this Utf8JsonWriter writer, IEnumerable<string?> texts)
    {
        writer.WriteStartArray();
        foreach (var text in texts) writer.WriteStringValue(text);
        writer.WriteEndArray();
    }

    public static void WriteVector(this Utf8JsonWriter writer, string name, Vector3 vector)
    {
        // JSON has no such numbers, and one lost item must not cost the whole save.
        if (!vector.IsFinite())
        {
            writer.WriteNull(name);
            return;
        }

        writer.WriteStartObject(name);
        writer.WriteNumber("x", vector.X);
        writer.WriteNumber("y", vector.Y);
        writer.WriteNumber("z", vector.Z);
        writer.WriteEndObject();
    }

    public static JsonElement Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return default;
        try
        {
            // Encoding it ourselves replaces a lone surrogate, for which the parser would refuse the whole text.
            return JsonElement.Parse(Encoding.UTF8.GetBytes(text));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static JsonElement Member(this JsonElement record, string name)
    {
        if (record.ValueKind != JsonValueKind.Object) return default;
        foreach (var member in record.EnumerateObject())
        {
            if (Unescaped(member, static member => member.Name) == name) return member.Value;
        }

        return default;
    }

    public static string? AsText(this JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? Unescaped(value, static value => value.GetString()) : null;

    public static List<string?> AsTexts(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(AsText)] : [];

    public static int? AsInteger(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;

    /// <summary>Always finite.</summary>
    public static Vector3? AsVector(this JsonElement value)
    {
        var vector = new Vector3(Coordinate("x"), Coordinate("y"), Coordinate("z"));
        return vector.IsFinite() ? vector : null;

        float Coordinate(string name) =>
            value.Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetSingle(out var number)
                ? number
                : float.NaN;
    }

    // The parser lets an escaped lone surrogate pass, and throws only when the text is read.
    private static string? Unescaped<T>(T token, Func<T, string?> read)
    {
        try
        {
            return read(token);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
