/*
 * Turns what a hostile creature does into animation and sound, without influencing it. Both
 * components subscribe in Start to the attack event, which the creature raises after dealing its
 * damage, while movement is polled every frame.
 */
using Emberwatch.Game.Entities.Hopping;

namespace Emberwatch.Game.Entities.HostileAI;

/// <summary>Tells a hostile creature's animator when it moves and bites.</summary>
public sealed class HostileEnemyAnimator : Component
{
    public required HostileEnemyContext hostileContext;
    public required Animator animator;
    public required string attackTriggerName;
    public float minAnimatedMovingSpeed;
    public required string isMovingParameterName;

    protected override void Start() => hostileContext.OnAttackEvent += () => animator.SetTrigger(attackTriggerName);

    /// <summary>
    /// Only level speed counts, so a creature that hops on the spot or falls straight down is not
    /// shown as moving.
    /// </summary>
    protected override void Update() =>
        animator.SetBool(isMovingParameterName, hostileContext.Rigidbody.FlatSpeed() > minAnimatedMovingSpeed);
}

/// <summary>Plays the sound of a bite.</summary>
public sealed class HostileEnemySounds : Component
{
    public required HostileEnemyContext hostileContext;
    public required SoundPresetBase attackSound;
    public float delay;

    protected override void Start() => hostileContext.OnAttackEvent += Play;

    /// <summary>
    /// The position is read at the bite, before the delay runs.
    /// </summary>
    private void Play() => SoundsPlayer.TryPlaySound(attackSound, hostileContext.Transform.Position, delay: delay);
}
