namespace Emberwatch.Toolkit.Player;

/// <summary>Marks the player's collider, so that triggers can tell it from others.</summary>
public sealed class PlayerCollider : Component;
