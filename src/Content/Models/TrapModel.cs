/*
 * Builds a jaw trap from one shape at different jaw angles: 6 degrees for the set look and 80 for
 * the sprung one. Build puts both looks under the root and switches the sprung one off, so
 * springing the trap means swapping which child is active. The same shape, unscaled and at 18
 * degrees, is the carried item in ItemModels, so a change to it shows in both.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>A jaw trap on the ground in its two looks, the sprung one switched off. Nothing of it is solid.</summary>
public sealed record TrapModel(SceneObject Set, SceneObject Sprung)
{
    /// <summary>Metres from the middle to the open jaws.</summary>
    public const float Radius = JawRadius * PlacedScale;

    private const float JawRadius = 0.22f;
    private const float PlacedScale = 1.8f;
    private const int Teeth = 4;

    private static readonly Mesh SetMesh = Placed(jawAngle: 6);
    private static readonly Mesh SprungMesh = Placed(jawAngle: 80);

    public static TrapModel Build(SceneObject root)
    {
        root.AddShadow(Radius * 1.3f);
        var trap = new TrapModel(root.Child("Set").Show(SetMesh), root.Child("Sprung").Show(SprungMesh));
        trap.Sprung.SetActive(false);
        return trap;
    }

    /// <summary>
    /// One jaw is modelled and repeated half a turn round. The negative angle lifts its far side,
    /// so a larger jawAngle closes the trap.
    /// </summary>
    internal static MeshBuilder Shape(MeshBuilder mesh, float jawAngle) => mesh
        .Box(new(0, 0.018f, 0), new(0.6f, 0.036f, 0.06f), Iron)
        .Prism(new(0, 0.02f, 0), new(0, 0.05f, 0), 0.08f, Rust)
        .Around(2, (side, _) => side.At(new(0, 0.035f, 0), new(-jawAngle, 0, 0), Jaw));

    private static void Jaw(MeshBuilder mesh)
    {
        // Five points, from two eighths of a turn on one side to two on the other, make half a
        // ring.
        var rim = Enumerable.Range(0, Teeth + 1).Select(i => Solids.Spoke(i - Teeth / 2f, Teeth * 2) * JawRadius).ToArray();
        mesh.Tube(Array.ConvertAll(rim, at => (at, 0.02f)), Slate, 3);
        for (var i = 0; i < Teeth * 2; i++)
        {
            // Two teeth share each stretch of the rim: i / 2 picks the stretch and i % 2 its half.
            // For i = 5 that is the second half of the stretch from point 2 to point 3.
            var (start, half) = (rim[i / 2], (rim[i / 2 + 1] - rim[i / 2]) / 2);
            var from = start + half * (i % 2);
            mesh.Sheet(Steel, from, from + half, (from + half / 2).WithY(0.07f));
        }
    }

    private static Mesh Placed(float jawAngle) =>
        new MeshBuilder().At(default, default, new(PlacedScale), trap => Shape(trap, jawAngle)).Build();
}
