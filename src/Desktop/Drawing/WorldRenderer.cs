/*
 * Runs a frame in two steps: Prepare aims the view, gathers lights and fills and sorts the queue,
 * and Paint then draws it. View, lighting and assets are created once and shared with the queue
 * and painters, so they are updated in place and never replaced. Paint goes through the queue in
 * two stretches with the sky between them, using Counts as its place in the queue. The scenery
 * lasts as long as its scene and is built again when needed.
 */
using BlendMode = Raylib_cs.BlendMode;

namespace Emberwatch.Desktop.Drawing;

/// <summary>Draws the stage as a camera sees it, and leaves Raylib ready for flat drawing on top.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int TrianglesPerFill = 16_000;

    private readonly View _view = new();
    private readonly Lighting _lighting = new();
    private readonly GpuAssets _assets = new();
    private readonly WorldImage _image = new();
    private readonly DrawQueue _queue;
    private readonly SurfacePainter _surfaces;
    private readonly SkyPainter _sky;
    private readonly PassClock _clock = new();
    private Scenery? _scenery;

    public WorldRenderer()
    {
        _queue = new DrawQueue(_view, _lighting);
        _surfaces = new SurfacePainter(_view, _lighting, _assets);
        _sky = new SkyPainter(_view, _lighting);
        Rehearse();
    }

    public FrameCounts Counts { get; private set; }

    public WorldTimes Times => _clock.Times;

    /// <summary>Decides what the camera sees, and readies what moved, without drawing a pixel.</summary>
    public void Prepare(Camera camera, float realSeconds)
    {
        _clock.Begin();

        // A camera ends with its scene.
        if (_view.Camera is { IsDestroyed: true }) ForgetScene();
        // Built at the first frame and again after a scene is forgotten; its constructor picks up
        // the renderers that are already live.
        _scenery ??= new Scenery();

        _view.LookThrough(camera);
        // The order matters: lights are gathered for the view just set, and the queue works with
        // both when the scenery asks it for looks.
        _lighting.Gather(_view, realSeconds);
        _queue.Clear();
        _scenery.Enqueue(_queue, _view, _assets);
        _queue.Sort();
        _clock.End();
    }

    /// <summary>Draws what <see cref="Prepare"/> chose.</summary>
    public void Paint()
    {
        Counts = default;
        _image.Begin(Screen.Width, Screen.Height);
        Begin();
        // Solids come first so that the sky fills only what they left; things that blend need the
        // finished sky behind them.
        PaintUpTo(Pass.Solid);
        _clock.EnterSky();
        _sky.Paint();
        Driver.StartFilling();
        PaintUpTo(Pass.HandTranslucent);
        End();
        _clock.EnterDebug();
        DebugPainter.Paint(_view);
        // Comes last, so that the debug drawing also lands in the reduced image and is stretched
        // with it.
        _image.End(Screen.Width, Screen.Height);
        _clock.End();
    }

    public void Dispose()
    {
        ForgetScene();
        _image.Dispose();
        _surfaces.Dispose();
        _sky.Dispose();
    }

    private static void Begin()
    {
        Rlgl.EnableDepthTest();
        // Colours arrive already multiplied by their alpha, which lets one blend mode serve both
        // covering and additive materials.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.SetCullFace(SurfacePainter.CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Drivers compile a shader when it first draws in some way, which would stutter in the middle of play.</summary>
    private void Rehearse()
    {
        // All three corners lie at the origin, so the triangle has no area and leaves no pixels.
        var triangle = _assets.BufferOf(new Mesh(new Vector3[3], new Vector3[3], new Color32[3], [0, 1, 2]));
        var textured = new Material { MainTexture = new Texture("Blank", 2, 2, () => new Color32[4]) };
        var unlit = textured with { IsLit = false };
        Begin();
        // These passes go through the three states that SurfacePainter.Open sets: no blending,
        // blending with depth writes, and blending without. A Reach of 1 keeps the division in
        // SendLook finite.
        foreach (var pass in (ReadOnlySpan<Pass>)[Pass.Solid, Pass.Fading, Pass.Translucent])
        {
            _surfaces.Paint(new Draw(triangle, 0, 3, Material.Lit, new Look(pass, Lights: 0, Reach: 1)));
            _surfaces.Paint(new Draw(triangle, 0, 3, Material.Lit, new Look(pass, Lights: 1, Reach: 1)));
            _surfaces.Paint(new Draw(triangle, 0, 3, textured, new Look(pass, Lights: 0, Reach: 1)));
            _surfaces.Paint(new Draw(triangle, 0, 3, unlit, new Look(pass, Lights: 0, Reach: 1)));
        }

        _sky.Paint();
        End();
    }

    private void ForgetScene()
    {
        _scenery?.Dispose();
        _scenery = null;
        // The same object is used again for the next scene, so its Dispose has to leave it ready
        // to load anew.
        _assets.Dispose();
    }

    private void PaintUpTo(Pass last)
    {
        _surfaces.Begin();
        // The queue is sorted by pass, so the first later pass ends the stretch, and the next call
        // carries on from there.
        while (Counts.DrawCalls < _queue.Count && _queue[Counts.DrawCalls].Look.Pass <= last)
        {
            ref readonly var draw = ref _queue[Counts.DrawCalls];
            _clock.Enter(draw.Look.Pass);
            _surfaces.Paint(draw);
            var triangles = Counts.Triangles + draw.Count / 3;
            // True when the total crosses a multiple of 16,000: going from 15,900 to 16,100 takes
            // the quotient from 0 to 1. A large draw that crosses several still triggers one call.
            if (triangles / TrianglesPerFill > Counts.Triangles / TrianglesPerFill) Driver.StartFilling();
            Counts = new FrameCounts(Counts.DrawCalls + 1, triangles);
        }
    }
}

/// <summary>How much of the world a frame drew.</summary>
public readonly record struct FrameCounts(int DrawCalls, int Triangles);
