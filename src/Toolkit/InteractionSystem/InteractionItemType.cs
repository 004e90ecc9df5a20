using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A kind of tool. Items list the kinds they are; interactives list the kinds they need.</summary>
public sealed class InteractionItemType : ScriptableType;
