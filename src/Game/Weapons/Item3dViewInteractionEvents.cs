namespace Emberwatch.Game.Weapons;

/// <summary>Reacts when the shown item takes part in an interaction.</summary>
public abstract class BaseItem3dViewInteractionEvent : Item3dViewExtensionBase
{
    protected override void OnEnable() => ItemInstance.OnInteractedWithItemStaticEvent += OnAnyInteraction;

    protected override void OnDisable() => ItemInstance.OnInteractedWithItemStaticEvent -= OnAnyInteraction;

    protected abstract void OnInteraction(ItemInstance itemInstance);

    private void OnAnyInteraction(ItemInstance itemInstance)
    {
        if (Shows(itemInstance)) OnInteraction(itemInstance);
    }
}

/// <summary>Moves the hand model at an interaction.</summary>
public sealed class Item3dViewInteractAnimation : BaseItem3dViewInteractionEvent
{
    public required Animator animator;
    public required string interactAnimationTrigger;

    protected override void OnInteraction(ItemInstance itemInstance) => animator.SetTrigger(interactAnimationTrigger);
}

/// <summary>Plays a sound at the hand model at an interaction.</summary>
public sealed class Item3dViewInteractSound : BaseItem3dViewInteractionEvent
{
    public required SoundPresetBase SoundPreset { get; init; }
    public float PlayDelay { get; init; }

    protected override void OnInteraction(ItemInstance itemInstance) =>
        SoundsPlayer.TryPlaySound(SoundPreset, Item3dView!.Transform.Position, delay: PlayDelay);
}
