using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley;
using Emberwatch.Game.StepsSounds;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Content.Player;

/// <summary>The player's steps. Whatever is not marked otherwise sounds like grass.</summary>
public static class StepSounds
{
    public static void Build(PlayerRig player, Landscape landscape)
    {
        foreach (var ground in landscape.BogGround) ground.Underfoot(Footsteps.Bog);
        foreach (var ground in landscape.StoneGround) ground.Underfoot(Footsteps.Stone);

        var surface = player.Body.Add(new StepSurfaceRaycaster
        {
            raycastPoint = player.Body.Child("Knees", new(0, 0.5f, 0)).Transform,
            raycastDistance = 0.95f,
            raycastMask = LayerMask.Of(Layers.Default, Layers.Ground),
            defaultStepSoundConfig = Footsteps.Grass,
        });
        player.Body.Add(new PlayerControllerStepsSounds
        {
            movement = player.Character,
            stepSurfaceRaycaster = surface,
            soundPositionTransform = player.Body.Transform,
            // With no ground in reach the player is in the air, where feet make no sound.
            soundPreset = new SoundPresetDefault(),
            timeBetweenSteps = 0.4f,
        });
        player.Character.OnJumpedEvent += Footsteps.Jump.TryPlay;
        player.Character.OnLandedEvent += Footsteps.Landing.TryPlay;
        player.Character.OnLandedEvent += () => surface.GetCurrentStepSurfacePreset()?.GetStepSound.TryPlay();
    }

    /// <summary>Says how steps sound on this object's own colliders, and returns the object.</summary>
    public static SceneObject Underfoot(this SceneObject ground, StepSoundConfig surface)
    {
        ground.Add(new SurfaceSoundContainer { soundConfig = surface });
        return ground;
    }
}
