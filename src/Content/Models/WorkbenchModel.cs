/*
 * Builds a workbench as one static mesh, tools included, with simple boxes as colliders. Build
 * shows that mesh, closes off the space above the top with unseen walls, and returns a point
 * inside them from which finished things can be dropped. Heights on and above the top are partly
 * measured from Top and partly written out, so a change to Top also means checking the backboard,
 * its collider and the hanging tools.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>The workbench, worked at from +Z. <paramref name="DropPoint"/> is over the clear middle of its top.</summary>
public sealed record WorkbenchModel(Transform DropPoint)
{
    private const float Top = 0.92f;

    /// <summary>
    /// The note is the item's own mesh, so setting this field first sets up ItemModels, which must
    /// not need this class in turn. The hanging tools' depths are chosen against the backboard's
    /// front at -0.4: a hammer at -0.36 with a head 0.075 deep just clears it.
    /// </summary>
    private static readonly Mesh Bench = new MeshBuilder(7)
        .Planks(new(0, Top - 0.045f, 0), new(2.1f, 0.09f, 0.9f), Axis.Z, 4, Color.Lerp(Wood, PaleWood, 0.45f))
        .Planks(new(0, 0.26f, 0), new(1.7f, 0.04f, 0.56f), Axis.Z, 3, Wood)
        .Planks(new(0, 1.42f, -0.42f), new(1.95f, 0.54f, 0.04f), Axis.Y, 3, Wood)
        .Mirrored(side => side
            .Beam(new(0.88f, -0.05f, 0.37f), new(0.8f, Top - 0.06f, 0.3f), new(0.12f), Bark, 0.015f)
            .Box(new(0.84f, 0.86f, -0.48f), new(0.11f, 1.85f, 0.11f), Bark, 0.015f)
            .Box(new(0.82f, 0.2f, -0.05f), new(0.07f, 0.09f, 0.84f), DarkWood)
            .Box(new(0.8f, Top - 0.13f, -0.03f), new(0.08f, 0.1f, 0.86f), DarkWood)
            .Repeat(3, (board, i) => board.Nail(new(0.84f, 1.24f + 0.18f * i, -0.4f))))
        .Repeat(3, (shelf, i) => shelf.Round(new(0.1f + 0.21f * i, 0.38f, -0.3f), new(0.12f + 0.21f * i, 0.38f, 0.3f), 0.1f))
        .At(new(-0.45f, 0.32f, 0.05f), coil => coil.Lathe([(0.16f, -0.04f), (0.2f, 0.02f), (0.15f, 0.08f), (0.08f, 0)], Rope))
        .At(new(0.72f, Top, 0.02f), new(0, 20, 0), Anvil)
        .At(new(-0.35f, 1.47f, -0.38f), new(0, 0, -8), Saw)
        .At(new(0.3f, 1.4f, -0.36f), Hammer)
        .At(new(0.58f, 1.42f, -0.36f), new(0, 0, 6), new(0.8f), Hammer)
        .At(new(-0.72f, Top + 0.036f, 0.05f), new(0, 195, 0), plan => plan.Add(ItemModels.Note.Mesh))
        .DarkenTowardGround(0.6f)
        .Build();

    public static WorkbenchModel Build(SceneObject root)
    {
        // The second box begins at 0.92, level with Top, and backs the space above the bench.
        root.Show(Bench, isStatic: true)
            .SolidBox(new Vector3(2.1f, Top, 0.9f))
            .SolidBox(new(0, 1.33f, -0.45f), new(1.95f, 0.82f, 0.14f))
            .AddShadow(1.55f, 0.95f, isStatic: true);

        // An unseen lip keeps a heap of finished things on the top.
        var lip = root.Child("Lip", new(0, Top + 0.3f, 0));
        lip.Layer = Layers.Barriers;
        // Front and two sides only, since the backboard's collider closes the rear. The walls
        // reach from Top to 0.6 above it.
        lip.SolidBox(new(0, 0, 0.45f), new(2.1f, 0.6f, 0.06f))
            .SolidBox(new(-1.05f, 0, 0), new(0.06f, 0.6f, 0.9f))
            .SolidBox(new(1.05f, 0, 0), new(0.06f, 0.6f, 0.9f));

        // At 0.45 above the top this lies below the upper end of the lip, so things start out
        // inside it.
        return new WorkbenchModel(root.Child("Drop point", new(0, Top + 0.45f, 0.02f)).Transform);
    }

    private static void Anvil(MeshBuilder mesh) => mesh
        .Box(new(0, 0.06f, 0), new(0.26f, 0.12f, 0.2f), Iron, taper: 0.5f)
        .Box(new(0, 0.165f, 0), new(0.24f, 0.09f, 0.12f), Slate, 0.012f, 1.2f)
        .Cone(new(-0.12f, 0.165f, 0), new(-0.3f, 0.2f, 0), 0.05f, Slate);

    /// <summary>
    /// The 17 points run back along the lower edge, every second one 0.025 lower, which makes eight
    /// teeth. They end at -0.246, almost under the first corner, so the outline closes there, and
    /// the thicker handle covers that end.
    /// </summary>
    private static void Saw(MeshBuilder mesh) => mesh
        .Extrude(
            [
                (-0.25f, 0.07f), (0.33f, 0.03f),
                .. Enumerable.Range(0, 17).Select(i => (0.33f - 0.036f * i, -0.04f - 0.004f * i - 0.025f * (i % 2))),
            ],
            0.012f, Steel)
        .Extrude([(-0.22f, 0.08f), (-0.36f, 0.09f), (-0.41f, -0.1f), (-0.33f, -0.11f), (-0.22f, -0.05f)], 0.04f, Rust);

    /// <summary>
    /// The handle stops at 0.17, just short of the head's top at 0.1725, so it does not poke
    /// through.
    /// </summary>
    private static void Hammer(MeshBuilder mesh) => mesh
        .Prism(new(0, -0.2f, 0), new(0, 0.17f, 0), 0.02f, PaleWood, 5)
        .Box(new(0, 0.13f, 0), new(0.19f, 0.085f, 0.075f), Slate, 0.012f);
}
