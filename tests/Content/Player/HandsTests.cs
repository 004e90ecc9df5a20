using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Player;

public sealed class HandsTests : ValleyTest
{
    // The view turns late in a frame, so the press in the next one must see the ray cast in its own frame.
    [Fact]
    public void A_press_takes_what_the_view_has_just_turned_to()
    {
        Launch();
        var clearing = Land.At(0, -8);
        StandAt(clearing);
        var (left, right) = (Put(clearing + new Vector3(-0.9f, 0.5f, 1.6f)), Put(clearing + new Vector3(0.9f, 0.5f, 1.6f)));
        LookAt(left.Transform.Position);

        Aiming.MoveMouseToward(right.Transform.Position);
        Step();
        Tap(Key.E);

        Assert.Equal((false, true), (left.IsDestroyed, right.IsDestroyed));
    }

    private WorldItemObject Put(Vector3 at)
    {
        var put = WorldItemsFactory.CreateFor(ItemCatalog.Log.CreateInstance(), at, Quaternion.Identity)!;
        Run(2);
        return put;
    }
}
