namespace Emberwatch.Game.Chests;

/// <summary>Plays a sound when a chest opens, and one for each thing that comes out.</summary>
public sealed class ChestSounds : Component
{
    public required ChestObject chestObject;
    public required SoundPresetBase spawnItemSound;
    public required SoundPresetBase openChestSound;

    protected override void Start()
    {
        chestObject.OnOpenedEvent += () => Play(openChestSound);
        chestObject.LootSpawner.OnSpawnedAnyItemEvent += () => Play(spawnItemSound);
    }

    private void Play(SoundPresetBase sound) => SoundsPlayer.TryPlaySound(sound, chestObject.Transform.Position);
}
