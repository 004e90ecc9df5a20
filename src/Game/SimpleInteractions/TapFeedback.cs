namespace Emberwatch.Game.SimpleInteractions;

/// <summary>
/// Answers each tap on an interactive of fast taps, which itself hears only of the last one: a tap counts while
/// the interactive is pointed at and not yet done.
/// </summary>
public sealed class TapFeedback : Component
{
    public required Interactive interactive;
    public readonly SceneEvent onTap = new();

    /// <summary>
    /// For the start of a press of the interact input. Wire it as the scene is built, before the interactions hear of
    /// the press, so that the tap that finishes the work is answered as well.
    /// </summary>
    public void Tapped()
    {
        if (interactive.GetIsHoveredOver && !interactive.IsDisabled) onTap.Invoke();
    }
}
