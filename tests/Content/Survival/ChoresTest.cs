using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Trees;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Survival;

/// <summary>The chores of a day in the valley, done with keys and mouse.</summary>
public abstract class ChoresTest : ValleyTest
{
    protected static IEnumerable<ChoppableTree> StandingTrees =>
        Stage.FindAll<ChoppableTree>().Where(tree => !tree.IsChopped).OrderBy(tree => tree.Transform.Position.Length());

    protected static List<WorldItemObject> Dropped(ItemConfig item) =>
        [.. Stage.FindAll<WorldItemObject>().Where(found => found.ShouldBeSaved && found.GetStoredInstance?.Config == item)];

    /// <summary>Stands on the side of the point that faces the fire, and looks at it.</summary>
    protected void Approach(Vector3 point, float distance = 1.5f)
    {
        StandAt(Land.At(point.OnMap() - point.OnMap().Normalized() * distance));
        LookAt(point);
    }

    protected void FaceFire(float distance)
    {
        StandAt(Land.At(0, -distance));
        LookAt(Fire.Transform.Position + Vector3.UnitY * 0.9f);
    }

    /// <summary>Drums on the keys until the tree falls, and returns the seconds that took.</summary>
    protected float Fell(ChoppableTree tree, params Key[] keys)
    {
        Approach(tree.Transform.Position + Vector3.UnitY * 1.3f);
        var taps = 0;
        for (; !tree.IsChopped; taps++)
        {
            Assert.True(taps < 300, "The tree does not fall.");
            Tap(keys[taps % keys.Length]);
        }

        return taps * 2 * FrameTime;
    }

    /// <summary>From the side that is away from whatever it may lie behind.</summary>
    protected void PickUp(WorldItemObject item, Vector3 obstacle)
    {
        var at = item.Transform.Position;
        StandAt(Land.At(at.OnMap() + (at - obstacle).OnMap().Normalized() * 0.8f));
        LookAt(at);
        Tap(Key.E);
    }
}
