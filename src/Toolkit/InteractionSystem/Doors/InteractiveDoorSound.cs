using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Plays the same sound whenever a door opens or shuts.</summary>
public sealed class InteractiveDoorSound : Component
{
    public required InteractiveDoor door;
    public required SoundPresetBase sound;

    public void StartSound() => SoundsPlayer.Instance?.PlaySound(sound);

    /// <summary>The sound of the door coming to a stop, which is the same one.</summary>
    public void StopSound() => StartSound();

    protected override void OnCreate() => door.OnSetOpened += _ => StartSound();
}
