namespace Emberwatch.Desktop.Interface;

/// <summary>Draws every canvas over the finished world.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly List<PlacedGraphic> _graphics = [];
    private readonly Atlas _atlas = new();
    private readonly QuadBatch _batch;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;

    public InterfaceRenderer()
    {
        _batch = new QuadBatch(_atlas);
        _images = new ImagePainter(_atlas, _batch);
        _texts = new TextPainter(_atlas, _batch);
    }

    /// <summary>
    /// To be called before anything of the frame is drawn. Whatever is new to the atlas goes in now: changing a texture
    /// that drawing still to be filled may read makes the software renderer finish all of that drawing there and then.
    /// </summary>
    public void Prepare()
    {
        UiTree.CollectGraphics(_graphics);
        _batch.IsDry = true;
        PaintAll();
        _batch.IsDry = false;
        GlyphRaster.ForgetFine();
    }

    /// <summary>What <see cref="Prepare"/> found.</summary>
    public void Draw()
    {
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        PaintAll();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    public void Dispose() => _atlas.Dispose();

    private void PaintAll()
    {
        foreach (var (graphic, size, toScreen) in _graphics)
        {
            if (graphic.Color.A <= 0 || graphic.Tint.A <= 0) continue;
            if (graphic is UiText text) _texts.Paint(text, size, toScreen);
            else if (graphic is UiImage image) _images.Paint(image, size, toScreen);
        }
    }
}
