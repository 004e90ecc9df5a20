namespace Emberwatch.Desktop.Interface;

/// <summary>Draws every canvas over the finished world.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly List<PlacedGraphic> _graphics = [];
    private readonly Atlas _atlas = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;

    public InterfaceRenderer()
    {
        var batch = new QuadBatch(_atlas);
        _images = new ImagePainter(_atlas, batch);
        _texts = new TextPainter(_atlas, batch);
    }

    public void Draw()
    {
        UiTree.CollectGraphics(_graphics);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (var (graphic, size, toScreen) in _graphics)
        {
            if (graphic.Color.A <= 0 || graphic.Tint.A <= 0) continue;
            if (graphic is UiText text) _texts.Paint(text, size, toScreen);
            else if (graphic is UiImage image) _images.Paint(image, size, toScreen);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    public void Dispose() => _atlas.Dispose();
}
