using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.DevTools.Triggers;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Valley;

/// <summary>Hangs under the whole world and puts back any item that falls into it, as one from a damaged save may.</summary>
internal static class SafetyNet
{
    private const float Top = -30;

    /// <summary>Metres: as far as a saved position may lie, each way.</summary>
    private const float Size = 20_000;

    private const float DropHeight = 1;

    public static void Build(SceneObject scene)
    {
        var root = scene.Child("Safety net", Vector3.UnitY * (Top - Size / 2));
        root.Layer = Layers.Zones;
        root.Add(new BoxCollider { Size = new Vector3(Size), IsTrigger = true });
        var net = root.Add(new TypeTrigger<WorldItemObject>());
        net.onEntered.Add(() => PutBack(net.GetInside!));
    }

    private static void PutBack(WorldItemObject item)
    {
        var spot = item.Transform.Position.OnMap();
        var isInValley = spot.Length() < Places.RimAt(Compass.Bearing(spot));
        item.Transform.Position = Land.At(isInValley ? spot : Places.Start.Centre) + Vector3.UnitY * DropHeight;
        item.GetPhysicsBody?.Velocity = Vector3.Zero;
    }
}
