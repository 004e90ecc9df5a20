/*
 * Puts up the woodwork and lanterns of the mine. Sets and Barrels are each read twice, by
 * BuildWoodwork to draw them and by Build to make them solid, so what is seen and what is bumped
 * into follow from the same numbers. All the wood is merged into one static mesh, with the porch
 * also kept apart as the version for a distance. The lanterns inside hang from an object that a
 * large zone shows or hides, while the one on the porch is outside that group.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;
using Emberwatch.Content.Player;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.DevTools.Triggers;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Landmarks.Mine;

/// <summary>What the miners left standing: props, rails, the landing on the ledge, barrels and lanterns.</summary>
internal static class Timbering
{
    private const float Gauge = 0.42f;
    private const float Post = 0.26f;

    /// <summary>Each is two posts, so far either side of its middle, under a cap whose underside is at that height.</summary>
    private static readonly (Vector3 Middle, float Yaw, float Span, float Height)[] Sets =
    [
        (new(0, 0, 8.6f), 0, 1.3f, 2.85f), (new(0, 0, 6), 0, 1.3f, 2.85f),
        (new(-2.6f, 0, 3), 90, 2.3f, 3.25f), (new(2.6f, 0, 3), 90, 2.3f, 3.25f),
        (new(-4, 0, 0.3f), 0, 1.3f, 2.6f), (new(-4.5f, 0, -6), 0, 1.8f, 2.8f), (new(4.5f, 0, -6), 0, 1.8f, 2.8f),
        (new(0, Workings.LedgeHeight, -5.6f), 0, 1.3f, 2.65f), (new(0, 0, -2), 0, 1.36f, 5.05f),
        (new(4.5f, 0, 0.5f), 0, 0.98f, 1.3f), (new(4.5f, 0, -1.5f), 0, 0.98f, 1.25f), (new(4.5f, 0, -3.5f), 0, 0.98f, 1.3f),
    ];

    private static readonly Vector3[] Barrels =
        [new(4.7f, 0, 4.7f), new(3.8f, 0, 4.85f), new(-3.2f, 0, -7.8f), new(2.5f, 0, 11.2f)];
    /// <summary>
    /// Lies on the iron bracket in Portal, which ends at z = 11.15 once the porch is moved out to
    /// 10.5. Shift both or the lantern hangs from nothing.
    /// </summary>
    private static readonly Vector3 PorchHook = new(1.95f, 3.1f, 11.1f);
    /// <summary>
    /// Solid from the ground up to the ledge, though only a deck 0.12 thick and a boarded front are
    /// drawn. It reaches 0.1 into the rock at the sides and back, which leaves no slit to fall
    /// through.
    /// </summary>
    private static readonly Bounds Landing = new(new(-1.6f, 0, -8.6f), new(1.6f, Workings.LedgeHeight, -3.22f));
    /// <summary>
    /// Must come before Woodwork, which adds this mesh to itself while the fields initialise.
    /// </summary>
    private static readonly Mesh Porch = new MeshBuilder(39).At(new(0, 0, 10.5f), Portal).Build();
    private static readonly Mesh Woodwork = BuildWoodwork();

    public static void Build(SceneObject mine)
    {
        var timbers = mine.Child("Timbers").SolidBox(Landing.Centre, Landing.Size).Underfoot(Footsteps.Wood);
        timbers.Add(new MeshRenderer { Mesh = Woodwork, FarMesh = Porch, IsStatic = true });
        foreach (var (middle, yaw, span, height) in Sets)
        {
            // The posts are solid up to the underside of the cap and the cap above them, all
            // turned by the same yaw as the drawn set. The drawn cap runs 0.35 further at each
            // end, and that part is not solid.
            timbers.Child("Set", middle, new(0, yaw, 0))
                .SolidPost(Post / 2, height, new(-span, 0, 0)).SolidPost(Post / 2, height, new(span, 0, 0))
                .SolidBox(new(0, height + Post / 2, 0), new(2 * span, Post, Post));
        }

        timbers.SolidPost(0.25f, 3, new(-1.5f, 0, 10.5f)).SolidPost(0.25f, 3, new(1.5f, 0, 10.5f));
        foreach (var barrel in Barrels) timbers.SolidPost(0.4f, 1.1f, barrel);
        Lantern.Hang(mine.Child("Porch hook", PorchHook), range: 10);
        var lanterns = mine.Child("Lanterns");
        foreach (var hook in Workings.Lanterns) Lantern.Hang(lanterns.Child("Hook", hook), range: 6.5f);

        // Light passes through rock: the lanterns inside burn only for someone who is inside, or can see in.
        var within = mine.Child("Within sight");
        within.Layer = Layers.Zones;
        // Covers z = -9 to 39, x = -6.5 to 6.5 and heights from -3 to 9: all of the rooms, and
        // some 28 m of open ground in front of the mouth from where one can look in.
        within.Add(new BoxCollider { IsTrigger = true, Center = new(0, 3, 15), Size = new(13, 12, 48) });
        within.Add(new ShowIfPlayerInArea
        {
            playerInAreaContainer = within.Add(new PlayerInAreaContainer()),
            showTargets = [lanterns],
        });
    }

    private static Mesh BuildWoodwork()
    {
        var mesh = new MeshBuilder(34) { Variation = 0.08f };
        foreach (var (middle, yaw, span, height) in Sets) mesh.At(middle, new(0, yaw, 0), set => Set(set, span, height));
        foreach (var barrel in Barrels) mesh.At(barrel, new(0, mesh.Range(0, 90), 0), Barrel);
        // The rails are 2.18 long and laid every 2.2, which leaves joints of 2 cm from z = 1.61 to
        // 14.79. Their underside at 0.115 sinks slightly into the sleepers, whose top is at 0.12.
        // The short iron beam carries the hall lantern that Workings places at x = -1. Underground
        // comes last so that it applies to all that was added before.
        return mesh
            .Add(Porch)
            .Beam(new(-1.8f, 3.1f, -0.3f), new(-0.95f, 3.1f, -0.3f), new(0.08f), Iron)
            .Repeat(17, (track, i) => track.At(new(0, 0.06f, 1.9f + 0.8f * i), new(0, track.Range(-4, 4), 0), sleeper => sleeper
                .Box(default, new(1.35f, 0.12f, 0.22f), DarkWood.Shaded(1.15f))))
            .Mirrored(side => side.Repeat(6, (rail, i) => rail
                .Box(new(Gauge, 0.15f, 2.7f + 2.2f * i), new(0.06f, 0.07f, 2.18f), Color.Lerp(Iron, Rust, 0.3f))))
            .Planks(Landing.Centre.WithY(Landing.Max.Y - 0.06f), Landing.Size.WithY(0.12f), Axis.Z, 12, Wood)
            .Planks(new(0, 1.14f, Landing.Max.Z - 0.06f), new(3.2f, 2.28f, 0.08f), Axis.Y, 8, Wood)
            .At(new(3.05f, Workings.Floor, 0.95f), new(-14, 0, 0), Pick)
            .At(new(5.9f, Workings.Floor, -7.9f), new(-16, -35, 0), Pick)
            .Underground();
    }

    private static void Set(MeshBuilder mesh, float span, float height) => mesh
        .Box(new(0, height + Post / 2, 0), new(2 * span + 0.7f, Post, Post + 0.04f), Wood)
        .Mirrored(side =>
        {
            side.Prism(new(span, 0, 0), new(span, height, 0), Post * 0.6f, Wood.Shaded(0.88f));
            // The braces come in 0.6 from each post. In the low sets, only 1.25 to 1.3 high, they
            // would leave a gap of about 0.76 between them to crawl through.
            if (height > 2) side.Beam(new(span, height - 0.6f, 0), new(span - 0.6f, height + 0.05f, 0), new(0.13f), Wood);
        });

    /// <summary>
    /// Modelled about its own middle and moved to z = 10.5 by Porch. Mirroring turns the one tilted
    /// pick at the top into a crossed pair, and the one sloping roof into a gable.
    /// </summary>
    private static void Portal(MeshBuilder mesh) => mesh
        .Box(new(0, 3.1f, 0.05f), new(4.5f, 0.42f, 0.56f), Bark.Shaded(1.2f), 0.04f)
        .Planks(new(0, 3.65f, -0.1f), new(3.5f, 0.75f, 0.12f), Axis.X, 9, Wood)
        .Planks(new(0, 0.05f, -0.45f), new(3, 0.11f, 0.6f), Axis.Z, 2, DarkWood)
        .Beam(new(1.95f, 3.12f, 0), new(1.95f, 3.12f, 0.65f), new(0.07f), Iron)
        .Mirrored(side => side
            .Box(new(1.5f, 1.45f, 0), new(0.42f, 2.9f, 0.44f), Bark.Shaded(1.1f), 0.04f)
            .Beam(new(1.45f, 2.2f, 0), new(0.75f, 2.95f, 0), new(0.18f), Wood)
            .Nail(new(1.5f, 3.1f, 0.33f))
            .At(new(0, 3.95f, 0), new(0, 0, -17), roof => roof
                .Planks(new(1.1f, 0.35f, 0), new(2.3f, 0.09f, 1.3f), Axis.Z, 4, DarkWood))
            .At(new(0.3f, 3.36f, 0.02f), new(0, 0, 42), new(0.85f), Pick));

    private static void Pick(MeshBuilder mesh) => mesh
        .Prism(default, new(0, 0.95f, 0), 0.03f, PaleWood, 5)
        .Tube([(new(-0.36f, 0.76f, 0), 0), (new(-0.17f, 0.86f, 0), 0.04f), (new(0.17f, 0.86f, 0), 0.04f),
            (new(0.36f, 0.76f, 0), 0)],
            Steel, 4);

    /// <summary>
    /// The hoops stand about 2 cm proud of the staves: at a height of 0.2 the wood is 0.37 in
    /// radius and the iron 0.39. The upper hoop mirrors the lower one about the middle.
    /// </summary>
    private static void Barrel(MeshBuilder mesh) => mesh
        .Lathe([(0.32f, 0), (0.41f, 0.35f), (0.41f, 0.7f), (0.32f, 1.05f)], Wood, ends: Bark)
        .Lathe([(0.39f, 0.2f), (0.41f, 0.27f)], Iron)
        .Lathe([(0.41f, 0.78f), (0.39f, 0.85f)], Iron);
}
