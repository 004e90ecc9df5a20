using System.Globalization;

namespace Emberwatch.Engine.Storage;

/// <summary>
/// Numbers and strings by key, kept between runs. A change reaches the disk within a second.
/// A value of the wrong type counts as missing.
/// </summary>
public static class Store
{
    private const float WriteDelay = 0.5f;
    private const float RetryDelay = 5;

    private static Dictionary<string, object> _values = [];
    private static StoreFile? _file;
    private static float? _writeIn;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string? GetString(string key) => _values.GetValueOrDefault(key) as string;

    public static int? GetInt(string key) =>
        _values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : null;

    public static float? GetFloat(string key) =>
        _values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : null;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>A value that is not finite can't be stored, and leaves the key missing.</summary>
    public static void SetFloat(string key, float value)
    {
        // By way of its text, so that 0.3f is written as 0.3 and not as the double nearest to it.
        var culture = CultureInfo.InvariantCulture;
        if (float.IsFinite(value)) Set(key, double.Parse(value.ToString(culture), culture));
        else Delete(key);
    }

    public static void Delete(string key)
    {
        if (_values.Remove(key)) _writeIn ??= WriteDelay;
    }

    public static void DeleteAll()
    {
        _values.Clear();
        _writeIn ??= WriteDelay;
    }

    /// <summary>Writes what is not yet on the disk. False when that failed, which is logged and tried again later.</summary>
    public static bool Flush()
    {
        if (_writeIn is null) return true;
        var written = _file?.TryWrite(_values) ?? true;
        _writeIn = written ? null : RetryDelay;
        return written;
    }

    internal static void Open(string? folder, Disk disk)
    {
        Close();
        _file = folder is null ? null : new StoreFile(folder, disk);
        _values = _file?.Read() ?? [];
    }

    internal static void Close()
    {
        _file?.Dispose();
        (_file, _values, _writeIn) = (null, [], null);
    }

    internal static void Advance(float realSeconds)
    {
        if ((_writeIn -= realSeconds) <= 0) Flush();
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key))) return;
        _values[key] = value;
        _writeIn ??= WriteDelay;
    }
}
