using Emberwatch.Game.DayCycle;

namespace Emberwatch.Game.Ambience;

/// <summary>Asks for the day's music by day and the night's by night.</summary>
public sealed class DayCycleAmbientMusicController : Component
{
    public required DayTimeManager dayTimeManager;
    public required AmbientMusicPlayer ambientMusicPlayer;
    public required AudioClip dayClip;
    public required AudioClip nightClip;

    protected override void Update() => ambientMusicPlayer.RequestAmbientSound(dayTimeManager.GetIsDay ? dayClip : nightClip);
}
