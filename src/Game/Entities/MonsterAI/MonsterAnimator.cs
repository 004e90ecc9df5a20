/*
 * Copies the monster's movement and state into animator parameters every frame, while attacks
 * arrive by event and fire a trigger. Only the chase counts as having the player in sight, so a
 * fleeing monster gets the default animation speed even though its movement speed differs.
 */
namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>Tells the monster's animator what the monster is doing.</summary>
public sealed class MonsterAnimator : Component
{
    public required Animator animator;
    public required MonsterContext monsterContext;
    public required string isMovingParameter;
    public required string isPlayerInSightParameter;
    public required string attackTrigger;
    public required string runAnimationSpeedParameter;
    public float defaultRunSpeedMultiplier = 1;
    public float followingRunSpeedMultiplier = 1.5f;

    protected override void Start() => monsterContext.OnAttackEvent += () => animator.SetTrigger(attackTrigger);

    protected override void Update()
    {
        // Judged by the type of the current state, so a new state that should look like a chase
        // must be added here.
        var isFollowing = monsterContext.GetCurrentState is FollowTargetState;
        animator.SetBool(isMovingParameter, monsterContext.AiMovement.IsMoving);
        animator.SetBool(isPlayerInSightParameter, isFollowing);
        animator.SetFloat(runAnimationSpeedParameter, isFollowing ? followingRunSpeedMultiplier : defaultRunSpeedMultiplier);
    }
}
