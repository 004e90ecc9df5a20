namespace Emberwatch.Engine.Scenes;

/// <summary>A scene of the game: a function that builds everything in it under one dormant root.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>A requested change of scene, which happens at the start of the next frame.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;
    public bool IsDone { get; internal set; }
}

/// <summary>Holds every live object, and swaps one scene's objects for the next one's.</summary>
public static class Stage
{
    private static readonly HashSet<SceneObject> Roots = [];
    private static readonly List<IDestructible> Doomed = [];
    private static readonly Queue<SceneLoad> Loads = [];
    private static SceneDefinition[] _scenes = [];
    private static long _order;

    public static int SceneCount => _scenes.Length;

    /// <summary>-1 until the first scene has loaded.</summary>
    public static int ActiveSceneIndex { get; private set; }

    /// <summary>-1 when no scene has that name.</summary>
    public static int IndexOfScene(string name) => Array.FindIndex(_scenes, scene => scene.Name == name);

    public static SceneLoad Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, SceneCount);
        var load = new SceneLoad(index);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Brings a dormant tree to life as part of the current scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null) throw new InvalidOperationException($"{root} is not the root of its tree.");
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Detaches the object from its parent and lets it outlive scene loads.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null);
        sceneObject.IsKept = true;
    }

    /// <summary>Components in the order their objects were made. Walks the whole scene: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
    [
        .. Roots.SelectMany(root => root.Tree())
            .Where(member => includeInactive || member.IsActiveInScene)
            .OrderBy(member => member.Id)
            .SelectMany(member => member.Components.OfType<T>()),
    ];

    internal static long NextOrder() => ++_order;

    internal static bool IsRoot(SceneObject sceneObject) => Roots.Contains(sceneObject);

    internal static void AddRoot(SceneObject sceneObject) => Roots.Add(sceneObject);

    internal static void RemoveRoot(SceneObject sceneObject) => Roots.Remove(sceneObject);

    internal static void QueueDestruction(IDestructible doomed) => Doomed.Add(doomed);

    internal static void RunDestruction()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is Component component) component.SceneObject.Remove(component);
            else ((SceneObject)Doomed[i]).FinishDestruction();
        }

        Doomed.Clear();
    }

    internal static void RunLoads()
    {
        while (Loads.TryDequeue(out var load))
        {
            DestroyRoots(root => !root.IsKept);
            ActiveSceneIndex = load.Index;
            var root = new SceneObject(_scenes[load.Index].Name);
            Guarded.Call(root, _scenes[load.Index].Build);
            Deferred.NoteBuilt();
            Add(root);
            load.IsDone = true;
        }
    }

    internal static void DestroyRoots(Func<SceneObject, bool> which)
    {
        // Again for whatever the dying leave behind, such as a puff of mist, or that would turn up in the next scene.
        while (Roots.Where(which).OrderBy(root => root.Id).ToList() is { Count: > 0 } doomed)
        {
            foreach (var root in doomed) root.Destroy();
            RunDestruction();
        }
    }

    internal static void Reset(IEnumerable<SceneDefinition> scenes)
    {
        _scenes = [.. scenes];
        ActiveSceneIndex = -1;
        Roots.Clear();
        Doomed.Clear();
        Loads.Clear();
    }
}
