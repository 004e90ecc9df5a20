using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Content.Screens;

/// <summary>The plain parts of a screen. Each adds one child to its parent, in front of the earlier ones.</summary>
public static class Elements
{
    /// <param name="order">One of <see cref="CanvasOrder"/>.</param>
    public static SceneObject Canvas(this SceneObject parent, string name, int order) =>
        parent.Element(name).Add(new UiCanvas { SortOrder = order }).SceneObject;

    /// <summary>An empty rectangle, by default as large as its parent.</summary>
    public static SceneObject Element(this SceneObject parent, string name, UiRect? rect = null) =>
        parent.Child(name).Add(rect ?? new UiRect()).SceneObject;

    /// <summary>A stretched sprite, or without one a plain colour.</summary>
    public static UiImage Image(this SceneObject parent, UiRect rect, Sprite? sprite, Color? color = null) =>
        parent.Element(sprite?.Texture.Name ?? "Image", rect).Add(new UiImage { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A sprite that keeps its proportions.</summary>
    public static UiImage Icon(this SceneObject parent, UiRect rect, Sprite? sprite, Color? color = null)
    {
        var icon = parent.Image(rect, sprite, color);
        icon.KeepAspect = true;
        return icon;
    }

    /// <summary>A text that code fills in, centred unless aligned otherwise. A rectangle of no width grows with it.</summary>
    public static UiText Text(this SceneObject parent, UiRect rect, TextStyle style, string text = "", Vector2? alignment = null)
    {
        var shown = parent.Element("Text", rect).Add(style.NewText());
        shown.Text = text;
        shown.Alignment = alignment ?? Anchor.Centre;
        shown.HugsWidth = rect.HasNoLength(axis: 0);
        shown.Wrap = true;
        shown.SceneObject.Add(new LocalizeRichTextFont { text = shown, localizationPreset = style.Fonts });
        return shown;
    }

    /// <summary>The text of a key, which follows the language. Its object is named after the key.</summary>
    public static UiText Label(this SceneObject parent, UiRect rect, TextStyle style, string key, Vector2? alignment = null)
    {
        var label = parent.Text(rect, style, alignment: alignment);
        label.SceneObject.Name = key;
        label.SceneObject.Add(new TextLocalization { _itemName = key });
        return label;
    }

    /// <summary>Shows it at once in that colour, from which it fades to nothing.</summary>
    public static void Flash(this UiGraphic graphic, Color color, float seconds)
    {
        Tweens.Kill(graphic);
        graphic.Color = color;
        Tweens.To(graphic, () => graphic.Color.A, alpha => graphic.Color = color.WithAlpha(alpha), 0, seconds);
    }

    /// <summary>Lines up its children from left to right. A rectangle of no width grows with them.</summary>
    public static SceneObject Row(this SceneObject parent, UiRect rect, float spacing = 8, Vector2? alignment = null) =>
        Stack(parent, rect, StackDirection.Row, spacing, alignment ?? Anchor.Centre);

    /// <summary>Lines up its children from the top down. A rectangle of no height grows with them.</summary>
    public static SceneObject Column(this SceneObject parent, UiRect rect, float spacing = 8, Vector2? alignment = null) =>
        Stack(parent, rect, StackDirection.Column, spacing, alignment ?? Anchor.Top);

    public static SceneObject Grid(this SceneObject parent, UiRect rect, Vector2 cellSize, float spacing = 8) => parent
        .Element("Grid", rect)
        .Add(new UiGridLayout { CellSize = cellSize, Spacing = new Vector2(spacing), Alignment = Anchor.Top }).SceneObject;

    /// <summary>The place of a child of a column that is as wide as the column.</summary>
    public static UiRect Line(float height) => new() { AnchorMax = Anchor.BottomRight, OffsetMax = new Vector2(0, height) };

    private static SceneObject Stack(SceneObject parent, UiRect rect, StackDirection direction, float spacing, Vector2 alignment)
    {
        var axis = direction == StackDirection.Row ? 0 : 1;
        return parent.Element(direction.ToString(), rect).Add(new UiStackLayout
        {
            Direction = direction,
            Spacing = spacing,
            Alignment = alignment,
            HugsContent = rect.HasNoLength(axis),
        }).SceneObject;
    }

    private static bool HasNoLength(this UiRect rect, int axis) =>
        rect.AnchorMin[axis] == rect.AnchorMax[axis] && rect.OffsetMin[axis] == rect.OffsetMax[axis];
}
