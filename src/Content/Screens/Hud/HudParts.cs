using Emberwatch.Toolkit.Input;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>What the readouts have in common.</summary>
internal static class HudParts
{
    /// <summary>From the edge of the screen to a readout.</summary>
    public const float Margin = 16;

    public const float PanelHeight = 60;

    /// <summary>A plate that is as wide as the row of things on it.</summary>
    public static SceneObject Tag(this SceneObject parent, UiRect rect, float left = 12, float right = 12)
    {
        var tag = parent.Plate(rect);
        tag.Add(new UiStackLayout { Spacing = 8, Padding = new Margins(left, right, 0, 0), HugsContent = true });
        return tag;
    }

    public static UiText Tinted(this UiText text, Color color)
    {
        text.Color = color;
        return text;
    }

    public static AnimationState Swell(string name, Transform target, float factor, float seconds) =>
        new(name, seconds) { Tracks = [Track.Scale(target, (0, Vector3.One), (0.25f, new(factor)), (1, Vector3.One))] };

    /// <summary>A red tag with a beating symbol.</summary>
    public static SceneObject Warning(this SceneObject parent, UiRect rect, Sprite glyph, string key)
    {
        var tag = parent.Tag(rect, left: 8);
        tag.Get<UiImage>()!.Color = Theme.Health.Shaded(0.55f).WithAlpha(0.88f);
        var icon = tag.Icon(UiRect.Sized(22, 22), glyph, Theme.Text).Transform;
        var beat = Track.Scale(icon, (0, Vector3.One), (0.2f, new(1.3f)), (0.6f, Vector3.One));
        tag.Add(new Animator { States = [new("Beat", 0.9f) { Loop = true, Tracks = [beat] }] });
        tag.Label(UiRect.Sized(0, 24), TextStyle.HudSmall, key);
        return tag;
    }

    /// <summary>A key cap at the keyboard, and the symbol of the matching button on a touch screen.</summary>
    public static void KeyOrSymbol(this SceneObject row, string key, Sprite symbol)
    {
        var place = row.Element("Key", UiRect.Sized(28, 28));
        var cap = place.Element("Cap");
        cap.KeyCap(new UiRect(), key);
        place.Add(new ToggleIf_PcInput
        {
            toggleOn = [cap],
            toggleOff = [place.Icon(new UiRect(), symbol, Theme.Text).SceneObject],
        });
    }
}
