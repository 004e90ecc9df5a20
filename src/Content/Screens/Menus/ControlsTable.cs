/*
 * Fills a panel with two tables in the same place, one of keys and one of touch buttons.
 * ToggleIf_PcInput shows the one that fits the present input and hides the other. AddLine writes
 * the action of a row in either table and leaves its indent free for the caps or the symbol.
 */
using Emberwatch.Content.Player;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>What the keys do, or in touch play what the buttons do.</summary>
internal static class ControlsTable
{
    /// <summary>Marks a cap that is a word, and so a key into the texts.</summary>
    private const string Word = "controls.";

    /// <summary>
    /// Shown in this order. Ten lines of 36 with 1 between them take 369 of the 376 that the pause
    /// menu's panel leaves, so an eleventh would not fit.
    /// </summary>
    private static readonly (string Action, Sprite Glyph)[] Buttons =
    [
        ("controls.stick", Skins.Ring),
        ("controls.swipe", Glyphs.Arrow),
        ("controls.jump", Glyphs.Jump),
        ("controls.interact", Glyphs.Hand),
        ("controls.use", Glyphs.Strike),
        ("controls.eat", Glyphs.Hunger),
        ("controls.plant", Glyphs.Sprout),
        ("controls.throw", Glyphs.Drop),
        ("controls.tap-slot", Skins.Frame),
        ("pause.title", Glyphs.Pause),
    ];

    public static void Build(SceneObject panel)
    {
        panel.Heading(18, 12, 300, "controls.title");
        var (keyboard, touch) = (AddTable(panel), AddTable(panel));
        foreach (var (action, caps) in KeyMap.Table)
        {
            // The row's 150 holds four single letters, 4 * 32 + 3 * 4 = 140, or a shared word and
            // a longer cap, 90 + 4 + 46 = 140.
            var row = AddLine(keyboard, action, indent: 160).Row(UiRect.At(Anchor.Left, 0, 0, 150, 28), 4, Anchor.Left);
            foreach (var cap in caps) AddCap(row, cap, isAlone: caps.Length == 1);
        }

        foreach (var (action, glyph) in Buttons)
        {
            AddLine(touch, action, indent: 48).Icon(UiRect.At(Anchor.Left, 0, 0, 30, 30), glyph, Theme.Text);
        }

        panel.Add(new ToggleIf_PcInput { toggleOn = [keyboard], toggleOff = [touch] });
    }

    private static SceneObject AddTable(SceneObject panel) => panel.Column(UiRect.Inset(new Margins(18, 12, 48, 8)), spacing: 1);

    private static SceneObject AddLine(SceneObject table, string action, float indent)
    {
        var line = table.Element("Line", Elements.Line(36));
        line.Label(UiRect.Inset(new Margins(indent, 0, 0, 0)), TextStyle.Body, action, Anchor.Left);
        return line;
    }

    private static void AddCap(SceneObject row, string cap, bool isAlone)
    {
        var isWord = cap.StartsWith(Word, StringComparison.Ordinal);
        var width = isWord ? isAlone ? 140 : 90 : cap.Length > 1 ? 46 : 32;
        var caption = row.KeyCap(UiRect.Sized(width, 28), cap);
        // A word was written as its bare key just above, and this component puts the text of the
        // current language in its place.
        if (isWord) caption.SceneObject.Add(new TextLocalization { _itemName = cap });
    }
}
