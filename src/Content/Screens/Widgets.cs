namespace Emberwatch.Content.Screens;

/// <summary>The pieces of an inventory slot, for a slot view to fill and to switch on and off.</summary>
/// <param name="Item">Holds the icon and both texts.</param>
public sealed record SlotParts(
    SceneObject Root, SceneObject Item, UiImage Icon, UiText Count, UiText Data, SceneObject Selection);

/// <summary>Controls and gauges in the game's look.</summary>
public static class Widgets
{
    /// <summary>A slate button, or one in a colour such as <see cref="Theme.Ember"/> for the main action of a screen.</summary>
    public static UiButton Button(this SceneObject parent, UiRect rect, string key, Action? onClick = null, Color? color = null)
    {
        var button = parent.BlankButton(key, rect, onClick, color);
        button.SceneObject.Label(UiRect.Inset(new Margins(12, 12, 2, 5)), TextStyle.Strong, key);
        return button;
    }

    public static UiButton IconButton(
        this SceneObject parent, UiRect rect, Sprite glyph, Action? onClick = null, Color? color = null)
    {
        var button = parent.BlankButton(glyph.Texture.Name, rect, onClick, color);
        button.SceneObject.Icon(UiRect.Inset(new Margins(8, 8, 8, 11)), glyph, Theme.Text);
        return button;
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static UiButton BlankButton(
        this SceneObject parent, string name, UiRect rect, Action? onClick = null, Color? color = null)
    {
        var face = parent.Element(name, rect);
        face.Add(new UiImage { Sprite = Skins.Raised, Color = color ?? Theme.Control });
        var button = face.Add(new UiButton());
        if (onClick is not null) button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>The whole rectangle takes the finger, so make it 36 or more high.</summary>
    public static UiSlider Slider(this SceneObject parent, UiRect rect, float min = 0, float max = 1)
    {
        const float knobSize = 26;
        var root = parent.Element("Slider", rect);
        var track = new UiRect
        {
            AnchorMin = Anchor.Left,
            AnchorMax = Anchor.Right,
            OffsetMin = new Vector2(knobSize / 2, -7),
            OffsetMax = new Vector2(-knobSize / 2, 7),
        };
        var fill = root.Bar(track, Theme.Ember);
        var handle = UiRect.Sized(knobSize, knobSize);
        var knob = track.SceneObject.Element("Knob", handle);
        knob.Image(UiRect.Inset(-2), Skins.Disc, Theme.Ink);
        var face = knob.Image(new UiRect(), Skins.Disc, Theme.Text.Shaded(0.92f));
        return root.Add(new UiSlider { MinValue = min, MaxValue = max, Fill = fill, Handle = handle, Target = face });
    }

    /// <summary>A gauge 10 to 20 high. Returns the image whose fill amount shows the value.</summary>
    public static UiImage Bar(this SceneObject parent, UiRect rect, Color color) =>
        parent.Image(rect, Skins.Pill, Theme.Ink.WithAlpha(0.8f)).SceneObject.Image(UiRect.Inset(2), Skins.Pill, color);

    /// <summary>An empty ring that fills clockwise.</summary>
    public static UiImage ProgressRing(this SceneObject parent, UiRect rect, Color color)
    {
        var ring = parent.Image(rect, Skins.Ring, color);
        (ring.Fill, ring.FillAmount) = (FillMethod.Radial, 0);
        return ring;
    }

    /// <summary>A keyboard key, about 28 high. Returns its caption, to which a <c>TextLocalization</c> may be added.</summary>
    public static UiText KeyCap(this SceneObject parent, UiRect rect, string caption) => parent
        .Image(rect, Skins.Raised, Theme.Text).SceneObject
        .Text(UiRect.Inset(new Margins(3, 3, 0, 3)), TextStyle.Printed, caption);

    /// <summary>Turns an object that has no rectangle yet, such as a template's root, into an empty, unselected slot.</summary>
    public static SlotParts MakeSlot(this SceneObject root, float size = 64)
    {
        root.Add(UiRect.Sized(size, size));
        root.Add(new UiImage { Sprite = Skins.Well });
        var selection = root.Image(UiRect.Inset(-1), Skins.Frame, Theme.Ochre).SceneObject;
        var item = root.Element("Item");
        var icon = item.Icon(UiRect.Inset(6), null);
        var corners = new Margins(6, 6, 3, 3);
        var count = item.Text(UiRect.Inset(corners), TextStyle.HudSmall, alignment: Anchor.BottomRight);
        var data = item.Text(UiRect.Inset(corners), TextStyle.HudSmall, alignment: Anchor.TopRight);
        selection.SetActive(false);
        item.SetActive(false);
        return new SlotParts(root, item, icon, count, data, selection);
    }
}
