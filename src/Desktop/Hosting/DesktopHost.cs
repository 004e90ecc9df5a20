using System.Diagnostics;
using Emberwatch.Desktop.Controls;
using Emberwatch.Desktop.Drawing;
using Emberwatch.Desktop.Interface;
using Emberwatch.Desktop.Sound;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Shows a game in a window, frame by frame. There is one at a time, on the main thread.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int MinimizedFrameRate = 20;
    private const int UsualFrameRate = 60;

    private readonly GameLoop _loop;
    private readonly WindowInput _input;
    private readonly SoundOutput _sound;
    private readonly int _displayFrameRate;
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;
    private double _interfaceMs;
    private bool _isPictureWaiting;

    /// <summary>Touches nothing on the stage, so another thread may be loading a scene meanwhile.</summary>
    public DesktopHost(GameLoop loop, int width = Screen.ReferenceWidth, int height = Screen.ReferenceHeight)
    {
        _loop = loop;
        Window.Open(width, height);
        Screen.Resize(width, height);
        _displayFrameRate = Math.Max(UsualFrameRate, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        _input = new WindowInput();
        _sound = new SoundOutput();
        _world = new WorldRenderer();
        _interface = new InterfaceRenderer();
    }

    public FrameCounts Counts => _world.Counts;

    /// <summary>Where the main thread spent the last frame.</summary>
    public FrameTimes Times { get; private set; }

    /// <summary>How many pictures the windows of this process have shown.</summary>
    internal static int PicturesShown { get; private set; }

    /// <summary>The player has asked to close the window.</summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>How many frames a second are worth making now.</summary>
    public int FrameRate => Raylib.IsWindowMinimized() ? MinimizedFrameRate
        : App.TargetFrameRate > 0 ? App.TargetFrameRate
        : _displayFrameRate;

    /// <summary>
    /// Steps the game and draws the result, without waiting. The picture is shown in the next frame, once the game has
    /// stepped and chosen what to draw, so that a software renderer's threads finish it meanwhile; or sooner by
    /// <see cref="ShowPicture"/>.
    /// </summary>
    public void Frame(float realSeconds)
    {
        _input.Poll();
        IsCloseRequested |= Raylib.WindowShouldClose();
        var began = Stopwatch.GetTimestamp();
        _loop.Step(realSeconds);
        var stepped = Stopwatch.GetTimestamp();
        _sound.Follow(Camera.Main?.Transform);
        var isMinimized = Raylib.IsWindowMinimized();
        var camera = isMinimized ? null : Camera.Main;
        if (camera is not null) _world.Prepare(camera, realSeconds);

        var showing = Stopwatch.GetTimestamp();
        ShowPicture();
        var swapMs = Milliseconds(showing);
        if (isMinimized) return;

        Draw(camera);
        Driver.StartFilling();
        _isPictureWaiting = true;
        Times = new FrameTimes(Milliseconds(began, stepped), _world.Times, _interfaceMs, swapMs);
    }

    /// <summary>Shows what the last frame drew, if it is not shown yet.</summary>
    public void ShowPicture()
    {
        if (!_isPictureWaiting) return;
        Raylib.SwapScreenBuffer();
        _isPictureWaiting = false;
        PicturesShown++;
    }

    public void Dispose()
    {
        _sound.Dispose();
        _world.Dispose();
        _interface.Dispose();
        Driver.ForgetBatches();
        Raylib.CloseWindow();
    }

    private void Draw(Camera? camera)
    {
        var preparing = Stopwatch.GetTimestamp();
        _interface.Prepare();
        var preparedMs = Milliseconds(preparing);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (camera is not null) _world.Paint();
        var began = Stopwatch.GetTimestamp();
        _interface.Draw();
        Rlgl.DrawRenderBatchActive();
        _interfaceMs = preparedMs + Milliseconds(began);
    }

    private static double Milliseconds(long from, long? to = null) =>
        Stopwatch.GetElapsedTime(from, to ?? Stopwatch.GetTimestamp()).TotalMilliseconds;
}

/// <summary>Milliseconds of the main thread in the last frame: stepping the game, drawing, and showing the picture.</summary>
public readonly record struct FrameTimes(double Simulation, WorldTimes World, double Interface, double Swap);
