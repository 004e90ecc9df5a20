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

    /// <summary>Written once for every minute of the day, as the clock shows a new one every few frames.</summary>
    private static readonly string[] Written = [.. Enumerable.Range(0, TotalDayDuration).Select(time => $"{time / 60:00}:{time % 60:00}")];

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
        return Written[time];
    }

    protected override void OnCreate() => Instance = this;

    protected override void Update() => UpdateCurrentTime();
}
