/*
 * Puts flat coloured cards in front of a camera, draws them in a real window and compares pixels
 * of the virtual screen with the expected colours. Card builds the geometry, and AssertShown
 * projects the centre of each card through the same camera to find the pixel to read. Where a card
 * must not show, the tests expect blue, the fog colour that the constructor sets.
 */
using Emberwatch.Tests.Desktop.Support;

namespace Emberwatch.Tests.Desktop.Drawing;

public sealed class WorldRendererTests : WindowTest
{
    private const int Hand = 3;

    private static readonly Color Blue = new(0, 0, 1);

    private readonly Camera _camera = Place(new Camera { HandLayers = LayerMask.Of(Hand) });

    /// <summary>
    /// With a density of 0, the fog tints no card, so colours can be compared exactly.
    /// </summary>
    public WorldRendererTests(VirtualScreen screen) : base(screen) => (Atmosphere.FogColor, Atmosphere.FogDensity) = (Blue, 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Things_show_where_the_camera_projects_them_and_only_from_the_front(bool isStatic)
    {
        _camera.Transform.SetPose(new Vector3(1, 0, -2), Rotations.Euler(-5, 20, 0));
        var plain = Card(new Vector3(8, 3, 10), Color.Red, isStatic);
        var mirrored = Card(new Vector3(2, -2, 10), Color.Green, isStatic);
        var turnedAway = Card(new Vector3(5, -2, 10), Color.Red, isStatic);
        // A negative scale reverses the winding of the triangles, yet this card still faces the
        // camera and must show. The half turn below really presents the back, which must stay
        // invisible.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        turnedAway.Transform.Rotation = Rotations.Yaw(180);

        AssertShown((plain, Color.Red), (mirrored, Color.Green), (turnedAway, Blue));
    }

    [Fact]
    public void Merged_meshes_go_and_come_back_one_by_one()
    {
        var (left, right) = (Card(new Vector3(1, -2, 10), Color.Red), Card(new Vector3(4, -2, 10), Color.Green));
        AssertShown((left, Color.Red), (right, Color.Green));
        // Both cards are static and share a material, so a single draw call has to cover them.
        // This makes sure that the steps below really work on a merged mesh.
        Assert.Equal(1, Host.Counts.DrawCalls);

        left.SceneObject.SetActive(false);
        AssertShown((left, Blue), (right, Color.Green));

        left.SceneObject.SetActive(true);
        // One card returns, another goes for good and a third arrives before the next look, so the
        // merged mesh has to take in all three changes together.
        right.SceneObject.Destroy();
        var planted = Card(new Vector3(7, -2, 10), Color.Yellow);
        AssertShown((left, Color.Red), (right, Blue), (planted, Color.Yellow));
    }

    [Fact]
    public void A_held_thing_shows_through_a_wall_and_a_layer_ends_at_its_distance()
    {
        // Of the two cards on layer 5, the one at a depth of 5 lies within this distance of 8 and
        // the one at 10 lies beyond it.
        _camera.LayerCullDistances[5] = 8;
        // The wall. Seen from the origin, the line to the held card at (-2, -1, 3) crosses it at
        // about (-0.67, -0.33, 1), so without the hand layer green would show there.
        Card(new Vector3(-1, 0, 1), Color.Green);
        var held = Card(new Vector3(-2, -1, 3), Color.Red, isStatic: false, Hand);
        var near = Card(new Vector3(1.5f, -2, 5), Color.Red, layer: 5);
        var far = Card(new Vector3(8, -2, 10), Color.Red, layer: 5);

        AssertShown((held, Color.Red), (near, Color.Red), (far, Blue));
    }

    // An odd size halves unevenly, down to a single pixel. A level missing from that chain would leave the texture black.
    [Fact]
    public void A_far_texture_shows_the_blend_of_its_fine_detail()
    {
        // As the width is odd, the colours alternate down the columns as well as along the rows.
        var stripes = new Texture("Stripes", 255, 17, () => [.. Enumerable.Range(0, 255 * 17)
            .Select(i => (Color32)(i % 2 == 0 ? Color.Red : Color.Green))]);
        var card = Card(new Vector3(0, 0, 60), Color.White);
        card.Material = Material.Glowing with { MainTexture = stripes };

        Show(3);
        var place = _camera.WorldToScreen(card.Transform.Position);
        var seen = Desk.Look()[(VirtualScreen.Height - (int)place.Y) * VirtualScreen.Width + (int)place.X];
        // One unblended texel would be near 0 in red or green, and a black texture in both. Only a
        // mixture puts both channels in this range.
        Assert.InRange(seen.R, 60, 200);
        Assert.InRange(seen.G, 60, 200);
    }

    /// <summary>Two metres square, facing -Z.</summary>
    private static MeshRenderer Card(Vector3 position, Color color, bool isStatic = true, int layer = 0)
    {
        // The corners run clockwise as seen from -Z, which makes that side the front. V is 0 at
        // the upper edge, so the first row of a texture is at the top.
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        Vector2[] uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        var mesh = new Mesh(
            corners, [.. corners.Select(_ => -Vector3.UnitZ)], [color, color, color, color], [0, 1, 2, 0, 2, 3], uvs);
        var card = Place(new MeshRenderer { Mesh = mesh, Material = Material.Glowing, IsStatic = isStatic }, position);
        card.SceneObject.Layer = layer;
        return card;
    }

    private void AssertShown(params (MeshRenderer Card, Color32 Color)[] expected)
    {
        // By the third frame, the server has surely put the first one on the screen.
        Show(3);
        var picture = Desk.Look();
        Assert.Equal(expected.Select(entry => entry.Color), expected.Select(entry =>
        {
            // WorldToScreen counts Y from the bottom and the picture starts at the top, hence the
            // subtraction.
            var place = _camera.WorldToScreen(entry.Card.Transform.Position);
            return picture[(VirtualScreen.Height - (int)place.Y) * VirtualScreen.Width + (int)place.X];
        }));
    }
}
