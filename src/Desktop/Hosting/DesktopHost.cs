using Emberwatch.Desktop.Drawing;

namespace Emberwatch.Desktop.Hosting;

/// <summary>Shows a game in a window, frame by frame. There is one at a time, on the main thread.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameLoop _loop;
    private readonly WorldRenderer _world;

    public DesktopHost(GameLoop loop, int width = Screen.ReferenceWidth, int height = Screen.ReferenceHeight)
    {
        _loop = loop;
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Emberwatch");
        Screen.Resize(width, height);
        _world = new WorldRenderer();
    }

    public FrameCounts Counts => _world.Counts;

    /// <summary>Steps the game and shows the result, without waiting.</summary>
    public void Frame(float realSeconds)
    {
        Raylib.PollInputEvents();
        _loop.Step(realSeconds);
        Draw(Camera.Main, realSeconds);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the game as it stands into a PNG file, by default through the main camera.</summary>
    public void SavePicture(string path, Camera? camera = null)
    {
        Draw(camera ?? Camera.Main, realSeconds: float.PositiveInfinity);
        var picture = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved) throw new IOException($"Can't write the picture {path}.");
    }

    public void Dispose()
    {
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw(Camera? camera, float realSeconds)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        if (camera is not null) _world.Draw(camera, realSeconds);
        Rlgl.DrawRenderBatchActive();
    }
}
