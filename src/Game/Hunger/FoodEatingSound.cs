/*
 * Listens to the static meal event only while enabled; that event outlives the component, so each
 * subscription must be undone.
 */
namespace Emberwatch.Game.Hunger;

/// <summary>Plays a sound at every meal.</summary>
public sealed class FoodEatingSound : Component
{
    public required SoundPresetBase soundPreset;

    protected override void OnEnable() => FoodEatingManager.OnAnyFoodEatenEvent += Play;

    protected override void OnDisable() => FoodEatingManager.OnAnyFoodEatenEvent -= Play;

    private void Play() => SoundsPlayer.TryPlaySound(soundPreset, Vector3.Zero);
}
