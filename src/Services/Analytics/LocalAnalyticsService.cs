using System.Text;
using System.Text.Json;

namespace Emberwatch.Services.Analytics;

/// <summary>Appends one JSON line per event to a file in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size is moved aside, in place of the one moved aside before.</summary>
    public const int MostBytes = 256 * 1024;

    private string? _path;

    public void Initialize() => _path = App.Options.DataDirectory is { } folder ? Path.Combine(folder, FileName) : null;

    public void SendEvent(string eventId) => Append("event", eventId);

    public void SendProgressionStart(string progression) => Append("progressionStart", progression);

    private void Append(string kind, string name)
    {
        if (_path is null) return;
        var line = $$"""{"time":"{{DateTime.UtcNow:O}}","kind":"{{kind}}","name":"{{JsonEncodedText.Encode(name)}}"}""";
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= MostBytes }) File.Move(_path, _path + ".old", overwrite: true);
            using var file = PlainFile.Open(_path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            file.Seek(0, SeekOrigin.End);
            Disk.Writing(() => file.Write(Encoding.UTF8.GetBytes(line + "\n")));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"An analytics event could not be written: {exception.Message}");
        }
    }
}
