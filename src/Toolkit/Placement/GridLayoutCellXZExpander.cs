namespace Emberwatch.Toolkit.Placement;

/// <summary>Sizes the cells of a grid so that a set number of them fills a row.</summary>
public sealed class GridLayoutCellXZExpander : Component
{
    /// <summary>By default the one on the same object.</summary>
    public UiGridLayout? gridLayout;

    public int amountPerRow = 3;
    public bool changeCellHeightToFitAllInside;
    public int rowsCount;
    public bool keepCellsSquare;

    public void RecalculateGridLayout()
    {
        if (!gridLayout.IsPresent() || amountPerRow <= 0 || !TryGet<UiRect>(out var rect)) return;
        var cell = gridLayout.CellSize;
        if (cell.X == 0 || cell.Y == 0) return;

        var room = rect.Size - gridLayout.Padding.Total;
        cell *= (room.X - gridLayout.Spacing.X * (amountPerRow - 1)) / amountPerRow / cell.X;
        if (changeCellHeightToFitAllInside && rowsCount > 0)
        {
            cell.Y = (room.Y - gridLayout.Spacing.Y * (rowsCount - 1)) / rowsCount;
            if (keepCellsSquare) cell = new Vector2(MathF.Min(cell.X, cell.Y));
        }

        // Cells of no size would lose their proportions, and could never grow back.
        if (cell is { X: > 0, Y: > 0 }) gridLayout.CellSize = cell;
    }

    protected override void OnCreate()
    {
        gridLayout ??= Get<UiGridLayout>();
        Get<UiRect>()?.SizeChanged += RecalculateGridLayout;
    }

    protected override void OnEnable() => RecalculateGridLayout();

    protected override void Start() => RecalculateGridLayout();

    protected override void OnDestroy() => Get<UiRect>()?.SizeChanged -= RecalculateGridLayout;
}
