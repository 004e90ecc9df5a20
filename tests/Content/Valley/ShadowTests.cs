/*
 * Checks that the flat shadow meshes cover the dark pixels of their texture without drawing the
 * whole frame. The texture holds its outlines side by side, and a mesh's outline is told from its
 * texture coordinates. Each pixel of that strip is then tested against the mesh's triangles in
 * texture space.
 */
using Emberwatch.Content.Valley;

namespace Emberwatch.Tests.Content.Valley;

public sealed class ShadowTests : EngineTest
{
    private const int Outlines = 3;

    [Fact]
    public void A_still_things_shadow_lies_under_every_pixel_that_its_outline_darkens()
    {
        var valley = new SceneObject("Test");
        Landscape.Build(valley);
        var shadows = valley.GetAllInTree<MeshRenderer>().Where(renderer => renderer.Material.MainTexture?.Name == "Shadows");

        // A few of each outline, told apart by the third of the texture that they show.
        var checkedOutlines = new int[Outlines];
        foreach (var renderer in shadows)
        {
            var (mesh, texture) = (renderer.Mesh!, renderer.Material.MainTexture!);
            // An empty mesh has no coordinates to average.
            if (mesh.TriangleCount == 0) continue;
            // A mean U of 0.5 gives 1.5, cut to 1, the middle strip.
            var outline = (int)(mesh.Uvs!.Average(uv => uv.X) * Outlines);
            // The count keeps rising past three, but only the first three of an outline are
            // checked, because each check compares many pixels with many triangles.
            if (checkedOutlines[outline]++ < 3) Check(mesh, texture, outline);
        }

        Assert.All(checkedOutlines, count => Assert.True(count > 0));
    }

    private static void Check(Mesh mesh, Texture texture, int outline)
    {
        var (uvs, indices, pixels) = (mesh.Uvs!, mesh.Indices, texture.Pixels);
        var (dark, clear) = (0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (column, row) = (i % texture.Width, i / texture.Width);
            // Integer arithmetic picks the strip: in a texture 300 wide, column 150 gives 450 /
            // 300 = 1.
            if (column * Outlines / texture.Width != outline) continue;
            var middle = new Vector2((column + 0.5f) / texture.Width, (row + 0.5f) / texture.Height);
            var isUnder = Enumerable.Range(0, indices.Length / 3).Any(t =>
                Inside(middle, uvs[indices[3 * t]], uvs[indices[3 * t + 1]], uvs[indices[3 * t + 2]]));
            if (pixels[i].A > 0) Assert.True(isUnder, $"A dark pixel at {column}, {row} is left out");
            if (pixels[i].A > 0) dark++;
            else if (!isUnder) clear++;
        }

        // The clear corners of its frame are left out, or the shadow would cost as much to draw as the whole frame.
        Assert.True(dark > 0 && clear > 0, $"{dark} dark pixels, {clear} clear ones left out");
    }

    private static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
        // Equal signs mean that the point is on the same side of all three edges. Both signs are
        // allowed, so the winding does not matter, and a point on an edge counts as inside. For
        // (0,0), (1,0), (0,1) the point (0.25, 0.25) gives 0.25, 0.5 and 0.25.
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
