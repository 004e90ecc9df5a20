namespace Emberwatch.Desktop.Drawing;

/// <summary>The graphics card's copies of shared meshes and textures, each made when it is first drawn.</summary>
internal sealed class GpuAssets : IDisposable
{
    private readonly Dictionary<Mesh, VertexBuffer> _meshes = [];
    private readonly Dictionary<Texture, Raylib_cs.Texture2D> _textures = [];

    public VertexBuffer BufferOf(Mesh mesh) =>
        _meshes.TryGetValue(mesh, out var buffer) ? buffer : _meshes[mesh] = new VertexBuffer(mesh);

    public uint IdOf(Texture texture) =>
        (_textures.TryGetValue(texture, out var copy) ? copy : _textures[texture] = Upload(texture)).Id;

    /// <summary>Frees every copy. What is drawn afterwards is copied anew.</summary>
    public void Dispose()
    {
        foreach (var buffer in _meshes.Values) buffer.Dispose();
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _meshes.Clear();
        _textures.Clear();
    }

    private static unsafe Raylib_cs.Texture2D Upload(Texture texture)
    {
        var (levels, count) = MipLevels.Of(texture.Pixels, texture.Width, texture.Height);
        fixed (Color32* pixels = levels)
        {
            var copy = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = count,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(copy, Raylib_cs.TextureFilter.Trilinear);
            return copy;
        }
    }
}
