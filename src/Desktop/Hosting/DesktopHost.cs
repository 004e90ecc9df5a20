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

    /// <summary>The player has asked to close the window.</summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>How many frames a second are worth making now.</summary>
    public int FrameRate => Raylib.IsWindowMinimized() ? MinimizedFrameRate
        : App.TargetFrameRate > 0 ? App.TargetFrameRate
        : _displayFrameRate;

    /// <summary>Steps the game and shows the result, without waiting.</summary>
    public void Frame(float realSeconds)
    {
        _input.Poll();
        IsCloseRequested |= Raylib.WindowShouldClose();
        _loop.Step(realSeconds);
        _sound.Follow(Camera.Main?.Transform);
        if (Raylib.IsWindowMinimized()) return;

        Draw(realSeconds);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        _sound.Dispose();
        _world.Dispose();
        _interface.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw(float realSeconds)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (Camera.Main is { } camera) _world.Draw(camera, realSeconds);
        _interface.Draw();
        Rlgl.DrawRenderBatchActive();
    }
}
