using Raylib_cs;

namespace Emberwatch.Desktop.Drawing;

/// <summary>
/// Where the world is drawn. Where the processor draws, a large window gets the world at no more pixels than the
/// interface is laid out for, scaled up to fill it; the interface is drawn over it at the window's own size, so text
/// stays sharp. A graphics card draws the world at full size.
/// </summary>
internal sealed class WorldImage : IDisposable
{
    /// <summary>The most pixels that the processor draws the world in: as many as the reference layout has.</summary>
    private const int MostPixels = Screen.ReferenceWidth * Screen.ReferenceHeight;

    private RenderTexture2D _target;

    public bool IsReduced => _target.Id != 0;

    /// <summary>Begins drawing the world, cleared to black, for a window of the size given.</summary>
    public void Begin(int width, int height)
    {
        var (imageWidth, imageHeight) = SizeFor(width, height);
        if (imageWidth == width && imageHeight == height)
        {
            Dispose();
            return;
        }

        if (_target.Texture.Width != imageWidth || _target.Texture.Height != imageHeight)
        {
            Dispose();
            _target = Raylib.LoadRenderTexture(imageWidth, imageHeight);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }

        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Puts a reduced world on the window, stretched to cover it.</summary>
    public void End(int width, int height)
    {
        if (!IsReduced) return;
        Raylib.EndTextureMode();
        var (imageWidth, imageHeight) = (_target.Texture.Width, _target.Texture.Height);

        // Render textures are stored bottom up. The world is opaque, so nothing of it is blended.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(
            _target.Texture, new Rectangle(0, 0, imageWidth, -imageHeight), new Rectangle(0, 0, width, height),
            Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (!IsReduced) return;
        Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    /// <summary>The size of the world's image for a window of that size.</summary>
    public static (int Width, int Height) SizeFor(int width, int height)
    {
        if (!Driver.IsSoftware || (long)width * height <= MostPixels) return (width, height);
        var scale = MathF.Sqrt(MostPixels / ((float)width * height));
        return ((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
    }
}
