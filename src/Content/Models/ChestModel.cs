/*
 * Builds a chest under a given root and opens it on request. The meshes of each kind are made
 * once, in Looks, and shared by its chests; Build picks a pair, hangs the lid on the body, adds
 * the solid, the shadow and the drop points, and prepares the animator. Open only plays the state
 * that OpeningOf made, so all movement is settled at build time.
 */
using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>The chests of the valley, told apart by paint and emblem.</summary>
public enum ChestKind { Plain, Ad, Best, Endless }

/// <summary>A chest that opens toward +Z, with a fan of places before it for its loot.</summary>
public sealed record ChestModel(Animator Animator, Transform Lid, IReadOnlyList<Transform> DropPoints)
{
    private const string Opening = "Open";
    private const float LidRise = 0.27f;

    /// <summary>
    /// Keep this above Looks: static fields are set in textual order, and Looks calls Look, which
    /// reads Size. Below it, Size would still be zero.
    /// </summary>
    private static readonly Vector3 Size = new(1.05f, 0.46f, 0.64f);

    /// <summary>In the order of <see cref="ChestKind"/>.</summary>
    private static readonly (Mesh Body, Mesh Lid)[] Looks =
    [
        Look(Wood, Iron, plate => plate
            .Prism(new(0, 0.025f, 0), new(0, 0.025f, 0.012f), 0.03f, Charcoal)
            .Box(new(0, -0.025f, 0), new(0.05f, 0.07f, 0.02f), Charcoal, taper: 0.4f)),
        Look(Water, Steel, plate => plate.Extrude([(0.04f, -0.06f), (0.04f, 0.06f), (-0.06f, 0)], 0.02f, Ember)),
        Look(Berry.Shaded(0.72f), Brass, plate => plate.Blob(default, new(0.06f, 0.075f, 0.04f), Berry, 0, 4, 1)),
        Look(Heather.Shaded(0.85f), Brass, plate => plate.Mirrored(loop => loop.Tube(
            [(default, 0.012f), (new(0.05f, 0.04f, 0), 0.012f), (new(0.08f, 0, 0), 0.012f), (new(0.05f, -0.04f, 0), 0.012f),
                (default, 0.012f)],
            Indigo, 4))),
    ];

    public static ChestModel Build(SceneObject root, ChestKind kind)
    {
        var look = Looks[(int)kind];
        var scale = kind == ChestKind.Best ? 1.3f : 1;
        // Only the body is scaled, not the root, so solid and shadow take the scale by hand: Best
        // is 0.73 * 1.3 = 0.949 high.
        root.SolidBox(Size.WithY(Size.Y + LidRise) * scale).AddShadow(0.9f * scale, 0.65f * scale, isStatic: true);
        var body = root.Child("Body").Show(look.Body).Transform;
        body.LocalScale = new Vector3(scale);
        // The lid's origin is the hinge, at the top of the back wall. As a child of the body it
        // shares its scale and its squash.
        var lid = body.SceneObject.Child("Lid", new(0, Size.Y, -Size.Z / 2)).Show(look.Lid).Transform;

        var animator = root.Add(
            new Animator { States = [new("Shut", 1), OpeningOf(body, lid, shutsAgain: kind == ChestKind.Endless)] });

        // Five places, i from -2 to 2, some 26 degrees apart. The query is lazy and creates
        // children as it runs, so enumerate it just once, as the return below does.
        var drops = Enumerable.Range(-2, 5)
            .Select(i => root.Child("Drop point", (Solids.Spoke(i, 14) * 1.15f * scale).WithY(0.8f), new(0, 30 * i, 0)));
        return new ChestModel(animator, lid, [.. drops.Select(drop => drop.Transform)]);
    }

    /// <summary>Throws the lid back. An endless chest then shuts by itself.</summary>
    public void Open() => Animator.Play(Opening);

