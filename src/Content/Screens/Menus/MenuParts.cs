namespace Emberwatch.Content.Screens.Menus;

/// <summary>Pieces that several screens have in common.</summary>
internal static class MenuParts
{
    /// <summary>A place counted from the top left corner of the parent, rightward and downward.</summary>
    public static UiRect Place(float left, float top, float width, float height) =>
        UiRect.At(Anchor.TopLeft, left, -top, width, height);

    public static UiText Heading(this SceneObject parent, float left, float top, float width, string key) =>
        parent.Label(Place(left, top, width, 28), TextStyle.Strong, key, Anchor.Left);

    /// <summary>A button whose symbol warns that it shows an ad.</summary>
    public static UiButton AdButton(this SceneObject parent, UiRect rect, string key, Color? color = null)
    {
        var button = parent.BlankButton(key, rect, color: color);
        button.SceneObject.Icon(UiRect.At(Anchor.Left, 14, 2, 32, 32), Glyphs.Ad, Theme.Text);
        button.SceneObject.Label(UiRect.Inset(new Margins(52, 14, 2, 5)), TextStyle.Strong, key);
        return button;
    }

    /// <summary>The outline that marks a control as the chosen one, or as switched on.</summary>
    public static SceneObject Mark(this SceneObject control) =>
        control.Image(UiRect.Inset(-2), Skins.Frame, Theme.Ochre).SceneObject;

    /// <summary>A symbol and a number in a well, for a component to fill in.</summary>
    public static (SceneObject Root, UiImage Icon, UiText Amount) Counter(this SceneObject parent, UiRect rect)
    {
        var well = parent.Image(rect, Skins.Well).SceneObject;
        var icon = well.Icon(UiRect.At(Anchor.Left, 8, 0, 34, 34), null);
        return (well, icon, well.Text(UiRect.Inset(new Margins(46, 12, 0, 0)), TextStyle.Strong, alignment: Anchor.Right));
    }
}
