/*
 * Checks the item models found by reflection for triangle count, centring and icon, and renders a
 * two-box model to prove that icons respect depth and orientation.
 */
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;

namespace Emberwatch.Tests.Content.Models;

public sealed class ItemModelTests
{
    [Fact]
    public void Every_item_is_cheap_to_draw_and_has_a_whole_icon_of_its_own()
    {
        var models = typeof(ItemModels).GetFields().Select(field => field.GetValue(null)).OfType<ItemModel>().ToList();

        Assert.All(models, model =>
        {
            Assert.InRange(model.Mesh.TriangleCount, 1, 160);
            Near.Equal(Vector3.Zero, model.Mesh.Bounds.Centre);
            var pixels = model.Icon.Texture.Pixels;
            Assert.InRange(pixels.Count(pixel => pixel.A == 255), pixels.Length / 20, pixels.Length);
            for (var i = 0; i < Icons.Size; i++)
            {
                // The terms walk the first row, the last row backwards, the left column and the
                // right column upward; any opacity there would mean a drawing cut off by the edge.
                Assert.Equal(0, pixels[i].A + pixels[^(i + 1)].A + pixels[i * Icons.Size].A + pixels[^(i * Icons.Size + 1)].A);
            }
        });
        Assert.Distinct(models.Select(model => string.Concat(model.Icon.Texture.Pixels)));
    }

    [Fact]
    public void An_icon_shows_the_nearer_surface_the_right_way_up_and_round()
    {
        var icon = Icons.Of("flag", () => new MeshBuilder()
            .Box(new(0.5f, 0.5f, -1), Vector3.One, Color.Red)
            .Box(default, new(2, 2, 0.1f), Color.Green)
            .Build(), pose: default);

        bool IsRed(int x, int y) => icon.Texture.Pixels[y * Icons.Size + x] is { R: > 0, G: 0 };
        // The red box sits up and to the right, so only (72, 24) may be red; the green plate,
        // added later, would cover it if depth were ignored.
        Assert.Equal([false, true, false, false], [IsRed(24, 24), IsRed(72, 24), IsRed(24, 72), IsRed(72, 72)]);
    }
}
