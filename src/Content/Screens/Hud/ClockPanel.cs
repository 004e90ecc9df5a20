/*
 * Builds a small plate with a symbol, the hour and the day, and leaves the updating to components.
 * ToggleIfDay swaps the two symbols, Clock writes the hour and DayTimeUi writes the day. Both
 * texts start empty and are filled by their component.
 */
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Tools;
using Emberwatch.Toolkit.Input;
using static Emberwatch.Content.Screens.Hud.HudParts;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>The day and the hour in the top right corner, under the sun or the moon.</summary>
internal static class ClockPanel
{
    private static readonly Color Moonlight = Color.Hex(0xB9C8F5);

    public static void Build(SceneObject canvas, DayTimeManager days)
    {
        var corner = canvas.Row(UiRect.At(Anchor.TopRight, -Margin, -Margin, 0, PanelHeight), alignment: Anchor.Right);
        var plate = corner.Plate(UiRect.Sized(146, PanelHeight));
        // The row is aligned right and this empty element comes last in it, so it keeps the plate
        // 66 units further from the edge. With PC input it is switched off.
        corner.Add(new ToggleIf_PcInput { toggleOff = [corner.Element("Room for the pause button", UiRect.Sized(66, 0))] });

        plate.Add(new ToggleIfDay
        {
            dayTimeManager = days,
            toggleOn = [AddSymbol(plate, Glyphs.Sun, Theme.Ochre)],
            toggleOff = [AddSymbol(plate, Glyphs.Moon, Moonlight)],
        });
        var clockText = plate.Text(UiRect.At(Anchor.TopLeft, 60, -5, 80, 27), TextStyle.Strong, "", Anchor.Left);
        plate.Add(new Clock { clockText = clockText });
        var dayText = plate.Text(UiRect.At(Anchor.BottomLeft, 60, 7, 80, 21), TextStyle.Note, "", Anchor.Left).Tinted(Theme.Text);
        // The day text is composed in code, so a change of language has to run UpdateUi again.
        plate.OnLanguageChange(plate.Add(new DayTimeUi { dayTimeManager = days, dayText = dayText }).UpdateUi);
    }

    private static SceneObject AddSymbol(SceneObject plate, Sprite glyph, Color color) =>
        plate.Icon(UiRect.At(Anchor.Left, 10, 0, 42, 42), glyph, color).SceneObject;
}
