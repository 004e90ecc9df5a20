/*
 * Matches each call of Button in a frame to an on-screen button by the order of the calls, not by
 * caption. Buttons are built when first needed and then reused. A click is noted in _clicked until
 * the matching call returns true; EndFrame drops it, hides the buttons that were not asked for and
 * restarts the count, so it must follow the frame's calls.
 */
namespace Emberwatch.Engine.Interface;

/// <summary>Throwaway buttons down the left edge of the screen, each shown for as long as it is asked for every frame.</summary>
public static class DebugGui
{
    private static readonly List<UiText> Captions = [];
    private static SceneObject? _column;
    private static int _asked;
    private static UiText? _clicked;

    /// <summary>True in the frame in which the button was clicked.</summary>
    public static bool Button(string caption)
    {
        // _asked never passes the count, so one new button is enough: with two built, a frame's
        // third call adds index 2.
        if (_asked == Captions.Count) Captions.Add(AddButton());
        var text = Captions[_asked++];
        text.Text = caption;
        text.SceneObject.SetActive(true);
        return text == _clicked;
    }

    internal static void EndFrame()
    {
        for (var i = _asked; i < Captions.Count; i++) Captions[i].SceneObject.SetActive(false);
        (_asked, _clicked) = (0, null);
    }

    internal static void Reset()
    {
        Captions.Clear();
        (_column, _asked, _clicked) = (null, 0, null);
    }

    private static UiText AddButton()
    {
        var button = (_column ??= AddColumn()).Child("Button");
        button.Add(UiRect.Sized(200, 32));
        button.Add(new UiImage { Color = Color.White.Shaded(0.25f) });
        var caption = button.Add(new UiText { AutoSize = true });
        button.Add(new UiButton { OnClick = { () => _clicked = caption } });
        return caption;
    }

    private static SceneObject AddColumn()
    {
        var column = new SceneObject(nameof(DebugGui));
        column.Add(new UiCanvas { SortOrder = int.MaxValue });
        column.Add(UiRect.Inset(8));
        column.Add(new UiStackLayout { Direction = StackDirection.Column, Spacing = 4, Alignment = Anchor.TopLeft });
        Stage.Keep(Stage.Add(column));
        return column;
    }
}
