/*
 * Checks three layout and transform helpers: a grid that resizes its cells, a billboard that turns
 * with the camera, and a position set on start. Their effect is read after a Step.
 */
using Emberwatch.Content.Screens;
using Emberwatch.Toolkit.Placement;

namespace Emberwatch.Tests.Toolkit.Placement;

public sealed class PlacementTests : EngineTest
{
    /// <summary>
    /// Three cells share the 630 width, 210 each. Without a row count the height keeps the 100 by
    /// 50 shape, giving 105; two rows split 300 into 150, and square cells take the smaller side.
    /// </summary>
    [Theory]
    [InlineData(0, false, 210, 105)]
    [InlineData(2, false, 210, 150)]
    [InlineData(2, true, 150, 150)]
    public void Cells_fill_the_row_after_a_resize_even_through_no_size(int rows, bool square, float width, float height)
    {
        // The first layout happens at zero size, which must not spoil the proportions used after
        // the resize.
        var rect = UiRect.Sized(0, 0);
        var grid = SpawnCanvas(canvas => canvas.Grid(rect, new Vector2(100, 50), spacing: 0));
        grid.Add(new GridLayoutCellXZExpander
        {
            changeCellHeightToFitAllInside = true,
            rowsCount = rows,
            keepCellsSquare = square,
        });
        Step();

        rect.Size = new Vector2(630, 300);
        Step();
        Near.Equal(new Vector3(width, height, 0), new Vector3(grid.Get<UiGridLayout>()!.CellSize, 0));
    }

    [Fact]
    public void An_upright_billboard_keeps_its_heading_under_a_camera_that_looks_straight_down()
    {
        var (camera, board) = (Place(new Camera()), Place(new FaceCamera { onlyYRotation = true }));
        // The first view sets a heading along X; the second looks straight down and has no
        // horizontal heading of its own, so the board must keep the first.
        foreach (var view in new[] { Rotations.Euler(30, 90, 0), Rotations.Euler(90, 0, 0) })
        {
            camera.Transform.Rotation = view;
            Step();
            Near.Equal(Vector3.UnitX, board.Transform.Forward);
        }
    }

    /// <summary>
    /// The target takes the mover's height plus the offset, 2 + 1 = 3, not its own 0 plus 1.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_start_offset_applies_only_when_asked_for(bool use, float height)
    {
        var moved = Place(new Blank()).Transform;
        var mover = new ChangePositionOnStart { transformToMove = moved, offsetPosition = Vector3.UnitY, useOutsideEditor = use };
        Place(mover, new(0, 2, 0));
        Step();
        Assert.Equal(height, moved.Position.Y);
    }
}
