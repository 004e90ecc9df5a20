using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberwatch.Tests.Stress;

/// <summary>Does one piece of damage to a store: to the bytes of its file, or at any depth of the records nested in it.</summary>
internal sealed class StoreVandal(int seed)
{
    private static readonly string[] Oddities =
    [
        "null", "true", "0", "-1", "0.5", "7", "1000", "9999", "2147483647", "-2147483648",
        "1e19", "1e38", "-3e38", "1e-45", "1e999",
        "\"\"", "\"7\"", "\"NaN\"", "\"\\ud800\"", "\"satchel\"", "[]", "{}", "[null]",
        new string('[', 5000) + new string(']', 5000),
        string.Concat(Enumerable.Repeat("{\"x\":", 100)) + 1 + new string('}', 100),
    ];

    private readonly Random _random = new(seed);

    public byte[] DamageBytes(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var at = _random.Next(bytes.Length);
        return _random.Next(4) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[(at + 1)..]],
            2 => [.. bytes[..at], (byte)_random.Next(256), .. bytes[at..]],
            _ => [.. bytes[..at], (byte)(bytes[at] ^ 1 << _random.Next(8)), .. bytes[(at + 1)..]],
        };
    }

    /// <param name="path">Gains the names and indices on the way down to the damage, each followed by a slash.</param>
    public string DamageRecord(string json, StringBuilder path)
    {
        var node = JsonNode.Parse(json);
        var goesDeeper = path.Length == 0 || _random.Next(8) > 0;
        if (node is JsonValue value && value.TryGetValue(out string? inner) && inner is ['{' or '[', ..])
        {
            return JsonSerializer.Serialize(goesDeeper ? DamageRecord(inner, path) : Encoding.UTF8.GetString(DamageBytes(inner)));
        }

        List<(string Name, JsonNode? Value)> members = node switch
        {
            JsonObject record => [.. record.Select(member => (member.Key, member.Value))],
            JsonArray list => [.. list.Select((item, index) => ($"{index}", item))],
            _ => [],
        };
        if (!goesDeeper || members.Count == 0) return Oddities[_random.Next(Oddities.Length)];

        // The longer a member is, the more there is to break in it.
        var victim = members.MaxBy(member => _random.NextDouble() * Math.Log(TextOf(member.Value).Length + 20)).Name;
        path.Append(victim).Append('/');
        var texts = members.Select(member => (node is JsonObject ? $"\"{member.Name}\":" : "")
            + (member.Name == victim ? DamageRecord(TextOf(member.Value), path) : TextOf(member.Value)));
        return node is JsonObject ? $"{{{string.Join(',', texts)}}}" : $"[{string.Join(',', texts)}]";
    }

    private static string TextOf(JsonNode? node) => node?.ToJsonString() ?? "null";
}
