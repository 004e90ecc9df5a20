namespace Emberwatch.Content.Screens;

/// <summary>A window over the dimmed game.</summary>
/// <param name="Root">Switch this on and off to open and close it.</param>
/// <param name="Body">The room under the title.</param>
public sealed record ModalParts(SceneObject Root, SceneObject Body, UiText Title, UiButton Close);

/// <summary>What screens stand on.</summary>
public static class Panels
{
    private const float HeaderHeight = 68;
    private const float Padding = 24;

    /// <summary>A solid panel that keeps clicks from what is behind it.</summary>
    public static SceneObject Panel(this SceneObject parent, UiRect rect)
    {
        rect.BlocksPointer = true;
        var panel = parent.Element("Panel", rect);
        panel.Image(UiRect.Inset(-Skins.ShadowReach), Skins.Shadow).Transform.LocalPosition = new Vector3(0, -6, 0);
        panel.Image(new UiRect(), Skins.Panel);
        return panel;
    }

    /// <summary>A see-through plate behind a readout, which lets the pointer pass.</summary>
    public static SceneObject Plate(this SceneObject parent, UiRect rect) =>
        parent.Image(rect, Skins.Plate, Theme.Ink.WithAlpha(0.76f)).SceneObject;

    /// <summary>Dims the whole screen and takes every click. It is costly to draw, so not for ordinary play.</summary>
    public static SceneObject Backdrop(this SceneObject parent, string name, float opacity = 0.6f) => parent
        .Element(name, new UiRect { BlocksPointer = true })
        .Add(new UiImage { Color = Theme.Ink.WithAlpha(opacity) }).SceneObject;

    /// <summary>A centred window with a title and a close button. Its body is 48 narrower and 108 lower than it is.</summary>
    public static ModalParts Modal(this SceneObject parent, string titleKey, float width, float height, Action? onClose = null)
    {
        var root = parent.Backdrop(titleKey);
        var panel = root.Panel(UiRect.Sized(width, height));
        var titleRoom = UiRect.At(Anchor.TopLeft, Padding, -4, width - Padding - HeaderHeight, HeaderHeight - 4);
        var title = panel.Label(titleRoom, TextStyle.Title, titleKey, Anchor.Left);
        var close = panel.IconButton(UiRect.At(Anchor.TopRight, -Padding, -14, 44, 42), Glyphs.Close, onClose);
        panel.Image(UiRect.At(Anchor.Top, 0, -HeaderHeight, width - 2 * Padding, 1), null, Theme.Ochre.WithAlpha(0.35f));
        var body = panel.Element("Body", UiRect.Inset(new Margins(Padding, Padding, HeaderHeight + 16, Padding)));
        return new ModalParts(root, body, title, close);
    }
}
