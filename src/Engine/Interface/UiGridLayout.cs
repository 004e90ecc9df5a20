namespace Emberwatch.Engine.Interface;

/// <summary>Puts the active children in equal cells, row by row from the top left, as many to a row as fit.</summary>
public sealed class UiGridLayout : Component, IUiLayout
{
    /// <summary>Cells sized to fill a row exactly must not lose the last one to rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => UiTree.Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => UiTree.Change(ref field, value); }
    public Margins Padding { get; set => UiTree.Change(ref field, value); }

    /// <summary>Where the block of cells sits; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => UiTree.Change(ref field, value); } = Anchor.TopLeft;

    internal override bool ShapesLayout => true;

    void IUiLayout.Arrange(UiRect rect)
    {
        var children = UiTree.TakeChildren(Transform);
        var pitch = CellSize + Spacing;
        var fitting = (int)((rect.Size.X - Padding.Total.X + Spacing.X + Slack) / pitch.X);
        var columns = Math.Max(1, Math.Min(fitting, children.Count));
        var rows = (children.Count + columns - 1) / columns;
        var block = new Vector2(columns, rows) * pitch - Spacing;
        var corner = Padding.BottomLeft - (Padding.Total + block) * Alignment;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Hang(Alignment, corner + new Vector2(i % columns, rows - 1 - i / columns) * pitch, CellSize);
        }

        ListPool<UiRect>.Return(children);
    }
}
