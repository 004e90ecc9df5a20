namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A component that is nothing but its on-off switch.</summary>
public sealed class ComponentDisableBehaviour : Component;
