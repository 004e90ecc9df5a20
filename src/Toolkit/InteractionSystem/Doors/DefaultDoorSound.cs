using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A hinged door's sounds: one as any swing begins, one as it falls shut.</summary>
public sealed class DefaultDoorSound : Component
{
    public required DefaultDoor door;
    public required SoundPresetBase openSoundEmitter;
    public required SoundPresetBase closeSoundEmitter;

    protected override void OnCreate()
    {
        door.OnSetOpened += _ => SoundsPlayer.Instance?.PlaySound(openSoundEmitter);
        door.OnRotationFinished += () =>
        {
            if (!door.IsOpen) SoundsPlayer.Instance?.PlaySound(closeSoundEmitter);
        };
    }
}
