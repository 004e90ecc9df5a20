namespace Emberwatch.Engine.Scenes;

/// <summary>
/// A function that builds an object tree. <typeparamref name="T"/> is what its users need of a copy: the root
/// <see cref="SceneObject"/>, its <see cref="Transform"/> or a component. Creation steps run once the copy is placed.
/// </summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) where T : class
{
    public string Name => name;

    /// <summary>A copy at a place in the world.</summary>
    public T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = new SceneObject(name);
        var made = build(root);
        root.Transform.SetPose(position, rotation);
        Attach(root, parent, keepWorldPose: true);
        return made;
    }

    /// <summary>A copy as the last child of <paramref name="parent"/>, in the local pose the template gave it.</summary>
    public T Spawn(Transform? parent = null)
    {
        var root = new SceneObject(name);
        var made = build(root);
        Attach(root, parent, keepWorldPose: false);
        return made;
    }

    public override string ToString() => name;

    private static void Attach(SceneObject root, Transform? parent, bool keepWorldPose)
    {
        if (parent.IsPresent()) root.Transform.SetParent(parent, keepWorldPose);
        else Stage.Add(root);
    }
}
