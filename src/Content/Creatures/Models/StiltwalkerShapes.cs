/*
 * Holds the meshes and joint positions from which the Stiltwalker is put together, along with
 * helpers for bindings, torn cloth, ribs, antlers, cloak and hood. Each mesh is drawn round its
 * own joint, and the positions serve both to place the next joint and to shape the poles that
 * reach it, so a changed position moves both. Static members are set from top to bottom, so
 * positions and colours have to stay above the meshes that read them.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Creatures.Models;

/// <summary>The Stiltwalker's pieces, each about the joint it turns on, and where on each the next one sits.</summary>
internal static class StiltwalkerShapes
{
    /// <summary>
    /// Sets the height of the hip joint and, through Shin, the length of the lower leg, so the feet
    /// still reach the ground when it changes.
    /// </summary>
    public const float HipHeight = 2.3f;

    /// <summary>
    /// In thigh space, a little ahead of the hip. Shin takes the same 0.2 back again, so the foot
    /// ends up below the hip.
    /// </summary>
    public static readonly Vector3 Knee = new(0, -1, 0.2f);
    /// <summary>
    /// In torso space, for the side with positive X; the model flips X for the other arm.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.62f, 1, 0.2f);
    public static readonly Vector3 Elbow = new(0, -0.9f, -0.1f);
    /// <summary>
    /// In torso space: the spine ends just above it, the hood is drawn round it and the lantern
    /// hangs from it, at 2.3 + 1.56 = 3.86 m when at rest.
    /// </summary>
    public static readonly Vector3 Hook = new(0, 1.56f, 0.66f);
    /// <summary>
    /// In the lantern's space. Cage builds its frame round this point and the glowing glass is
    /// placed on it, so the two stay aligned.
    /// </summary>
    public static readonly Vector3 Flame = new(0, -0.4f, 0);

    /// <summary>Marsh light: the fire stays the only warm thing in the night.</summary>
    public static readonly Color Glow = Color.Hex(0x9CE8E6);

    private static readonly Color Pole = Color.Lerp(DarkWood, Ash, 0.25f);
    private static readonly Color Rag = Color.Lerp(Sacking, Peat, 0.4f);

    /// <summary>
    /// The pole runs 16 percent past the knee and the shin starts 0.3 above it, so the two overlap
    /// at the lashing and no gap opens as the knee bends.
    /// </summary>
    public static Mesh Thigh { get; } = new MeshBuilder(1)
        .Prism(new(0, 0.15f, -0.03f), Knee * 1.16f, 0.06f, Pole, 5, 0.045f, PaleWood)
        .Prism(new(0.05f, -0.1f, -0.08f), Knee + new Vector3(-0.05f, 0, 0.02f), 0.03f, Bark, 4)
        .Lashing(Knee * 0.55f, Knee, 0.095f)
        .Build();

    /// <summary>
    /// The lower end is at -2.3 + 1 - 0.12 = -1.42. With 1 m of thigh above, the leg reaches 2.42 m
    /// from a hip at 2.3, so the tip stands 0.12 in the ground at rest.
    /// </summary>
    public static Mesh Shin { get; } = new MeshBuilder(2)
        .Prism(new(0, 0.3f, 0.05f), new(0, -HipHeight - Knee.Y - 0.12f, -Knee.Z), 0.058f, Pole, 5, 0.022f, PaleWood)
        .Lashing(default, Vector3.UnitY, 0.11f)
        .Lashing(new(0, -0.7f, -0.1f), Vector3.UnitY, 0.06f)
        .Cone(new(0, -0.7f, -0.1f), new(0, -0.42f, -0.36f), 0.025f, Pole, 3)
        .Build();

    public static Mesh Arm { get; } = new MeshBuilder(3)
        .Prism(new(0, 0.12f, 0), Elbow * 1.18f, 0.045f, Pole, 5, 0.035f, PaleWood)
        .Tatters(new(0, 0.05f, 0), new(0.07f, 0.08f), new(0.15f, 0.18f), 0.35f, 0.35f, Rag, 6)
        .Build();

    /// <summary>
    /// The hand is drawn round the pole's lower end. Each finger's last point has radius 0, which
    /// makes a claw, and its depth is drawn between -0.62 and -0.48 so that lengths vary.
    /// </summary>
    public static Mesh Forearm { get; } = new MeshBuilder(4)
        .Prism(new(0, 0.15f, -0.03f), new(0, -0.8f, 0.15f), 0.04f, Pole, 5, 0.028f, PaleWood)
        .Lashing(default, Vector3.UnitY, 0.08f)
        .At(new(0, -0.78f, 0.15f), hand => hand
            .Lashing(default, Vector3.UnitY, 0.06f)
            .Around(4, (finger, _) => finger.Tube(
                [(default, 0.022f), (new(0, -0.22f, 0.14f), 0.024f), (new(0, finger.Range(-0.62f, -0.48f), 0.07f), 0)], Bone, 3)))
        .Build();

    public static Mesh Skirt { get; } = new MeshBuilder(5) { Variation = 0.12f }
        .Prism(new(-0.42f, 0, 0), new(0.42f, 0, 0), 0.05f, Pole, 5, ends: PaleWood)
        .Tatters(new(0, 0.14f, 0), new(0.17f, 0.12f), new(0.42f, 0.3f), 0.4f, 0.55f, Rag.Shaded(0.8f), 10)
        .Lashing(new(0, 0.15f, 0), Vector3.UnitY, 0.18f)
        .Build();

    /// <summary>
    /// Ribs and antlers are drawn for one side inside Mirrored. The cloak strips already span both
    /// sides and Hood mirrors itself, so both are called outside it.
    /// </summary>
    public static Mesh Torso { get; } = new MeshBuilder(6) { Variation = 0.1f }
        .Tube([(default, 0.07f), (new(0, 0.55f, -0.12f), 0.07f), (new(0, 1.15f, 0.05f), 0.06f), (new(0, 1.6f, 0.35f), 0.05f),
            (Hook + new Vector3(0, 0.08f, 0), 0.04f)], Pole)
        .Mirrored(half => half
            .Prism(new(0, 1.06f, 0.12f), new(0.95f, 1.02f, 0.24f), 0.055f, Pole, 5, 0.035f, PaleWood)
            .Lashing(Shoulder + new Vector3(0, 0.03f, 0), Vector3.UnitX, 0.1f)
            .Repeat(4, Rib)
            .At(new(0.17f, 1.62f, 0.5f), Antler))
        .Tatters(new(0, 1.34f, 0.12f), new(0.12f, 0.12f), new(0.62f, 0.36f), 0.34f, 0.26f, Rag, 12)
        .Repeat(5, CloakStrip)
        .At(Hook, Hood)
        .Build();

    /// <summary>
    /// Turning the bars by 30 degrees, half of their 60 degree step, puts them on the corners of
    /// the six-sided glass. They lean with it, 0.01 outside its radii of 0.155 and 0.225, so new
    /// radii there mean new bars here. The soot's tilt in Glass follows the same slope: 0.07 × cos
    /// 30° over a height of 0.41 gives 8.4 degrees.
    /// </summary>
    public static Mesh Cage { get; } = new MeshBuilder(7)
        .Prism(new(0, 0.05f, 0), new(0, -0.1f, 0), 0.02f, Iron, 4)
        .At(Flame, cage => cage
            .Lathe([(0.27f, 0.19f), (0.08f, 0.32f)], Iron.Shaded(0.6f), 6)
            .Lathe([(0, -0.42f), (0.07f, -0.28f), (0.19f, -0.24f), (0.19f, -0.2f)], Iron.Shaded(0.6f), 6)
            .At(default, new(0, 30, 0), bars => bars
                .Around(6, (bar, _) => bar.Prism(new(0, -0.22f, 0.165f), new(0, 0.2f, 0.235f), 0.016f, Charcoal, 3))))
        .Build();

    /// <summary>Soot on the front panes makes the face.</summary>
    public static Mesh Glass { get; } = new MeshBuilder(8)
        .Lathe([(0.155f, -0.21f), (0.225f, 0.2f)], Glow, 6)
        .Repaint((at, _, color) => Color.Lerp(color, Color.White, 0.3f - at.Y * 2))
        .At(new(0, 0, 0.17f), new(8.4f, 0, 0), face => face.Mirrored(half => half
            .Sheet(Charcoal, new(0.014f, 0.03f, 0), new(0.1f, 0.12f, 0), new(0.088f, 0.025f, 0), new(0.05f, 0, 0))
            .Sheet(Charcoal, new(0, -0.06f, 0), new(0.034f, -0.085f, 0), new(0.022f, -0.17f, 0), new(0, -0.185f, 0))))
        .Build();

    /// <summary>Discs facing all ways, so that the glow is round from wherever it is seen.</summary>
    public static Mesh Halo { get; } = new MeshBuilder()
        .Around(6, (side, _) => side.At(default, new(90, 0, 0), disc => disc.SoftDisc(default, 0.85f, Glow.WithAlpha(0.16f))))
        .Build();

    private static MeshBuilder Lashing(this MeshBuilder mesh, Vector3 at, Vector3 along, float radius)
    {
        // Only the direction of along counts: a binding is 0.12 long whether it is given Knee or a
        // unit vector. A zero vector has no direction and cannot be used.
        var half = along.Normalized() * 0.06f;
        return mesh.Prism(at - half, at + half, radius, Rope.Shaded(0.8f), 5);
    }

    /// <summary>An oval bell of cloth whose hem is torn into points.</summary>
    private static MeshBuilder Tatters(
        this MeshBuilder mesh, Vector3 top, Vector2 neck, Vector2 hem, float drop, float tear, Color color, int panels)
    {
        return mesh.Repeat(panels, (_, i) =>
        {
            // The far edge uses i + 1, the same point at which the next panel starts, so
            // neighbours meet without a gap.
            var (from, to) = (On(hem, i, drop), On(hem, i + 1, drop));
            // A whole panel from neck to hem, then a darker triangle below it. With the skirt's
            // drop of 0.4 and tear of 0.55, the points hang between 0.565 and 0.95 below the top.
            mesh.Sheet(color, On(neck, i, 0), from, to, On(neck, i + 1, 0))
                .Sheet(color.Shaded(0.85f), from, On(hem, i + mesh.Range(0.2f, 0.8f), drop + tear * mesh.Range(0.3f, 1)), to);
        });

        // Scales a spoke by separate X and Z radii to get an oval. A fractional panel gives a
        // place between two seams, which the torn points use.
        Vector3 On(Vector2 radii, float panel, float below) =>
            top + Solids.Spoke(panel, panels) * new Vector3(radii.X, 0, radii.Y) - Vector3.UnitY * below;
    }

    private static void Rib(MeshBuilder mesh, int i)
    {
        // Ribs rise and widen with i: the first is at 0.42 with a width of 0.2, the fourth at 0.93
        // with 0.365. Each bends from behind the spine round to the front and thins out there.
        var (y, width) = (0.42f + i * 0.17f, 0.2f + i * 0.055f);
        mesh.Tube([(new(0, y, -0.09f), 0.028f), (new(width, y - 0.03f, 0.04f), 0.028f),
            (new(width * 0.8f, y - 0.1f, 0.27f), 0.024f), (new(0.05f, y - 0.17f, 0.36f), 0.008f)], Birch.Shaded(0.8f), 3);
    }

    private static void Antler(MeshBuilder mesh)
    {
        // The jitter is drawn once and kept in bend, so the main branch and the tine that grows
        // from it share exactly the same point.
        var (fork, bend) = (new Vector3(0.2f, 0.14f, -0.05f), new Vector3(0.42f, 0.3f, -0.1f) + mesh.Jitter(0.05f));
        mesh.Tube([(new(-0.08f, -0.05f, 0), 0.035f), (fork, 0.03f), (bend, 0.024f),
                (bend + new Vector3(0.06f, 0.36f, 0), 0)], Pole, 4)
            .Cone(fork, fork + new Vector3(-0.02f, 0.32f, 0.08f) + mesh.Jitter(0.05f), 0.024f, Pole, 3)
            .Cone(bend, bend + new Vector3(0.26f, 0.06f, 0.08f) + mesh.Jitter(0.05f), 0.02f, Pole, 3);
    }

    private static void CloakStrip(MeshBuilder mesh, int i)
    {
        // Strips share their edges as the panels of Tatters do. The pointed end starts from the
        // middle of the strip and falls 1.4 to 2 times as far as the straight part, which is 1.05
        // to 1.5 m.
        var (from, to) = (Edge(i), Edge(i + 1));
        var fall = new Vector3(0, -0.75f, -0.1f);
        mesh.Sheet(Rag.Shaded(0.7f), from, to, to + fall, from + fall)
            .Sheet(Rag.Shaded(0.6f), from + fall, to + fall, (from + to) / 2 + fall * mesh.Range(1.4f, 2));

        // Five strips use seams 3.5 to 8.5 of 12, an arc of 150 degrees centred on spoke 6,
        // opposite spoke 0. That leaves the rest of the ring open.
        static Vector3 Edge(int seam) =>
            Solids.Spoke(seam + 3.5f, 12) * new Vector3(0.52f, 0, 0.34f) + new Vector3(0, 1.02f, 0.1f);
    }

    /// <summary>Open to the front, so that the lantern is seen from the sides too.</summary>
    private static void Hood(MeshBuilder mesh)
    {
        // Points are relative to the hook. Peak, brow, nape and collar have X = 0 and so lie on
        // the mirror plane; moving one off it would split or overlap the halves along the middle.
        Vector3 peak = new(0, 0.2f, -0.02f), brow = new(0, -0.04f, 0.42f);
        Vector3 nape = new(0, -0.02f, -0.5f), collar = new(0, -0.35f, -0.5f);
        Vector3 temple = new(0.3f, -0.14f, 0.16f), ear = new(0.3f, -0.08f, -0.18f), cheek = new(0.36f, -0.55f, -0.2f);
        mesh.Mirrored(half => half
            .Sheet(Rag, peak, brow, temple).Sheet(Rag, peak, temple, ear).Sheet(Rag, peak, ear, nape)
            .Sheet(Rag, temple, cheek, ear).Sheet(Rag.Shaded(0.8f), ear, cheek, collar, nape));
    }
}
