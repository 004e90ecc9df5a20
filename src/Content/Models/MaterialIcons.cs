/*
 * Draws the icons of wood, stone and iron as three bars in a pile, which differ only in size,
 * colour and taper.
 */
using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Models;

/// <summary>The crafting materials, pictured as worked stock to tell them from the raw things they come from.</summary>
public static class MaterialIcons
{
    public static readonly Sprite Wood =
        Pile("wood", new(0.2f, 0.11f, 0.6f), Color.Lerp(Palette.Wood, Palette.PaleWood, 0.5f), 1);
    public static readonly Sprite Stone = Pile("stone", new(0.26f, 0.22f, 0.32f), Palette.Stone, 1);
    public static readonly Sprite Iron = Pile("iron", new(0.24f, 0.13f, 0.52f), Color.Hex(0x93A9C2), 0.72f);

    /// <summary>
    /// The lower bars sit 0.55 widths either side of the middle, which leaves a gap of a tenth of a
    /// width (0.02 for wood). The third lies one bar's height above them, and they are darker so
    /// that it stands out.
    /// </summary>
    private static Sprite Pile(string name, Vector3 size, Color color, float taper) => Icons.Of(
        name,
        () => new MeshBuilder()
            .Mirrored(side => side.Box(new(size.X * 0.55f, 0, 0), size, color.Shaded(0.88f), 0.015f, taper))
            .Box(new(0, size.Y, 0), size, color, 0.015f, taper)
            .Build(),
        new(24, 32, 0));
}
