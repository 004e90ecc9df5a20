namespace Emberwatch.Engine.Interface;

/// <summary>Wires the pointer events of an element to calls.</summary>
public sealed class UiEventTrigger : Component, IPointerHandler
{
    public List<Entry> Entries { get; } = [];

    internal void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind) Entries[i].Callback(pointer);
        }
    }

    /// <summary>One call for one kind of event.</summary>
    public sealed record Entry(PointerEventKind Kind, Action<PointerEvent> Callback);
}
