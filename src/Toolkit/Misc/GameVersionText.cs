/*
 * Writes the version into the label once, at Start, after "v.".
 */
namespace Emberwatch.Toolkit.Misc;

/// <summary>Shows the program's version.</summary>
public sealed class GameVersionText : Component
{
    public required UiText text;

    protected override void Start() => text.Text = "v." + App.Version;
}
