namespace Emberwatch.Game.DayCycle;

/// <summary>Shows the number of the day. Wire <see cref="UpdateUi"/> to whatever changes the language.</summary>
public sealed class DayTimeUi : Component
{
    public required DayTimeManager dayTimeManager;
    public required UiText dayText;

    public void UpdateUi() => dayText.Text = $"{"Day".Localized(true)} {dayTimeManager.DayIndex + 1}";

    protected override void Start()
    {
        dayTimeManager.OnUpdatedEvent += UpdateUi;
        UpdateUi();
    }
}
