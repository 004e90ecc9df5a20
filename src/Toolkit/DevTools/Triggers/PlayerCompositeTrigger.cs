using Emberwatch.Toolkit.Player;

namespace Emberwatch.Toolkit.DevTools.Triggers;

/// <summary>An area of several parts that watches for the player.</summary>
public sealed class PlayerCompositeTrigger : CompositeTrigger<PlayerCollider>
{
    public bool setFromPlayerInstance;

    protected override void Start()
    {
        if (setFromPlayerInstance) SetTarget(PlayerData.PlayerCollider);
        base.Start();
    }
}
