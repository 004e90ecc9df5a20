namespace Emberwatch.Engine.Interface;

/// <summary>A component that places or sizes rectangles at the end of every frame, children before their parents.</summary>
internal interface IUiLayout
{
    void Arrange(UiRect rect);
}

/// <summary>Left to right, or top to bottom.</summary>
public enum StackDirection { Row, Column }

/// <summary>Lines up the active children, each at its own size. One that stretches across the line keeps doing so.</summary>
public sealed class UiStackLayout : Component, IUiLayout
{
    public StackDirection Direction { get; set => UiTree.Change(ref field, value); }
    public float Spacing { get; set => UiTree.Change(ref field, value); }
    public Margins Padding { get; set => UiTree.Change(ref field, value); }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => UiTree.Change(ref field, value); } = Anchor.Centre;

    /// <summary>Keeps the rectangle as long as the line of children and the padding.</summary>
    public bool HugsContent { get; set => UiTree.Change(ref field, value); }

    internal override bool ShapesLayout => true;

    void IUiLayout.Arrange(UiRect rect)
    {
        var children = UiTree.TakeChildren(Transform);
        var (along, across) = Direction == StackDirection.Row ? (0, 1) : (1, 0);
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children) length += (child.OffsetMax - child.OffsetMin)[along];
        if (HugsContent) rect.Size = rect.Size.WithElement(along, length + Padding.Total[along]);

        var origin = Padding.BottomLeft - Padding.Total * Alignment;
        var next = origin[along] - length * Alignment[along];
        if (Direction == StackDirection.Column) children.Reverse();
        foreach (var child in children)
        {
            var size = child.OffsetMax - child.OffsetMin;
            Pin(child, along, next, size[along]);
            next += size[along] + Spacing;
            if (child.AnchorMin[across] != child.AnchorMax[across]) continue;
            Pin(child, across, origin[across] - size[across] * Alignment[across], size[across]);
        }

        ListPool<UiRect>.Return(children);
    }

    private void Pin(UiRect child, int axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, Alignment[axis]);
        child.AnchorMax = child.AnchorMax.WithElement(axis, Alignment[axis]);
        child.OffsetMin = child.OffsetMin.WithElement(axis, start);
        child.OffsetMax = child.OffsetMax.WithElement(axis, start + length);
    }
}
