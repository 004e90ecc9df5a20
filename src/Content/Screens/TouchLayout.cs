namespace Emberwatch.Content.Screens;

/// <summary>
/// The on-screen controls: a stick under the left thumb, buttons in an arc around the right one, and the rest of the
/// screen to look around. The bottom centre is left to the hotbar and the top to the status.
/// </summary>
public sealed record TouchLayout(
    SceneObject Root, SceneObject Stick, SceneObject LookArea, SceneObject Jump, SceneObject Interact,
    SceneObject Use, SceneObject Eat, SceneObject Plant, SceneObject Drop, SceneObject Pause)
{
    /// <summary>A swipe across half the screen turns the player round.</summary>
    private const float LookPerUnit = 0.25f;

    public static TouchLayout Build(SceneObject parent)
    {
        var root = parent.Canvas("Touch controls", CanvasOrder.Touch);
        var lookArea = root.Element("Look area").Add(new TouchLookArea { AxisPerUnit = LookPerUnit }).SceneObject;
        return new TouchLayout(
            root, AddStick(root), lookArea,
            Jump: AddButton(root, nameof(Jump), Glyphs.Jump, Anchor.BottomRight, -84, 84, 96),
            Interact: AddButton(root, nameof(Interact), Glyphs.Hand, Anchor.BottomRight, -214, 134, 120),
            Use: AddButton(root, nameof(Use), Glyphs.Strike, Anchor.BottomRight, -94, 218, 112),
            Eat: AddButton(root, nameof(Eat), Glyphs.Hunger, Anchor.BottomRight, -212, 268, 84),
            Plant: AddButton(root, nameof(Plant), Glyphs.Sprout, Anchor.BottomRight, -162, 356, 84),
            Drop: AddButton(root, nameof(Drop), Glyphs.Drop, Anchor.BottomRight, -64, 340, 72),
            Pause: AddButton(root, nameof(Pause), Glyphs.Pause, Anchor.TopRight, -48, -48, 60));
    }

    private static SceneObject AddStick(SceneObject root)
    {
        // The thumb finds the stick blind, so it is taken well outside the pad.
        var stick = root.Element(nameof(Stick), UiRect.At(Anchor.BottomLeft, 10, 10, 300, 300));
        stick.Image(UiRect.Sized(170, 170), Skins.Pad);
        var knob = stick.Image(UiRect.Sized(76, 76), Skins.Disc, Theme.Text.WithAlpha(0.6f));
        stick.Add(new TouchStick { Reach = 64, Knob = knob.Transform, Target = knob, PressedTint = Theme.Ochre });
        return stick;
    }

    /// <summary>X and y lead from a corner of the screen to the centre of the button.</summary>
    private static SceneObject AddButton(
        SceneObject root, string name, Sprite glyph, Vector2 corner, float x, float y, float size)
    {
        var place = new Vector2(x, y) + (corner - Anchor.Centre) * size;
        var button = root.Element(name, UiRect.At(corner, place.X, place.Y, size, size));
        button.Add(new UiImage { Sprite = Skins.Pad });
        var icon = button.Icon(UiRect.Inset(size * 0.21f), glyph, Theme.Text);
        button.Add(new TouchButton { ButtonName = name, Target = icon, PressedTint = Theme.Fire });
        return button;
    }
}
