namespace Emberwatch.Desktop.Interface;

/// <summary>Names a picture in the atlas: a texture at a reduction, or a font's character at a size.</summary>
internal readonly record struct AtlasKey(object Source, int Size, char Character = default, int Shift = 0, float Spread = 0);

/// <summary>A picture's top left corner and size in the atlas, in pixels.</summary>
internal readonly record struct AtlasRegion(Vector2 Corner, Vector2 Size, Vector2 Origin);

/// <summary>
/// One texture for every sprite and glyph in use, so that the whole interface is a single draw call. It starts at a
/// side that holds what the reference layout shows, and doubles when that is full: the software renderer keeps every
/// pixel of it in memory, used or not.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The side that the atlas grows to at most. Pictures are reduced to fit in half of it.</summary>
    public const int MostSide = 2048;

    private const int LeastSide = 1024;

    private readonly Dictionary<AtlasKey, AtlasRegion> _regions = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private Raylib_cs.Texture2D _texture;

    public Atlas() => _texture = Blank(LeastSide);

    public uint TextureId => _texture.Id;

    /// <summary>Pixels a side, by which texels are divided.</summary>
    public int Side => _texture.Width;

    /// <summary>The region is good until the next call.</summary>
    public AtlasRegion Find(AtlasKey key, Func<AtlasKey, Bitmap> paint)
    {
        if (_regions.TryGetValue(key, out var region)) return region;
        region = Add(paint(key));
        return _regions[key] = region;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    /// <summary>The edge pixels are repeated all round, so that filtering never picks up a neighbour.</summary>
    private AtlasRegion Add(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var padded = new Color32[width * height];
        for (var i = 0; i < padded.Length; i++)
        {
            var (x, y) = (Math.Clamp(i % width - 1, 0, bitmap.Width - 1), Math.Clamp(i / width - 1, 0, bitmap.Height - 1));
            padded[i] = bitmap.Pixels[y * bitmap.Width + x];
        }

        var corner = Reserve(width, height);
        Raylib.UpdateTextureRec(_texture, new Raylib_cs.Rectangle(corner, width, height), padded);
        return new AtlasRegion(corner + Vector2.One, new Vector2(bitmap.Width, bitmap.Height), bitmap.Origin);
    }

    private Vector2 Reserve(int width, int height)
    {
        const int shelfStep = 8;
        height = (height + shelfStep - 1) / shelfStep * shelfStep;
        if (width > Side) StartOver(MostSide);
        var index = _shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            if (_shelves.Sum(shelf => shelf.Height) + height > Side) StartOver(Math.Min(2 * Side, MostSide));
            index = _shelves.Count;
            _shelves.Add((_shelves.Sum(shelf => shelf.Height), height, 0));
        }

        var (top, _, used) = _shelves[index];
        _shelves[index] = (top, height, used + width);
        return new Vector2(used, top);
    }

    private static unsafe Raylib_cs.Texture2D Blank(int side)
    {
        const Raylib_cs.PixelFormat format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, side, side, format, 1);
        var texture = new Raylib_cs.Texture2D { Id = id, Width = side, Height = side, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>
    /// Resizing the window leaves glyphs of many sizes behind, and a larger window needs more room. What is still in
    /// use comes back by itself.
    /// </summary>
    private void StartOver(int side)
    {
        Rlgl.DrawRenderBatchActive();
        _regions.Clear();
        _shelves.Clear();
        if (side == Side) return;
        Raylib.UnloadTexture(_texture);
        _texture = Blank(side);
    }
}
