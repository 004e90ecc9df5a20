/*
 * Plays a sound at each damaging hit on the tree and another at its fall; the felling hit asks for
 * both, the chop first.
 */
namespace Emberwatch.Game.Trees;

/// <summary>Plays the sounds of chopping and of the fall.</summary>
public sealed class TreeSound : Component
{
    public required ChoppableTree tree;
    public required Transform soundPoint;
    public required SoundPresetBase chopSound;
    public required SoundPresetBase treeChoppedSound;

    protected override void Start()
    {
        tree.OnChoppedEvent += () => SoundsPlayer.TryPlaySound(treeChoppedSound, soundPoint.Position);
        tree.OnDamagedEvent += () => SoundsPlayer.TryPlaySound(chopSound, soundPoint.Position);
    }
}
