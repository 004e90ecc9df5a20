using Emberwatch.Content.Valley.Map;
using Emberwatch.Tests.Content.Screens;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Content.Homestead;

/// <summary>Walks up to what people have built, and uses it.</summary>
public abstract class HomesteadTest : MenuTest
{
    protected static Transform Thing(string name) =>
        Stage.FindAll<Interactive>().Single(thing => thing.SceneObject.Name == name).Transform;

    protected static List<WorldItemObject> LyingNear(Transform place, float metres) =>
        Stage.FindAll<WorldItemObject>().FindAll(item => Vector3.Distance(item.Transform.Position, place.Position) < metres);

    protected static bool Hears(SoundPresetBase sound)
    {
        // A preset gives its takes out in no fixed order.
        var takes = Enumerable.Range(0, 64).Select(_ => sound.GetClip).ToHashSet();
        return AudioSource.Playing.Any(source => takes.Contains(source.Clip));
    }

    protected void StandBefore(Transform thing, float metres = 2) =>
        StandAt(Land.At((thing.Position + thing.Forward * metres).OnMap()));

    /// <summary>Looks at a point in the thing's own space, and presses the interact key.</summary>
    protected void Use(Transform thing, Vector3 at = default)
    {
        LookAt(thing.ToWorldPoint(at));
        Assert.Same(thing, The<InteractionPossibilityProvider>().HoveredInteractive?.Transform);
        Tap(Key.E);
    }

    protected void TakeFromContainer(int slots)
    {
        Run(0.3f);
        foreach (var slot in The<ContainersManager>().currentContainerView.GetSlots.Take(slots).ToList()) Click(slot);
    }
}
