using BlendMode = Raylib_cs.BlendMode;

namespace Emberwatch.Desktop.Drawing;

/// <summary>Draws the stage as a camera sees it, and leaves Raylib ready for flat drawing on top.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int TrianglesPerFill = 16_000;

    private readonly View _view = new();
    private readonly Lighting _lighting = new();
    private readonly GpuAssets _assets = new();
    private readonly Scenery _scenery = new();
    private readonly DrawQueue _queue;
    private readonly SurfacePainter _surfaces;
    private readonly SkyPainter _sky;

    public WorldRenderer()
    {
        _queue = new DrawQueue(_view, _lighting);
        _surfaces = new SurfacePainter(_view, _lighting, _assets);
        _sky = new SkyPainter(_view, _lighting);
    }

    public FrameCounts Counts { get; private set; }

    public void Draw(Camera camera, float realSeconds)
    {
        _view.LookThrough(camera);
        _lighting.Gather(_view, realSeconds);
        _queue.Clear();
        _scenery.Enqueue(_queue, _view, _assets);
        _queue.Sort();

        Counts = default;
        Rlgl.EnableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        PaintUpTo(Pass.Solid);
        _sky.Paint();
        Driver.StartFilling();
        PaintUpTo(Pass.HandTranslucent);

        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(SurfacePainter.CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        DebugPainter.Paint(_view);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _assets.Dispose();
        _surfaces.Dispose();
        _sky.Dispose();
    }

    private void PaintUpTo(Pass last)
    {
        _surfaces.Begin();
        while (Counts.DrawCalls < _queue.Count && _queue[Counts.DrawCalls].Look.Pass <= last)
        {
            ref readonly var draw = ref _queue[Counts.DrawCalls];
            _surfaces.Paint(draw);
            var triangles = Counts.Triangles + draw.Count / 3;
            if (triangles / TrianglesPerFill > Counts.Triangles / TrianglesPerFill) Driver.StartFilling();
            Counts = new FrameCounts(Counts.DrawCalls + 1, triangles);
        }
    }
}

/// <summary>How much of the world a frame drew.</summary>
public readonly record struct FrameCounts(int DrawCalls, int Triangles);
