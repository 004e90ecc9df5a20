/*
 * Makes templates for short bursts of nine pieces that fly outward and shrink. Outward gives each
 * piece its direction, Of stretches that by the puff's size and animates it, and the same number
 * of seconds sets both the animation and the life of the root, so that neither outlasts the other.
 */
using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Models;

/// <summary>What is seen for a moment where a creature ceases to be. Each removes itself.</summary>
internal static class Puffs
{
    public static readonly Template<SceneObject> Slime = Of(Color.Lerp(Palette.Moss, Palette.Water, 0.4f), new(0.5f), 0.45f);
    public static readonly Template<SceneObject> Fur = Of(Palette.Parchment, new(0.35f), 0.45f);
    public static readonly Template<SceneObject> Mist = Of(Color.Hex(0xD9DFCF), new(1.3f, 3.2f, 1.3f), 1.4f, Material.Glowing);

    private static Template<SceneObject> Of(Color color, Vector3 size, float seconds, Material? material = null)
    {
        // Built once for each template and shared by its puffs. Only the width sets the size of a
        // piece, so the tall mist spreads upward without stretching its pieces.
        var blob = new MeshBuilder(7).Blob(default, new(0.4f * size.X), color, 0.15f, sides: 5, rings: 3).Build();
        return new("Puff", root =>
        {
            var pieces = Enumerable.Range(0, 9)
                .Select(i => (Outward: Outward(i) * size, Piece: root.Child("Piece").Show(blob, material).Transform));
            // A piece covers 0.7 of its outward vector in the first 0.3 of the time and only 0.4
            // in the rest: a burst, then a drift.
            var tracks = pieces.SelectMany(each => new[]
            {
                Track.Move(each.Piece, (0, each.Outward * 0.5f), (0.3f, each.Outward * 1.2f), (1, each.Outward * 1.6f))
                    with { IsLinear = true },
                Track.Scale(each.Piece, (0, Vector3.One), (1, new(0.01f))),
            });
            root.PlayOnce(seconds, [.. tracks]);
            return root.Lasting(seconds);
        });
    }

    /// <summary>Up a spiral, which spreads any number of pieces evenly.</summary>
    private static Vector3 Outward(int index) =>
        Rotations.Yaw(137.5f * index).Rotate(new(0, 0.2f + 0.13f * index, 1 - 0.08f * index));
}
