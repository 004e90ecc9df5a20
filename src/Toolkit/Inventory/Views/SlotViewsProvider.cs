using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Makes and keeps the slot views of an inventory view.</summary>
public sealed class SlotViewsProvider : SlotsProvider<SlotView>;
