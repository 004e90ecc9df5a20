namespace Emberwatch.Toolkit.Misc;

/// <summary>Shows the game's version.</summary>
public sealed class GameVersionText : Component
{
    public required UiText text;

    protected override void Start() => text.Text = $"v.{App.Version}";
}
