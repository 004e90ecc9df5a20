/*
 * Checks how position, rotation, scale and activity pass down a chain of parents. Each test starts
 * with a parent at x = 10, turned by 90 degrees about Y and doubled in size, so one local unit
 * along Z is two world units along X.
 */
namespace Emberwatch.Tests.Engine.Scenes;

public sealed class TransformTests : EngineTest
{
    private readonly Transform _parent;

    public TransformTests()
    {
        _parent = Spawn(root => root.Transform, new Vector3(10, 0, 0));
        _parent.EulerAngles = new Vector3(0, 90, 0);
        _parent.LocalScale = new Vector3(2);
    }

    [Fact]
    public void A_grandchild_follows_every_change_above_it()
    {
        var tip = _parent.SceneObject.Child("arm", Vector3.UnitZ, new Vector3(90, 0, 0)).Child("tip", Vector3.UnitZ).Transform;
        // The arm lands at (12, 0, 0); its own turn points it downwards, so the tip lies another
        // two units below.
        Near.Equal(new Vector3(12, -2, 0), tip.Position);
        Near.Equal(-Vector3.UnitY, tip.Forward);

        _parent.Position = Vector3.Zero;
        _parent.Rotation = Quaternion.Identity;
        Near.Equal(new Vector3(0, -2, 2), tip.Position);
        Near.Equal(Vector3.One, tip.ToLocalPoint(tip.ToWorldPoint(Vector3.One)));
    }

    [Fact]
    public void Changing_the_parent_keeps_the_pose_and_takes_on_its_activity()
    {
        var thing = Spawn(root => root.Transform, new Vector3(14, 0, 0));
        _parent.SceneObject.SetActive(false);

        thing.SetParent(_parent);
        // The distance of 4 along world X, halved by the scale, becomes 2 along the parent's Z.
        Near.Equal(new Vector3(0, 0, 2), thing.LocalPosition);
        Near.Equal(Vector3.UnitZ, thing.Forward);
        Near.Equal(Vector3.One, thing.Scale);
        Assert.False(thing.SceneObject.IsActiveInScene);
        // Hanging a parent below its own child would close a loop, and is refused.
        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(thing));

        thing.SetParent(null);
        // Once detached, the thing must survive the destruction of its former parent.
        _parent.SceneObject.Destroy();
        Step();
        Near.Equal(new Vector3(14, 0, 0), thing.Position);
        Assert.True(thing.SceneObject.IsActiveInScene);
    }
}
