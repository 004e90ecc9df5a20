using Emberwatch.Game.Entities.MonsterAI;
using Emberwatch.Services.Analytics;

namespace Emberwatch.Game.DayCycle;

/// <summary>Day and night in turn, without end. It changes the look of the world and wakes the monster at nightfall.</summary>
public sealed class DayTimeManager : Component
{
    public required SkyLightManager skyLightManager;
    public required SkyboxManager skyboxManager;
    public required FogManager fogManager;
    public required EnvironmentParameters dayEnvironmentParameters;
    public required EnvironmentParameters nightEnvironmentParameters;

    /// <summary>Seconds, as is <see cref="nightDuration"/>.</summary>
    public required float dayDuration;

    public required float nightDuration;

    /// <summary>Without a monster, or without a point for it, the nights are quiet.</summary>
    public MonsterContext? monsterContext;

    public List<Transform> monsterPoints = [];

    private float _dayPeriodDuration;

    /// <summary>The day count was set: at the start, and at every daybreak.</summary>
    public event Action? OnUpdatedEvent;

    public static DayTimeManager? Instance { get => field.OrNone(); private set; }

    public bool GetIsDay { get; private set; }

    /// <summary>0 on the first day.</summary>
    public int DayIndex { get; private set; }

    /// <summary>How much of the current day or night has passed, 0 to 1.</summary>
    public float DayTimeProgress => _dayPeriodDuration / PeriodLength;

    private float PeriodLength => GetIsDay ? dayDuration : nightDuration;

    /// <summary>Ends the current period in the next frame.</summary>
    public void MoveTimeForward() => _dayPeriodDuration = PeriodLength;

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        StartDay();
        OnUpdatedEvent?.Invoke();
    }

    protected override void Update()
    {
        _dayPeriodDuration += Time.Delta;
        if (_dayPeriodDuration < PeriodLength) return;
        if (GetIsDay)
        {
            StartNight();
            return;
        }

        DayIndex++;
        OnUpdatedEvent?.Invoke();
        StartDay();
    }

    private void StartDay()
    {
        StartPeriod(isDay: true, dayEnvironmentParameters);
        AnalyticsEvents.DayStart();
    }

    private void StartNight()
    {
        if (monsterContext.IsPresent() && monsterPoints.GetRandomElement() is { } point)
        {
            monsterContext.Transform.Position = point.Position;
            monsterContext.ReStartLifeBehaviour();
        }

        StartPeriod(isDay: false, nightEnvironmentParameters);
    }

    private void StartPeriod(bool isDay, EnvironmentParameters environment)
    {
        (GetIsDay, _dayPeriodDuration) = (isDay, 0);
        skyboxManager.SetSkybox(environment.GetSkybox);
        fogManager.SetFog(environment.GetFogConfig);
        skyLightManager.CurrentConfig = environment.GetSkyLightConfig;
    }
}
