namespace Emberwatch.Toolkit.Placement;

/// <summary>Keeps an expander up to date while its screen is being built, and removes itself once that is live.</summary>
public sealed class GridLayoutExpanderLiveEditorUpdate : Component
{
    public required GridLayoutCellXZExpander gridLayoutCellXZExpander;

    protected override void OnCreate()
    {
        Get<UiRect>()?.SizeChanged += Recalculate;
        Destroy();
    }

    protected override void OnDestroy() => Get<UiRect>()?.SizeChanged -= Recalculate;

    private void Recalculate() => gridLayoutCellXZExpander.RecalculateGridLayout();
}
