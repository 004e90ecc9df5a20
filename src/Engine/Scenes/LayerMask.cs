/*
 * Keeps a set of layers as the bits of one int, layer n at bit n, so a membership test is a single
 * AND.
 */
namespace Emberwatch.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// AllBut(0, 2) inverts 5, leaving bits 0 and 2 clear.
    /// </summary>
    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
