using Emberwatch.Game.DayCycle;

namespace Emberwatch.Game.Tools;

/// <summary>The day cycle as a 24-hour clock. All its times are minutes after midnight.</summary>
public sealed class InGameTimeManager : Component
{
    public const int TotalDayDuration = 1440;

    public required DayTimeManager dayTimeManager;
    public required int dayStartTime;
    public required int nightStartTime;
    public bool showOnlyHourInTimeString;

    private (int Time, string? Text) _written;

    /// <summary>Raised every frame, whether or not the minute has changed.</summary>
    public static event Action? OnTimeUpdatedEvent;

    public static InGameTimeManager? Instance { get => field.OrNone(); private set; }

    public int CurrentTime { get; private set; }

    public void UpdateCurrentTime()
    {
        var dayDuration = nightStartTime - dayStartTime;
        var (start, duration) = dayTimeManager.GetIsDay
            ? (dayStartTime, dayDuration)
            : (nightStartTime, TotalDayDuration - dayDuration);
        CurrentTime = (start + (int)(duration * dayTimeManager.DayTimeProgress)) % TotalDayDuration;
        OnTimeUpdatedEvent?.Invoke();
    }

    public string GetCurrentTimeString()
    {
        var time = showOnlyHourInTimeString ? CurrentTime / 60 * 60 : CurrentTime;
        if (_written.Text is null || _written.Time != time) _written = (time, $"{time / 60:00}:{time % 60:00}");
        return _written.Text;
    }

    protected override void OnCreate() => Instance = this;

    protected override void Update() => UpdateCurrentTime();
}