    /// <summary>
    /// Key times are shares of the two seconds: the lid overshoots to -118 at 0.34 s, settles at
    /// -106 by 0.68 s, and an endless one falls shut from 1.6 s on.
    /// </summary>
    private static AnimationState OpeningOf(Transform body, Transform lid, bool shutsAgain) => new(Opening, 2)
    {
        HoldsLastPose = !shutsAgain,
        Tracks =
        [
            Track.Scale(
                body, (0, Vector3.One),
                (0.04f, new(1.06f, 0.88f, 1.06f)), (0.11f, new(0.97f, 1.08f, 0.97f)), (0.2f, Vector3.One)),
            Track.Turn(
                lid, (0.03f, default), (0.17f, new(-118, 0, 0)), (0.26f, new(-98, 0, 0)), (0.34f, new(-106, 0, 0)),
                (0.8f, new(-106, 0, 0)), (1, new(shutsAgain ? 0 : -106, 0, 0))),
        ],
    };

    private static (Mesh, Mesh) Look(Color boards, Color metal, Action<MeshBuilder> emblem)
    {
        // Inner walls face the middle, which makes the dot product negative, and turn dark. The
        // metal is added after the repaint, or its inward faces would darken too.
        var body = new MeshBuilder(9)
            .Tub(Size, 3, boards, metal)
            .Repaint((at, facing, color) => Vector3.Dot(at.WithY(0), facing) < -0.2f ? DarkWood.Shaded(0.8f) : color)
            .Around(2, (side, _) => side
                .Box(new(0, 0.04f, Size.Z / 2), new(Size.X, 0.08f, 0.025f), metal)
                .Box(new(Size.X / 2 + 0.02f, 0.3f, 0), new(0.04f, 0.035f, 0.2f), metal)
                .Mirrored(strap => strap
                    .Box(new(0.27f, Size.Y / 2, Size.Z / 2), new(0.07f, Size.Y, 0.02f), metal)
                    .Repeat(2, (rivet, i) => rivet.Nail(new(0.27f, 0.18f + 0.17f * i, Size.Z / 2 + 0.01f), metal.Shaded(1.3f)))))
            .DarkenTowardGround(0.35f);

        var lid = new MeshBuilder(10) { Variation = 0.1f }.At(new(0, 0, Size.Z / 2), vault =>
        {
            Arch(vault, 0, Size.X, proud: 0, boards, boards);
            vault.Mirrored(side =>
                {
                    Arch(side, 0.27f, 0.07f, proud: 0.014f, metal, metal);
                    // The bands reach 0.02 past the boards and would hide their ends, so their own
                    // ends are painted as boards.
                    Arch(side, Size.X / 2 - 0.025f, 0.09f, proud: 0.02f, metal, boards);
                })
                .Planks(new(0, -0.005f, 0), new(Size.X - 0.16f, 0.03f, Size.Z - 0.12f), Axis.Z, 4, DarkWood)
                .Box(new(0, -0.02f, Size.Z / 2 + 0.015f), new(0.22f, 0.22f, 0.05f), metal.Shaded(1.25f), 0.015f)
                .At(new(0, -0.02f, Size.Z / 2 + 0.04f), emblem);
        });
        return (body.Build(), lid.Build());
    }

    /// <summary>A slice of the lid's barrel, standing <paramref name="proud"/> of its boards.</summary>
    private static void Arch(MeshBuilder mesh, float x, float width, float proud, Color color, Color ends)
    {
        // Seven spokes 30 degrees apart make half an ellipse, from (-0.32, 0) over (0, 0.27) to
        // (0.32, 0) when proud is 0.
        var outline = Enumerable.Range(-3, 7).Select(i => Solids.Spoke(i, 12))
            .Select(spoke => (spoke.X * (Size.Z / 2 + proud), spoke.Z * (LidRise + 2 * proud) - proud / 2)).ToArray();
        mesh.At(new(x, 0, 0), new(0, 90, 0), slice => slice.Extrude(outline, width, ends, color));
    }
}
