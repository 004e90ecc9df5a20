using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.HandHeld;

/// <summary>A way of holding something.</summary>
public sealed class ItemHandleType : ScriptableType;
