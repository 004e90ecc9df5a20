namespace Emberwatch.Game.Fire;

/// <summary>Runs its wired calls at every upgrade.</summary>
public sealed class FireplaceEvents : Component
{
    public required Fireplace fireplace;
    public readonly SceneEvent onUpgradedEvent = new();

    protected override void Start() => fireplace.OnUpgradedEvent += onUpgradedEvent.Invoke;
}

/// <summary>Plays a sound whenever the fuel grows.</summary>
public sealed class FireplaceSounds : Component
{
    public required Fireplace fireplace;
    public required SoundPresetBase addFuelSound;

    protected override void Start() =>
        fireplace.OnFuelAddedEvent += () => SoundsPlayer.TryPlaySound(addFuelSound, fireplace.Transform.Position);
}

/// <summary>Shows its objects while the fire burns.</summary>
public sealed class ToggleIfFireplaceBurning : ToggleIfParameter
{
    public required Fireplace fireplace;
    public bool dontUpdateOnStart;

    public override bool ParameterIsTrue() => fireplace.IsBurning;

    protected override void Start()
    {
        fireplace.OnUpdatedEvent += UpdateState;
        if (!dontUpdateOnStart) UpdateState();
    }
}
