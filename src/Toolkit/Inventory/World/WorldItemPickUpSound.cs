using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Plays a sound whenever a world item is picked up.</summary>
public sealed class WorldItemPickUpSound : Component
{
    public required SoundPresetBase pickUpSound;

    protected override void OnEnable() => WorldItemObject.OnWorldItemObjectPickUpEvent += Play;

    protected override void OnDisable() => WorldItemObject.OnWorldItemObjectPickUpEvent -= Play;

    private void Play() => pickUpSound.TryPlay();
}
