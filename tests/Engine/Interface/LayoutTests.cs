/*
 * Checks where interface elements end up on the screen, in pixels counted from the bottom left
 * with y upwards. Tests build a canvas with SpawnCanvas, change it, step a frame where the layout
 * has to catch up, and compare centres through AssertAt. The row tests share SpawnRow, whose text
 * has a width that depends on the font, so their expected places are worked out from the measured
 * width.
 */
using Emberwatch.Content.Screens;

namespace Emberwatch.Tests.Engine.Interface;

public sealed class LayoutTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720, 1220, 675)]
    [InlineData(2340, 1080, 2250, 1012.5f)] // scaled by the height
    [InlineData(640, 720, 610, 697.5f)]     // scaled by the width
    public void An_anchored_element_keeps_to_its_corner_in_any_window(int width, int height, float x, float y)
    {
        // The centre lies 10 + 50 left of the corner and 20 + 25 below it, times the smaller of
        // width / 1280 and height / 720. At 2340 x 1080 that is 1.5, giving 2340 - 90 = 2250 and
        // 1080 - 67.5 = 1012.5.
        var rect = SpawnCanvas(canvas => canvas.Image(UiRect.At(Anchor.TopRight, -10, -20, 100, 50), null)).Get<UiRect>()!;
        Screen.Resize(width, height);
        AssertAt(new Vector2(x, y), rect);
    }

    [Fact]
    public void Transforms_move_turn_and_scale_what_is_drawn_and_what_is_hit()
    {
        var arm = UiRect.Sized(200, 20);
        var tip = UiRect.At(Anchor.Right, 0, 0, 20, 20);
        // ElementAt below has to find this element, so it must take part in hit tests.
        tip.BlocksPointer = true;
        SpawnCanvas(canvas => canvas.Element("Arm", arm).Image(tip, null));
        arm.Transform.LocalPosition = new Vector3(10, 0, 0);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        arm.Transform.LocalScale = new Vector3(2);

        List<PlacedGraphic> drawn = [];
        UiTree.CollectGraphics(drawn);
        // The arm's centre is at (640 + 10, 360). The tip's centre is 100 - 10 = 90 along the arm,
        // which the scale doubles and the quarter turn points upwards: 360 + 180 = 540. The arm
        // draws nothing itself, so the tip is the first graphic.
        Near.Equal(new Vector3(650, 540, 0), new Vector3(Vector2.Transform(drawn[0].Size / 2, drawn[0].ToScreen), 0));
        Assert.Same(tip, UiTree.ElementAt(new Vector2(665, 555)));
        // Scaled by 2, the tip covers x from 630 to 670, so 665 hits and 675 misses.
        Assert.Null(UiTree.ElementAt(new Vector2(675, 555)));

        tip.ScreenPosition = new Vector2(100, 200);
        // ScreenPosition places the anchored point, the middle of the tip's right edge. The turn
        // has made that the top, so the centre is 10 x 2 pixels lower.
        AssertAt(new Vector2(100, 180), tip);
    }

    [Fact]
    public void A_row_closes_up_around_hidden_children_and_follows_the_width_of_its_texts()
    {
        var (row, first, last, text) = SpawnRow();
        Assert.True(text.Fits);
        // The square, the bar and two gaps take 30 + 50 + 20 = 100, which leaves 120 to 160 for
        // the text.
        Assert.InRange(row.Size.X, 220, 260);

        text.SceneObject.SetActive(false);
        Step();
        AssertAt(new Vector2(15, 20), first);
        // The hidden text gives up its gap as well as its width: 30 + 10 + 25 = 65.
        AssertAt(new Vector2(65, 20), last);
    }

    /// <summary>Each change comes after quiet frames, in which the layout has nothing to do.</summary>
    [Theory]
    [InlineData("a child switched off")]
    [InlineData("wider spacing")]
    [InlineData("a wider child")]
    [InlineData("a child moved to the front")]
    [InlineData("a new child")]
    [InlineData("a longer text")]
    public void A_row_follows_a_change_after_frames_without_one(string change)
    {
        var (row, first, last, text) = SpawnRow();
        var width = text.Get<UiRect>()!.Size.X;
        Step(3);
        // The bar's centre follows the square, a gap, the text, another gap and half the bar: 30 +
        // 10 + width + 10 + 25.
        AssertAt(new Vector2(75 + width, 20), last);

        var added = UiRect.Sized(20, 20);
        var expected = 75 + width;
        switch (change)
        {
            case "a child switched off":
                first.SceneObject.SetActive(false);
                // The square's 30 and the gap after it.
                expected -= 40;
                break;
            case "wider spacing":
                row.Get<UiStackLayout>()!.Spacing = 20;
                // Two gaps, ten wider each.
                expected += 20;
                break;
            case "a wider child":
                first.Size = new Vector2(60, 30);
                expected += 30;
                break;
            case "a child moved to the front":
                last.Transform.SiblingIndex = 0;
                // Now first in the row, the bar is centred at half its own width of 50.
                expected = 25;
                break;
            case "a new child":
                row.SceneObject.Element("Added", added).Transform.SiblingIndex = 0;
                // The new child is put in front, so its 20 and one gap push the bar along.
                expected += 30;
                break;
            case "a longer text":
                text.Text = "Pick up the log and the axe";
                // The text's new width can be read only after a frame has measured it.
                Step();
                expected += text.Get<UiRect>()!.Size.X - width;
                // Guards the case itself: if the text had not grown, the final check would prove
                // nothing.
                Assert.True(expected > 75 + width);
                break;
        }

        Step();
        AssertAt(new Vector2(expected, 20), last);
    }

    [Fact]
    public void Columns_and_grids_fill_from_the_top()
    {
        var heading = Elements.Line(40);
        UiRect[] cells = [new(), new(), new()];
        SpawnCanvas(canvas =>
        {
            var column = canvas.Column(UiRect.At(Anchor.BottomLeft, 0, 0, 210, 400), spacing: 10);
            column.Element("Heading", heading);
            var grid = column.Grid(Elements.Line(300), new Vector2(100, 50), spacing: 10);
            foreach (var cell in cells) grid.Element("Cell", cell);
            return column;
        });

        // The column stretches the heading to its own width of 210.
        Assert.Equal(new Vector2(210, 40), heading.Size);
        AssertAt(new Vector2(105, 380), heading);
        // The grid starts below the heading and a gap, at 400 - 40 - 10 = 350. Two cells and a gap
        // fill the 210 exactly, so the second is centred at (110 + 50, 350 - 25), and the third
        // wraps to 350 - 60 - 25 = 265.
        AssertAt(new Vector2(160, 325), cells[1]);
        AssertAt(new Vector2(50, 265), cells[2]);
    }

    [Theory]
    [InlineData("Keep the fire", 200, 30, 1, false, true)]
    [InlineData("Keep the fire", 100, 60, 2, false, true)]
    [InlineData("Keep the fire", 100, 24, 1, true, true)]
    [InlineData("Keep\n\nfire", 200, 80, 3, false, true)]
    [InlineData("Чувствительность", 60, 200, 1, true, false)]
    public void Text_wraps_and_shrinks_to_fit(string words, float width, float height, int lines, bool shrinks, bool fits)
    {
        var text = SpawnCanvas(canvas => canvas.Element("Text", UiRect.Sized(width, height))
            .Add(new UiText { Text = words, Wrap = true, AutoSize = true }));
        // Wrapping is tried before shrinking: a box 60 high takes two lines at full size, while
        // one 24 high forces a single smaller line. An empty line counts as a line, and a long
        // word that stays too wide even when shrunk is reported as not fitting.
        var block = text.BlockIn(new Vector2(width, height));
        Assert.Equal((lines, shrinks, fits), (block.Lines.Count, block.FontSize < text.FontSizeMax, text.Fits));
    }

    private static void AssertAt(Vector2 centre, UiRect rect) =>
        Near.Equal(new Vector3(centre, 0), new Vector3(rect.PointOnScreen(Anchor.Centre), 0));

    /// <summary>A row along the bottom left: a square, a text and a bar, ten pixels apart.</summary>
    private (UiRect Row, UiRect First, UiRect Last, UiText Text) SpawnRow()
    {
        // The row is given no width, since it takes that from its children; its height of 40
        // centres them at y = 20.
        var (row, first, last) = (UiRect.At(Anchor.BottomLeft, 0, 0, 0, 40), UiRect.Sized(30, 30), UiRect.Sized(50, 20));
        var text = SpawnCanvas(canvas =>
        {
            var line = canvas.Row(row, spacing: 10);
            line.Element("First", first);
            var middle = line.Text(UiRect.Sized(0, 30), TextStyle.Body, "Pick up the log");
            line.Element("Last", last);
            return middle;
        });
        return (row, first, last, text);
    }
}
