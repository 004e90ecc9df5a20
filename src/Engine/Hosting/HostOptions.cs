using System.Globalization;

namespace Emberwatch.Engine.Hosting;

/// <summary>What the program or a test tells the engine about the place it runs in.</summary>
public sealed record HostOptions
{
    /// <summary>True for keyboard-and-mouse play, false for play as on a phone; see <see cref="App.IsEditor"/>.</summary>
    public bool IsEditor { get; init; } = true;

    /// <summary>The folder of the store and other files. With none, nothing is read or written.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where the connectivity probe asks. With none, the device counts as offline.</summary>
    public Uri? ProbeUrl { get; init; }

    public Disk Disk { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The language of the device.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public Action<LogEntry>? LogSink { get; init; }
}
