using System.Diagnostics;

namespace Emberwatch.Desktop.Drawing;

/// <summary>Milliseconds that the main thread spent on each part of drawing the world in the last frame.</summary>
/// <param name="Scene">Deciding what is seen, and sorting it.</param>
/// <param name="Hand">What is held, both its solid and its see-through parts.</param>
public readonly record struct WorldTimes(
    double Scene, double Solid, double Sky, double Fading, double Translucent, double Hand, double Debug);

/// <summary>Times a frame's drawing part by part, by a mark at each change of part.</summary>
internal sealed class PassClock
{
    private const int Sky = (int)Pass.HandTranslucent + 1;
    private const int Scene = Sky + 1;
    private const int Debug = Scene + 1;

    private readonly double[] _ms = new double[Debug + 1];
    private long _mark;
    private int _part;

    public WorldTimes Times => new(_ms[Scene], _ms[(int)Pass.Solid], _ms[Sky], _ms[(int)Pass.Fading],
        _ms[(int)Pass.Translucent], _ms[(int)Pass.Hand] + _ms[(int)Pass.HandTranslucent], _ms[Debug]);

    public void Begin()
    {
        Array.Clear(_ms);
        (_part, _mark) = (Scene, Stopwatch.GetTimestamp());
    }

    public void Enter(Pass pass) => Enter((int)pass);

    public void EnterSky() => Enter(Sky);

    public void EnterDebug() => Enter(Debug);

    /// <summary>Closes the last part.</summary>
    public void End() => Enter(-1);

    private void Enter(int part)
    {
        if (part == _part) return;
        var now = Stopwatch.GetTimestamp();
        if (_part >= 0) _ms[_part] += Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        (_part, _mark) = (part, now);
    }
}
