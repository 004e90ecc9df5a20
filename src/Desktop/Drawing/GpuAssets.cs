using System.Runtime.InteropServices;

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
        // Off the managed heap, so that a texture seen for the first time leaves nothing for the collector.
        var (count, size) = MipLevels.Of(texture.Width, texture.Height);
        var levels = (Color32*)NativeMemory.Alloc((nuint)size, (nuint)sizeof(Color32));
        try
        {
            var all = new Span<Color32>(levels, size);
            texture.CopyPixelsTo(all);
            MipLevels.Make(texture.Width, texture.Height, all);
            var copy = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = levels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = count,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
            // The nearest of the smaller copies, not a blend of two: half the reads for every pixel, and the world's
            // textures are soft enough that nobody sees where one copy gives way to the next.
            Raylib.SetTextureFilter(copy, Raylib_cs.TextureFilter.Bilinear);
            return copy;
        }
        finally
        {
            NativeMemory.Free(levels);
        }
    }
}
