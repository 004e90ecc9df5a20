namespace Emberwatch.Toolkit.Sounds;

/// <summary>How a step sounds on one kind of ground.</summary>
public sealed class StepSoundConfig : DataAsset
{
    public required SoundPresetBase stepSound;

    public SoundPresetBase GetStepSound => stepSound;
}

/// <summary>Sits beside a walkable collider and says what kind of ground it is.</summary>
public sealed class SurfaceSoundContainer : Component
{
    public StepSoundConfig? soundConfig;

    public StepSoundConfig? GetSoundConfig => soundConfig;
}
