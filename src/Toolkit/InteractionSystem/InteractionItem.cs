namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Marks an object as something to interact with others by.</summary>
public sealed class InteractionItem : Component;
