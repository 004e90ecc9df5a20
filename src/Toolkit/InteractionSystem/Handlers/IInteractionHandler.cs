using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Turns the press, the hold and the release of the button into interactions of one kind.</summary>
public interface IInteractionHandler
{
    event Action? OnHandlingFinished;

    void StartHandling(Interactive interactive, ItemInstance? interactionItem);

    void ContinueHandling(Interactive interactive, ItemInstance? interactionItem);

    void StopHandling(Interactive interactive, ItemInstance? interactionItem);
}
