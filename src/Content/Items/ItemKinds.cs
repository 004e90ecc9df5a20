using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Items;

/// <summary>The kinds of held item that things in the valley ask for.</summary>
public static class ItemKinds
{
    public static readonly InteractionItemType Axe = new() { Name = nameof(Axe) };

    /// <summary>Whatever burns or cooks.</summary>
    public static readonly InteractionItemType ForTheFire = new() { Name = nameof(ForTheFire) };

    public static readonly InteractionItemType Material = new() { Name = nameof(Material) };
}
