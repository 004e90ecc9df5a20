namespace Emberwatch.Toolkit.Sounds;

/// <summary>A sound and the place to play it, for wired events.</summary>
public sealed class PositionSound : Component
{
    public required SoundPresetBase soundPreset;
    public bool connectSoundToTransform;

    /// <summary>None means this component's own transform.</summary>
    public Transform? soundPositionTransform;

    public SoundPresetBase GetPreset => soundPreset;
    public Vector3 GetPlayPosition => Place.Position;
    public Transform? GetPlayPositionTransform => connectSoundToTransform ? Place : null;

    private Transform Place => soundPositionTransform.OrNone() ?? Transform;

    public void TryPlay() => SoundsPlayer.Instance?.PlaySound(this);
}
