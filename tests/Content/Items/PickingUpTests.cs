using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Items;

public class PickingUpTests : ValleyTest
{
    [Fact]
    public void A_log_that_is_looked_at_is_picked_up_with_the_interact_key()
    {
        Launch();
        StandAt(Land.At(-3, -9));
        var log = WorldItemsFactory.CreateFor(ItemCatalog.Log.CreateInstance(), Land.At(-4, -8) + Vector3.UnitY, Quaternion.Identity)!;
        Run(2);

        LookAt(log.Transform.Position);
        Tap(Key.E);

        Assert.Equal(1, Carried(ItemCatalog.Log));
        Assert.True(log.IsDestroyed);
    }
}
