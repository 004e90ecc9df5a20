using System.Diagnostics;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Holds frames to a rate by sleeping, for where the display does not hold them back itself.</summary>
public sealed class FramePacer
{
    /// <summary>A little faster than asked, so that a display of the same rate sets the beat and we never miss it.</summary>
    private const double Headroom = 0.99;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    /// <summary>The next frame is not due yet, so <see cref="WaitForFrame"/> would sleep.</summary>
    public bool IsEarly => _due > _clock.Elapsed.TotalSeconds;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var early = _due - _clock.Elapsed.TotalSeconds;
        if (early > 0) Thread.Sleep(TimeSpan.FromSeconds(early));

        // Counting from when it was due evens out the sleep's errors; a late frame is not made up for.
        var (now, interval) = (_clock.Elapsed.TotalSeconds, Headroom / framesPerSecond);
        _due = (now - _due > interval / 2 ? now : _due) + interval;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)elapsed;
    }
}
