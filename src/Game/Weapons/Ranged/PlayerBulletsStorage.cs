namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>The bullets that the player carries beside those loaded. They are not saved.</summary>
public sealed class PlayerBulletsStorage : Component
{
    public int bulletsOnStart;

    public static PlayerBulletsStorage? Instance { get => field.OrNone(); private set; }

    public int BulletsStored { get; set => field = Math.Max(0, value); }
    public bool IsEmpty => BulletsStored <= 0;

    protected override void OnCreate()
    {
        Instance = this;
        BulletsStored = bulletsOnStart;
    }
}
