/*
 * Draws a small picture and then one 1024 wide on the same canvas, and reads one pixel of each
 * from the virtual screen, to show that neither is lost when the atlas has to make room.
 */
using Emberwatch.Content.Screens;
using Emberwatch.Tests.Desktop.Support;

namespace Emberwatch.Tests.Desktop.Interface;

public sealed class AtlasTests(VirtualScreen screen) : WindowTest(screen)
{
    // The atlas starts narrower than the widest picture that it takes.
    [Fact]
    public void A_picture_too_wide_for_the_atlas_as_it_is_shows_with_what_was_drawn_before_it()
    {
        const int width = 1024, height = 16;
        SpawnCanvas(canvas =>
        {
            canvas.Image(UiRect.At(Anchor.BottomLeft, 100, 100, 8, 8), new Sprite(Plain("Small", 8, 8, Color.Red)));
            return canvas.Image(
                UiRect.At(Anchor.BottomLeft, 200, 50, width, height), new Sprite(Plain("Large", width, height, Color.Green)));
        });

        Show(3);
        var picture = Desk.Look();
        Color32 At(int x, int y) => picture[(VirtualScreen.Height - y) * VirtualScreen.Width + x];
        // Both points lie well inside their pictures: 104 is the middle of 100 to 108, and 58 is
        // half the height of the bar that starts at 50.
        Assert.Equal([(Color32)Color.Red, (Color32)Color.Green], [At(104, 104), At(700, 58)]);
    }

    private static Texture Plain(string name, int width, int height, Color color) =>
        new(name, width, height, () => [.. Enumerable.Repeat((Color32)color, width * height)]);
}
