/*
 * Builds the stone scenery in two stages. Static fields shape a small stock of boulder and outcrop
 * meshes plus one crag, and pair each rock placement in the shared layout with a mesh and a cast
 * shadow. Build then hangs these under the valley, gives them colliders and returns the objects,
 * which the landscape keeps as its stone ground. The shapes come from numbered mesh builders, so
 * the order in which a builder's random values are drawn is part of each shape.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>Boulders, outcrops and the crag behind the mine. Each collides as exactly what is drawn.</summary>
internal static class Rocks
{
    private static readonly Mesh[] Boulders = [.. Enumerable.Range(0, 8).Select(Boulder)];
    private static readonly Mesh[] Outcrops = [.. Enumerable.Range(0, 6).Select(Outcrop)];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Boulders and Outcrops, which it picks from. The shadow's height is the mesh's top times the
    /// placement's size, to match the scaling in Build.
    /// </summary>
    private static readonly (Placement Place, Mesh Mesh, CastShadow Shadow)[] Standing =
    [
        .. from place in Layout.Shared.Placements
           where place.Feature is Feature.Boulder or Feature.Outcrop
           let mesh = place.Pick(place.Feature == Feature.Boulder ? Boulders : Outcrops)
           select (place, mesh, new CastShadow(Silhouette.Mound, place.Point, place.Size, mesh.Bounds.Max.Y * place.Size)),
    ];

    private static readonly Mesh Crag = BuildCrag();

    public static List<SceneObject> Build(SceneObject valley)
    {
        var parent = valley.Child("Rocks");
        List<SceneObject> rocks = [];
        foreach (var (place, mesh, shadow) in Standing)
        {
            var rock = place.Under(parent);
            rock.Transform.LocalScale = new Vector3(place.Size);
            shadow.AddTo(rock);
            rocks.Add(MakeSolid(rock, mesh));
        }

        // The crag takes its height from the mine, not from the ground beneath its own centre.
        var crag =
            parent.Child("Crag", Places.Knoll.Centre.AtHeight(Places.Mine.Position.Y), new Vector3(0, Places.Knoll.Facing, 0));
        new CastShadow(Silhouette.Mound, Places.Knoll.Centre, Places.Knoll.Radius, 8).AddTo(crag);
        rocks.Add(MakeSolid(crag, Crag));
        return rocks;
    }

    /// <summary>Lets moss grow on what faces the sky.</summary>
    public static Mesh Weathered(MeshBuilder rock, float moss = 0.8f) =>
        rock.Repaint((_, normal, color) =>
            Color.Lerp(color, Palette.Moss, moss * Scalars.SmoothStep(0.62f, 0.85f, normal.Y))).Build();

    private static SceneObject MakeSolid(SceneObject rock, Mesh mesh) =>
        rock.Show(mesh, isStatic: true).Add(new MeshCollider { Mesh = mesh }).SceneObject;

    // Rocks reach well below their foot, so that none shows its underside on a slope.
    private static Mesh Boulder(int variety)
    {
        var mesh = new MeshBuilder(variety) { Variation = 0.11f };
        var height = mesh.Range(0.7f, 1.15f);
        mesh.At(default, default, new(1, 1, mesh.Range(0.7f, 0.95f)), rock => rock.Lathe(
            [(0.8f, -0.5f), (0.95f, height * 0.3f), (0.62f, height * 0.82f), (0, height)], Tint(variety), 6, 0.19f));
        // The remainder gives three degrees of moss: 0, 0.35 and 0.7. Variety 5, for example,
        // leaves 2 and gets 0.7.
        return Weathered(mesh.DarkenTowardGround(0.5f, 0.8f), moss: variety % 3 * 0.35f);
    }

    private static Mesh Outcrop(int variety)
    {
        var mesh = new MeshBuilder(20 + variety) { Variation = 0.12f };
        for (var slab = 0; slab < 3; slab++)
        {
            // The slabs step down along X: the height factors are 1.4, 0.98 and 0.56, at offsets
            // of -0.36, 0.06 and 0.48.
            var height = mesh.Range(0.85f, 1.1f) * (1.4f - 0.42f * slab);
            var foot = new Vector3(0.42f * slab - 0.36f, 0, mesh.Range(-0.15f, 0.15f));
            mesh.At(foot, new(0, mesh.Range(-15, 15), 9), new(0.56f, 1, 0.85f - 0.1f * slab), rock => rock.Lathe(
                [(1, -0.6f), (0.95f, height * 0.5f), (0.62f, height * 0.92f), (0, height)], Tint(variety), 6, 0.15f));
        }

        return Weathered(mesh.DarkenTowardGround(0.7f, 0.72f), moss: 0.6f);
    }

    /// <summary>
    /// Slabs that lean on a core, without a hollow between them to fall into. Its front is 9.5 m ahead of its middle.
    /// </summary>
    private static Mesh BuildCrag()
    {
        ReadOnlySpan<(float X, float Z, float Radius, float Height)> slabs =
        [
            (0.5f, 0, 7.6f, 11), (-0.5f, 5.4f, 4.8f, 6.5f), (-5, 4.4f, 4.2f, 8.5f), (4.6f, 4.6f, 4.3f, 5), (-3.5f, -1, 5.6f, 15),
            (5.6f, -1.5f, 4, 7), (0, -5.2f, 4.6f, 8), (-7.8f, 5.6f, 2.2f, 2.8f), (7.4f, 6, 2, 3.2f),
        ];
        var mesh = new MeshBuilder(3) { Variation = 0.07f };
        foreach (var (x, z, radius, height) in slabs)
        {
            // Only the width is scaled by the radius, so profile heights are already in metres and
            // the foot lies 4 m down.
            mesh.At(new(x, 0, z), new(0, mesh.Range(0, 50), 5), new(radius, 1, radius), slab => slab.Lathe(
                [(1, -4), (0.94f, height * 0.45f), (0.66f, height * 0.88f), (0, height)], Tint((int)height), 7, 0.13f));
        }

        return Weathered(mesh);
    }

    /// <summary>
    /// Four shades, from 0.3 to 0.9 of the way to Stone. The crag passes truncated heights: 8.5
    /// becomes 8, leaves 0 and gives 0.3.
    /// </summary>
    private static Color Tint(int variety) => Color.Lerp(Palette.Slate, Palette.Stone, 0.3f + variety % 4 * 0.2f);
}
