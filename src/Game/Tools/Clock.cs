/*
 * Writes the game time into a text at each time update while enabled, and once on enabling, so
 * that no old time shows until then.
 */
namespace Emberwatch.Game.Tools;

/// <summary>Shows the time of day.</summary>
public sealed class Clock : Component
{
    public required UiText clockText;

    protected override void OnEnable()
    {
        InGameTimeManager.OnTimeUpdatedEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => InGameTimeManager.OnTimeUpdatedEvent -= Refresh;

    private void Refresh()
    {
        if (InGameTimeManager.Instance is { } time) clockText.Text = time.GetCurrentTimeString();
    }
}
