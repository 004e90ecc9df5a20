/*
 * Builds the lean-to, woodpile, chopping block, barrel, washing line and flags of a camp. Meshes
 * are made once in static fields, and each public method shows one on a given object, with simple
 * colliders and a shadow where it needs them; Flags also animates its pennant. The canvas and
 * block sizes are shared by mesh and collider, so that the two stay in step. CanvasTop, CanvasTilt
 * and Dyes must stay above the meshes that read them, as static fields are set in textual order.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>What makes a camp look lived in. Each piece has its front toward +Z.</summary>
public static class CampFurniture
{
    /// <summary>
    /// Height of the collider; the visible top lies 0.01 lower.
    /// </summary>
    private const float BlockHeight = 0.5f;
    private const float CanvasLength = 3.3f;

    /// <summary>
    /// The upper front edge of the canvas, about which it is tilted. The mesh and the collider both
    /// hang from this point and run toward local -Z.
    /// </summary>
    private static readonly Vector3 CanvasTop = new(0, 2.25f, 1.1f);
    /// <summary>
    /// At 44 degrees, a length of 3.3 drops about 2.29 and runs back about 2.37, which brings the
    /// far edge from 2.25 down to the ground near z = -1.27.
    /// </summary>
    private static readonly Vector3 CanvasTilt = new(-44, 0, 0);
    /// <summary>
    /// The order matters: the bunting goes round the whole list, and the two socks take entries 0
    /// and 2, Berry and Water.
    /// </summary>
    private static readonly Color[] Dyes = [Berry, Ochre, Water, Parchment, Heather];

    /// <summary>
    /// In the side walls, each log lies 0.2 higher than the last and starts 0.21 farther forward,
    /// which keeps the cut ends close to the slope of the canvas. A change of tilt needs a new step
    /// here.
    /// </summary>
    private static readonly Mesh LeanToMesh = new MeshBuilder(51)
        .Round(CanvasTop with { X = -1.95f }, CanvasTop with { X = 1.95f }, 0.07f)
        .At(CanvasTop, CanvasTilt, slope => slope
            .Planks(
                new(0, 0.09f, 0.1f - CanvasLength / 2), new(3.3f, 0.025f, CanvasLength), Axis.X, 6,
                Color.Lerp(Sacking, Parchment, 0.4f))
            .Box(new(0.7f, 0.09f, -1.1f), new(0.55f, 0.05f, 0.5f), Rust)
            .Box(new(-0.9f, 0.09f, -1.9f), new(0.45f, 0.05f, 0.6f), Water)
            .Repeat(3, (rafter, i) => rafter.Prism(
                new(1.6f * (i - 1), 0.03f, 0.4f), new(1.6f * (i - 1), 0.03f, -CanvasLength), 0.045f, Bark, 5, ends: PaleWood)))
        .Mirrored(side => side
            .Tube([(new(1.72f, -0.1f, 1.1f), 0.085f), (new(1.68f, 1.2f, 1.12f), 0.07f), (new(1.7f, 2.45f, 1.2f), 0.05f)], Bark, 6)
            .Prism(new(1.7f, 2.18f, 1.13f), new(1.7f, 2.3f, 1.15f), 0.11f, Rope)
            .Repeat(6, (wattle, i) => wattle.Prism(
                new(1.64f, 0.12f + 0.2f * i, 1.25f), new(1.64f, 0.12f + 0.2f * i, -1.2f + 0.21f * i), 0.1f,
                Color.Lerp(Bark, Wood, wattle.Range(0, 0.7f)), 6, ends: PaleWood))
            .Rock(new(1.1f, 0, -1.25f), new(0.5f, 0.3f, 0.45f), Stone))
        .At(new(-0.2f, 0, 0), CampShapes.Bedroll)
        .At(new(1.05f, 0, 0.95f), new(0, -20, 0), CampShapes.Boots)
        .At(new(-1.15f, 0, 1), new(0, 30, 0), CampShapes.Kettle)
        .DarkenTowardGround(0.5f, 0.75f)
        .Build();

    /// <summary>
    /// The rows hold 7, 6, 7 and 4 logs. Odd rows shift by half a log, and rows rise by 0.245 where
    /// logs are 0.29 apart, so that each log settles between two below. The short top row leaves
    /// its gap at the +X end. The front posts stand 0.18 taller than the back ones over a depth of
    /// 0.7, which suits the roof's 14 degrees.
    /// </summary>
    private static readonly Mesh WoodpileMesh = new MeshBuilder(52) { Variation = 0.1f }
        .Repeat(4, (pile, row) => pile.Repeat(7 - row % 2 - row / 3 * 2, (layer, i) => layer.At(
            new(0.29f * (i + row % 2 / 2f - 3), 0.14f + 0.245f * row, layer.Range(-0.06f, 0.06f)),
            log => log.Round(new(0, 0, -0.38f), new(0, 0, 0.38f), log.Range(0.13f, 0.155f)))))
        .Mirrored(side => side.Repeat(2, (post, i) => post.Prism(
            new(1.08f, -0.1f, 0.7f * i - 0.35f), new(1.08f, 1.3f + 0.18f * i, 0.7f * i - 0.35f), 0.055f, Bark)))
        .At(new(0, 1.41f, 0), new(-14, 0, 0), roof => roof
            .Planks(default, new(2.5f, 0.05f, 1.15f), Axis.X, 8, Slate)
            .Blob(new(0.6f, 0.03f, -0.1f), new(0.4f, 0.07f, 0.3f), Moss, 0.2f))
        .DarkenTowardGround(0.5f)
        .Build();

    /// <summary>
    /// The chips lie 0.5 to 0.95 from the centre, clear of the block's radius of 0.38.
    /// </summary>
    private static readonly Mesh BlockMesh = new MeshBuilder(53)
        .Round(new(0, -0.05f, 0), new(0, BlockHeight - 0.01f, 0), 0.38f)
        .Around(9, (chips, _) => chips.At(new(0, 0.015f, chips.Range(0.5f, 0.95f)), new(0, chips.Range(0, 180), 8), chip => chip
            .Box(default, new(0.06f, 0.025f, 0.15f), PaleWood)))
        .Build();

    /// <summary>
    /// The profile goes up the outside, over the rim at 0.95 and down inside to 0.86, where the end
    /// colour makes the water's surface. The hoops are a little over 0.01 wider than the staves at
    /// their height, or they would sink into the wood.
    /// </summary>
    private static readonly Mesh BarrelMesh = new MeshBuilder(54) { Variation = 0.12f }
        .Lathe(
            [(0.33f, -0.02f), (0.41f, 0.3f), (0.41f, 0.65f), (0.35f, 0.95f), (0.31f, 0.95f), (0.31f, 0.86f)],
            Wood, 10, ends: Water)
        .Lathe([(0.39f, 0.17f), (0.41f, 0.24f)], Iron, 10)
        .Lathe([(0.41f, 0.71f), (0.395f, 0.78f)], Iron, 10)
        .DarkenTowardGround(0.5f)
        .Build();

    /// <summary>
    /// Each half of the rope sags from 2 at its pole to 1.86 in the middle, where the mirrored
    /// halves meet. The clothes hang at about the height of the rope where they are, so a new sag
    /// means moving them.
    /// </summary>
    private static readonly Mesh WashingMesh = new MeshBuilder(55)
        .Mirrored(side => side
            .Prism(new(1.6f, -0.1f, 0), new(1.52f, 2.1f, 0), 0.06f, Bark, 5, 0.04f, PaleWood)
            .Tube([(new(1.52f, 2, 0), 0.012f), (new(0.7f, 1.88f, 0), 0.012f), (new(0, 1.86f, 0), 0.012f)], Rope, 3))
        .At(new(-0.55f, 1.88f, 0), new(5, 0, -2), shirt => shirt.Extrude(
            [(-0.28f, 0), (0.28f, 0), (0.5f, -0.35f), (0.36f, -0.42f), (0.25f, -0.25f), (0.27f, -0.8f), (-0.27f, -0.8f),
                (-0.25f, -0.25f), (-0.36f, -0.42f), (-0.5f, -0.35f)],
            0.03f, Parchment))
        .Repeat(2, (line, i) => line.At(new(0.35f + 0.35f * i, 1.875f + 0.01f * i, 0), sock => sock.Extrude(
            [(-0.07f, 0), (0.07f, 0), (0.07f, -0.3f), (0.19f, -0.38f), (0.14f, -0.47f), (-0.07f, -0.38f)], 0.03f, Dyes[2 * i])))
        .Build();

    /// <summary>
    /// The mesh includes the pennant's pole, whose z of -0.46 undoes the forward offset that Flags
    /// gives the eaves and so stands it in line with the board.
    /// </summary>
    private static readonly Mesh BuntingMesh = new MeshBuilder(56)
        .Repeat(9, (line, i) => line.At(new(0.29f * (i - 4), 0, 0), new(-12, 0, line.Range(-6, 6)), flag => flag
            .Sheet(Dyes[i % Dyes.Length], new(-0.13f, 0, 0), new(0.13f, 0, 0), new(0, -0.2f, 0))))
        .Prism(new(0, 0.25f, -0.46f), new(0, 2, -0.46f), 0.03f, Bark, 5)
        .Build();

    /// <summary>
    /// The straight edge lies at x = 0, so that a turn about Y swings the cloth round its pole. The
    /// point at 0.75 cuts the notch between the two tails, which Extrude allows, as its outline
    /// need not be convex.
    /// </summary>
    private static readonly Mesh PennantMesh =
        new MeshBuilder().Extrude([(0, 0), (0, -0.5f), (1.05f, -0.42f), (0.75f, -0.25f), (1.05f, -0.08f)], 0.02f, Ember).Build();

    /// <summary>A canvas shelter over a bed of straw.</summary>
    public static void LeanTo(SceneObject root)
    {
        root.Show(LeanToMesh, isStatic: true).AddShadow(2.6f, 2, isStatic: true);

        // An obstacle, or the night monster would take the canvas for a ramp.
        root.Child("Canvas", CanvasTop, CanvasTilt).SolidBox(new(0, 0.06f, -CanvasLength / 2), new(3.3f, 0.1f, CanvasLength))
            .Add(new NavObstacle());
        // Each side has a box for the log wall and a thin post for the taller pole at the front.
        foreach (var x in (ReadOnlySpan<float>)[-1.66f, 1.66f])
            root.SolidBox(new(x, 0.6f, 0.5f), new(0.2f, 1.2f, 1.5f)).SolidPost(0.09f, 2.4f, new(x, 0, 1.12f));
    }

    public static void Woodpile(SceneObject root) =>
        root.Show(WoodpileMesh, isStatic: true).SolidBox(new Vector3(2.3f, 1.5f, 0.9f)).AddShadow(1.8f, 1, isStatic: true);

    public static void ChoppingBlock(SceneObject root) =>
        root.Show(BlockMesh, isStatic: true).SolidBox(new Vector3(0.62f, BlockHeight, 0.62f)).AddShadow(0.65f, isStatic: true);

    public static void RainBarrel(SceneObject root) =>
        root.Show(BarrelMesh, isStatic: true).SolidBox(new Vector3(0.7f, 0.95f, 0.7f)).AddShadow(0.7f, isStatic: true);

    /// <summary>
    /// The poles lean from 1.6 at the foot to 1.52 at the top, so the upright colliders stand
    /// between, at 1.57. The rope and clothes block nothing.
    /// </summary>
    public static void WashingLine(SceneObject root) =>
        root.Show(WashingMesh, isStatic: true).SolidPost(0.07f, 2.1f, new(-1.57f, 0, 0)).SolidPost(0.07f, 2.1f, new(1.57f, 0, 0));

    /// <summary>Flags along the eaves of the notice board and a waving pennant over it, to draw the eye.</summary>
    public static void Flags(SceneObject noticeBoard)
    {
        var eaves = noticeBoard.Child("Flags", new(0, 2.29f, 0.46f)).Show(BuntingMesh, isStatic: true);
        // Shown without the static flag, because the animator turns it.
        var pennant = eaves.Child("Pennant", new(0, 1.95f, -0.46f)).Show(PennantMesh).Transform;
        // Key times are shares of the 2.4 seconds below, so 0.3 falls at 0.72 s. The first and
        // last keys are equal, or the loop would jump.
        var wave = Track.Turn(
            pennant, (0, default), (0.3f, new(0, 32, -4)), (0.5f, new(0, 10, 0)), (0.7f, new(0, 40, -3)), (1, default));
        eaves.Add(new Animator { States = [new("Wave", 2.4f) { Loop = true, Tracks = [wave] }], Radius = 2 });
    }
}
