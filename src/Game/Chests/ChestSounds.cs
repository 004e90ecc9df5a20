namespace Emberwatch.Game.Chests;

/// <summary>Plays a sound when a chest opens, and one for each thing that comes out.</summary>
public sealed class ChestSounds : Component
{
    public required ChestObject chestObject;
    public required SoundPresetBase spawnItemSound;
    public required SoundPresetBase openChestSound;

    protected override void Start()
    {
        chestObject.OnOpenedEvent += () => SoundsPlayer.TryPlaySound(openChestSound, chestObject.Transform.Position);
        chestObject.LootSpawner.OnSpawnedAnyItemEvent += () => SoundsPlayer.TryPlaySound(spawnItemSound, chestObject.Transform.Position);
    }
}
