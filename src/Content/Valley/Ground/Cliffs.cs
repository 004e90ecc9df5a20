/*
 * Raises a closed ring of cliffs round the rim, with pines on the ledges and fallen blocks at the
 * foot, and a separate ring of fence panels as the barrier. The rock is a grid: columns run round
 * the valley and rows climb the Profile, and Corner turns a column and a row into a point. Face
 * builds one sector of it as a mesh, once for the program, and Build shows those meshes and adds
 * the barrier.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Content.Valley.Plants;

namespace Emberwatch.Content.Valley.Ground;

/// <summary>The wall of rock round the valley, and the unseen barrier along its foot.</summary>
internal static class Cliffs
{
    private const int Sectors = 24;
    private const int ColumnsPerSector = 8;
    /// <summary>
    /// 192 columns, each 1.875 degrees wide.
    /// </summary>
    private const int Columns = Sectors * ColumnsPerSector;
    private const int BarrierPanels = 96;

    /// <summary>
    /// From the foot upward: metres back from the rim, and the share of the full height. Walls and ledges take turns.
    /// </summary>
    private static readonly (float Back, float Rise)[] Profile =
        [(-0.4f, -0.08f), (1, 0.14f), (2, 0.28f), (5.5f, 0.36f), (7, 0.58f), (11.5f, 0.67f), (14, 0.88f), (20, 1), (32, 0.8f)];

    private static readonly Material Skyline = new() { IsSkyline = true };
    /// <summary>
    /// Static fields are set in the order they are written, and Face reads Profile, so this has to
    /// stay below it.
    /// </summary>
    private static readonly Mesh[] Faces = [.. Enumerable.Range(0, Sectors).Select(Face)];

    public static void Build(SceneObject valley)
    {
        var cliffs = valley.Child("Cliffs");
        cliffs.Layer = Layers.Ground;
        foreach (var face in Faces) cliffs.Child("Cliff").Show(face, Skyline);

        var barrier = valley.Child("Barrier");
        barrier.Layer = Layers.Barriers;
        // The last panel ends at post 96, whose bearing is 360 degrees, and so closes the ring at
        // post 0.
        for (var i = 0; i < BarrierPanels; i++)
            Fence.AddPanel(barrier, BarrierPost(i), BarrierPost(i + 1), thickness: 4, height: 60);
    }

    private static Vector2 BarrierPost(int index)
    {
        var bearing = 360f * index / BarrierPanels;
        return Compass.Point(bearing, Places.RimAt(bearing) + 1);
    }

    /// <summary>
    /// The sector number seeds both builders, so each sector has its own shape, and the same one on
    /// every run. Adding or dropping a random draw changes all that come after it in that builder.
    /// </summary>
    private static Mesh Face(int sector)
    {
        var (rock, pines) = (new MeshBuilder(sector) { Variation = 0.07f }, new MeshBuilder(sector));
        for (var column = sector * ColumnsPerSector; column < (sector + 1) * ColumnsPerSector; column++)
        {
            for (var row = 0; row < Profile.Length - 1; row++) AddPanel(rock, pines, column, row);
            if (rock.Range(0, 1) < 0.55f) AddScree(rock, (column + rock.Range(0, 1)) * 360 / Columns);
        }

        return pines.Add(Rocks.Weathered(rock)).Build();
    }

    private static void AddPanel(MeshBuilder rock, MeshBuilder pines, int column, int row)
    {
        var (a, b) = (Corner(column, row), Corner(column, row + 1));
        var (c, d) = (Corner(column + 1, row + 1), Corner(column + 1, row));
        // The rows where the Profile steps back far and climbs little, such as row 2, from 2 to
        // 5.5 metres back. Row 7 is the top, which slopes down behind.
        var isLedge = row is 2 or 4 or 7;
        var color = Color.Lerp(Palette.Slate, Palette.Stone, 0.15f + 0.3f * Noise.Speckle(column / 3, row, 45));
        if (isLedge) color = Color.Lerp(Palette.DarkMoss, color, 0.3f + Noise.Smooth(a.OnMap(), 12, 49));
        // The diagonal alternates like a chessboard, so the facets don't all lean one way.
        if ((column + row) % 2 == 0) rock.Face(color, a, b, c).Face(color, a, c, d);
        else rock.Face(color, a, b, d).Face(color, b, c, d);

        if (!isLedge || pines.Range(0.1f, 0.6f) > Noise.Smooth(a.OnMap(), 16, 48)) return;
        // Nearly a third of the way in from the ledge's edge, and sunk so that the slope leaves no
        // gap under the trunk.
        var foot = Vector3.Lerp(a, b, 0.3f) - Vector3.UnitY * 1.2f;
        pines.At(foot, default, new Vector3(pines.Range(0.5f, 0.95f)), pine => pine.Add(TreeModels.Pines[column % 5].Far));
    }

    // It lies behind the barrier, and so needs no collider.
    private static void AddScree(MeshBuilder rock, float bearing)
    {
        var (radius, height) = (rock.Range(1, 2.6f), rock.Range(0.6f, 1.1f));
        var color = Color.Lerp(Palette.Slate, Palette.Stone, rock.Range(0.1f, 0.5f));
        var foot = Land.At(Compass.Point(bearing, Places.RimAt(bearing) - 1 + radius));
        // The scale applies to height as well, so height counts in radii: 0.8 with a radius of 2
        // makes a block 1.6 metres tall.
        rock.At(foot, new(0, rock.Range(0, 360), 0), new Vector3(radius), block => block.Lathe(
            [(1.1f, -0.5f), (0.95f, height * 0.3f), (0.5f, height * 0.85f), (0, height)], color, 5, 0.26f));
    }

    /// <summary>
    /// Depends on nothing but column and row, so neighbouring panels, and sectors built apart, get
    /// identical corners and meet without cracks.
    /// </summary>
    private static Vector3 Corner(int column, int row)
    {
        // Column 192 becomes 0, which joins the last sector to the first.
        column %= Columns;
        var bearing = (column + 0.3f * Noise.Speckle(column, row, 41)) * 360 / Columns;
        var rim = Compass.Point(bearing, Places.RimAt(bearing));
        var height = 34 + 14 * Noise.Smooth(rim, 55, 42) + 8 * Noise.Smooth(rim, 15, 43);
        // Whole columns stand forward or back, which makes buttresses and chimneys.
        var recess =
            (1 + Noise.Speckle(column, 0, 44)) * MathF.Min(0.5f + 0.7f * row, 2.4f) + 0.4f * Noise.Speckle(column, row, 46);
        // Row 0 has a negative rise, which buries the foot: with a height of 34, about 2.7 metres
        // below the rim's ground. Rows share the broad noise in pairs, since row / 2 drops the
        // remainder.
        var rise = Profile[row].Rise * (1 + 0.16f * Noise.Smooth(rim, 11, 50 + row / 2) + 0.03f * Noise.Speckle(column, row, 47));
        return (rim + rim.Normalized() * (Profile[row].Back + recess)).AtHeight(Land.At(rim).Y + height * rise);
    }
}
