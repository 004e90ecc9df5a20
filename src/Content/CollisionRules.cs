namespace Emberwatch.Content;

/// <summary>Which <see cref="Layers"/> pass through each other. Triggers follow the same rules.</summary>
public static class CollisionRules
{
    public static void Apply()
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            Separate(layer, Layers.Hand, Layers.Aim, Layers.Undergrowth, Layers.Interface, Layers.Wards);
            if (layer != Layers.Creatures) Separate(layer, Layers.ElbowRoom);
        }

        // A throw leaves the hand freely, and walking or hopping about does not scatter what lies on the ground.
        Separate(Layers.Items, Layers.Player, Layers.Creatures);
        Separate(Layers.PlayerAttack, Layers.Player, Layers.PlayerAttack, Layers.Items, Layers.Zones, Layers.Barriers);
        Separate(Layers.Zones, Layers.Creatures);
        Separate(Layers.Guards, Layers.Items, Layers.PlayerAttack);
    }

    private static void Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others) PhysicsWorld.SetCollides(layer, other, false);
    }
}
