namespace Emberwatch.Game.Spawners;

/// <summary>Puts things into the world when asked.</summary>
public abstract class Spawner : Component
{
    public event Action? OnSpawnedAnyItemEvent;

    public abstract void Spawn();

    protected void OnSpawnedAnyItem() => OnSpawnedAnyItemEvent?.Invoke();
}
