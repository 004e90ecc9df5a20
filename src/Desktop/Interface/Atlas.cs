namespace Emberwatch.Desktop.Interface;

/// <summary>Names a picture in the atlas: a texture at a reduction, or a font's character at a size.</summary>
internal readonly record struct AtlasKey(object Source, int Size, char Character = default, int Shift = 0, float Spread = 0);

/// <summary>A picture's top left corner and size in the atlas, in pixels.</summary>
internal readonly record struct AtlasRegion(Vector2 Corner, Vector2 Size, Vector2 Origin);

/// <summary>One texture for every sprite and glyph in use, so that the whole interface is a single draw call.</summary>
internal sealed class Atlas : IDisposable
{
    public const int Side = 2048;

    private readonly Dictionary<AtlasKey, AtlasRegion> _regions = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly Raylib_cs.Texture2D _texture;

    public unsafe Atlas()
    {
        const Raylib_cs.PixelFormat format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, Side, Side, format, 1);
        _texture = new() { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(_texture, Raylib_cs.TextureFilter.Bilinear);
    }

    public uint TextureId => _texture.Id;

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
        var index = _shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            if (_shelves.Sum(shelf => shelf.Height) + height > Side) StartOver();
            index = _shelves.Count;
            _shelves.Add((_shelves.Sum(shelf => shelf.Height), height, 0));
        }

        var (top, _, used) = _shelves[index];
        _shelves[index] = (top, height, used + width);
        return new Vector2(used, top);
    }

    /// <summary>Resizing the window leaves glyphs of many sizes behind. What is still in use comes back by itself.</summary>
    private void StartOver()
    {
        Rlgl.DrawRenderBatchActive();
        _regions.Clear();
        _shelves.Clear();
    }
}
