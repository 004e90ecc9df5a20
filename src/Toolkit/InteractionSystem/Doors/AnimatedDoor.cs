namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A door that plays one animation as it opens and another as it shuts.</summary>
public sealed class AnimatedDoor : InteractiveDoor
{
    public required Animator animator;
    public required string openAnimationName;
    public required string closeAnimationName;
    public float animationSpeed = 1;

    protected override void OnStateUpdated(bool affectConnectedDoors)
    {
        base.OnStateUpdated(affectConnectedDoors);
        animator.Speed = animationSpeed;
        animator.Play(isOpen ? openAnimationName : closeAnimationName);
    }
}
