/*
 * Refreshes its state every frame, because the day cycle raises no event at nightfall.
 */
namespace Emberwatch.Game.DayCycle;

/// <summary>Shows its objects by day.</summary>
public sealed class ToggleIfDay : ToggleIfParameter
{
    public required DayTimeManager dayTimeManager;

    public override bool ParameterIsTrue() => dayTimeManager.GetIsDay;

    protected override void Update() => UpdateState();
}
