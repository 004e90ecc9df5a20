using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Sounds;

/// <summary>Audio sources, handed out in turn.</summary>
public sealed class AudioSourcesQueuePool : QueuePool<AudioSource>;

/// <summary>Audio sources on loan.</summary>
public sealed class AudioSourcesTakeReturnPool : TakeReturnPool<AudioSource>;

/// <summary>Transforms on loan.</summary>
public sealed class TransformsTakeReturnPool : TakeReturnPool<Transform>
{
    public bool disableOnSpawn;

    protected override void OnObjectAddedToPool(Transform poolObject)
    {
        base.OnObjectAddedToPool(poolObject);
        poolObject.SceneObject.SetActive(!disableOnSpawn);
    }
}
