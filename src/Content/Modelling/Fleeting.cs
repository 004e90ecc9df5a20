using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Content.Modelling;

/// <summary>For things that appear, go through one movement and are gone.</summary>
public static class Fleeting
{
    /// <summary>Destroys the object that long after it appears, and returns it.</summary>
    public static SceneObject Lasting(this SceneObject target, float seconds) =>
        target.Add(new Lifetime { seconds = seconds }).SceneObject;

    /// <summary>Makes the call that long after the object appears, and returns the object.</summary>
    public static SceneObject After(this SceneObject target, float seconds, Action call)
    {
        target.Add(new ActivationEvents { onEnabled = { () => NonStaticFunctions.Instance?.DoAfterTime(call, seconds) } });
        return target;
    }

    /// <summary>Runs the tracks when the object appears, and leaves it in their last pose.</summary>
    public static void PlayOnce(this SceneObject target, float seconds, params Track[] tracks) =>
        target.Add(new Animator { States = [new("Once", seconds) { BlendSeconds = 0, Tracks = tracks }] });

    /// <summary>Adds a child that looks like a piece of scenery but, unlike it, may move.</summary>
    public static Transform ShowMovingCopy(this SceneObject parent, MeshRenderer scenery) => parent.Child("Copy")
        .Add(new MeshRenderer { Mesh = scenery.Mesh, FarMesh = scenery.FarMesh, FarDistance = scenery.FarDistance }).Transform;
}
