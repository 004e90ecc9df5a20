using Emberwatch.Content.Modelling;
using static Emberwatch.Content.Modelling.Palette;

namespace Emberwatch.Content.Models;

/// <summary>Where food grows, and the food itself. A crop springs up when it appears, and is not in a walker's way.</summary>
public static class GardenModels
{
    /// <summary>The top of a bed's soil.</summary>
    public const float SoilHeight = 0.16f;

    private const int Bunches = 3;

    private static readonly Vector3 BedSize = new(2.4f, SoilHeight, 1.3f);

    private static readonly Mesh Bed = new MeshBuilder(14)
        .Box(new(0, 0.04f, 0), BedSize, Peat)
        .Repeat(15, (bed, i) => bed.Blob(
            new Vector3(0.42f * (i % 5 - 2), 0.1f, 0.37f * (i / 5 - 1)), new(0.37f, 0.085f, 0.24f),
            Soil.Shaded(0.9f), 0.25f, 5, 2))
        .Around(2, (side, _) => side
            .Box(new(0, 0.07f, 0.68f), new(2.62f, 0.26f, 0.07f), Color.Lerp(Wood, PaleWood, 0.3f), 0.012f)
            .Box(new(1.22f, 0.06f, 0), new(0.07f, 0.26f, 1.3f), Wood, 0.012f)
            .Mirrored(peg => peg.Prism(new(1.1f, -0.05f, 0.75f), new(1.1f, 0.3f, 0.745f), 0.04f, Bark, 5, ends: PaleWood)))
        .Build();

    private static readonly Mesh Mound = new MeshBuilder(15)
        .Lathe([(0.26f, -0.04f), (0.17f, 0.05f), (0.06f, 0.07f)], Soil.Shaded(1.1f), 7, 0.1f)
        .Around(2, (sprout, _) => sprout.Leaf(new(0, 0.06f, 0), new(0, 0.16f, 0.09f), 0.07f, Palette.Leaf))
        .Build();

    // Big, with its white shoulder out of the soil and a tall tuft, so that a ripe bed is known for food from the fire.
    private static readonly Mesh TurnipPlant = new MeshBuilder(16)
        .At(new(0, 0.13f, 0), default, new(1.7f), bulb => FoodShapes.Turnip(bulb))
        .Around(5, (plant, i) => plant.Leaf(new(0, 0.28f, 0), new(0.12f, 0.6f - 0.08f * (i % 2), 0.36f), 0.22f, Moss))
        .Build();

    private static readonly Mesh Marker = new MeshBuilder(19)
        .Prism(new(0, -0.1f, 0), new(0, 0.78f, 0), 0.035f, Bark, 5, ends: PaleWood)
        .Box(new(0, 0.62f, 0.04f), new(0.46f, 0.34f, 0.04f), PaleWood, 0.012f)
        .At(new(0, 0.6f, 0.065f), sign => sign
            .Extrude([(-0.09f, 0), (-0.07f, -0.06f), (-0.015f, -0.1f), (0, -0.14f), (0.015f, -0.1f), (0.07f, -0.06f), (0.09f, 0)],
                0.012f, Bone)
            .Extrude([(-0.09f, 0), (0.09f, 0), (0.06f, 0.045f), (-0.06f, 0.045f)], 0.014f, FoodShapes.TurnipTop)
            .Mirrored(leaf => leaf.Extrude([(0.01f, 0.04f), (0.07f, 0.13f), (0.03f, 0.15f)], 0.014f, Palette.Leaf))
            .Extrude([(-0.015f, 0.04f), (0.015f, 0.04f), (0, 0.16f)], 0.014f, Palette.Leaf))
        .DarkenTowardGround(0.4f)
        .Build();

    private static readonly Mesh Bush = new MeshBuilder(17) { Variation = 0.1f }
        .Blob(new(0, 0.6f, 0), new(0.57f, 0.52f, 0.57f), Color.Lerp(Pine, Palette.Leaf, 0.55f), 0.08f, 8, 4)
        .Around(5, (bush, _) => bush
            .Blob(new(0, bush.Range(0, 0.2f), 0.44f), new(0.46f, 0.5f, 0.42f), Color.Lerp(Pine, Palette.Leaf, 0.5f), 0.2f)
            .Leaf(new(0, 0.95f, 0.22f), new(0.05f, 1.22f, 0.45f), 0.17f, Palette.Leaf)
            .Leaf(new(0.3f, 0.45f, 0.45f), new(0.48f, 0.72f, 0.62f), 0.17f, Palette.Leaf))
        .DarkenTowardGround(0.6f, 0.72f)
        .Build();

    private static readonly Mesh Bunch = new MeshBuilder(18)
        .At(default, new(90, 0, 0), bunch => bunch.Around(5, (berry, i) => berry.Blob(
            new(0, -0.035f * (i % 2), 0.09f + 0.08f * (i % 2)), new(0.068f), Berry.Shaded(berry.Range(0.95f, 1.2f)), 0, 5, 2)))
        .Build();

    /// <summary>A raised bed, 2.6 by 1.6 m. Returns three places along its middle ridge.</summary>
    public static IReadOnlyList<Transform> SoilBed(SceneObject root)
    {
        root.Show(Bed, isStatic: true).SolidBox(BedSize + new Vector3(0.2f, 0, 0.2f)).AddShadow(1.9f, 1.25f, isStatic: true);
        return [.. Enumerable.Range(-1, 3).Select(i => root.Child("Growing place", new(0.75f * i, SoilHeight, 0)).Transform)];
    }

    /// <summary>The heap of earth, with a first sprout, that marks a planted seed.</summary>
    public static void Seedling(SceneObject root) => root.Show(Mound);

    public static void Turnip(SceneObject root) => Crop(root, TurnipPlant, new(0, 0.25f, 0), 0.32f);

    /// <summary>A board on a stake, painted with a turnip, with its face toward +Z.</summary>
    public static void BedMarker(SceneObject root) =>
        root.Show(Marker, isStatic: true).SolidPost(0.05f, 0.8f).AddShadow(0.3f, isStatic: true);

    /// <summary>A bare bush. Returns the places for its <see cref="Berries"/>, which face outward.</summary>
    public static IReadOnlyList<Transform> BerryBush(SceneObject root)
    {
        root.Show(Bush, isStatic: true).SolidPost(0.45f, 1.1f).AddShadow(1.1f, isStatic: true);
        return [.. Enumerable.Range(0, Bunches).Select(i => root.Child(
            "Berry place", (Solids.Spoke(i, Bunches) * 0.49f).WithY(0.8f), new(-20, 360f * i / Bunches, 0)).Transform)];
    }

    public static void Berries(SceneObject root) => Crop(root, Bunch, default, 0.28f);

    private static void Crop(SceneObject root, Mesh mesh, Vector3 centre, float radius)
    {
        root.Add(new SphereCollider { IsTrigger = true, Center = centre, Radius = radius });
        var crop = root.Child("Crop").Show(mesh).Transform;
        var springUp = Track.Scale(crop, (0, new(0.05f)), (0.7f, new(1.15f)), (1, Vector3.One));
        root.Add(new Animator { States = [new("Grow", 0.6f) { BlendSeconds = 0, Tracks = [springUp] }] });
    }
}
