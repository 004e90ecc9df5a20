namespace Emberwatch.Toolkit.Inventory;

/// <summary>An item with something written on it.</summary>
public sealed class NoteItemConfig : ItemConfig
{
    public string NoteContent { get; init; } = "";

    public override ItemInstance CreateInstance() => new NoteItemInstance(this, NoteContent);
}

/// <summary>A live note.</summary>
public sealed class NoteItemInstance(ItemConfig config, string noteContent) : ItemInstance(config)
{
    public string NoteContent => noteContent;
}
