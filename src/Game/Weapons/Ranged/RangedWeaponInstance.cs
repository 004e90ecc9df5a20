/*
 * Fires bullets from the loaded count and refills that count from the player's reserve. Attack
 * checks that the weapon is free and loaded, then AttackRoutine spawns the bullets, spends one
 * round and reloads once empty. Reload checks for room and reserve, and ReloadRoutine moves the
 * bullets after its wait. Of the three state fields, each holds off the next shot, but only
 * _reloadActive holds off a reload.
 */
namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>A ranged weapon in play. Shot and reload run on the scene's host, so they end even if it is put away.</summary>
public sealed class RangedWeaponInstance(RangedWeaponConfig config) : ItemInstance(config), IUseable
{
    private const float OpenSkyDistance = 1000;

    private readonly RangedWeaponStats _stats = config.Stats;
    private bool _attackInProgress;
    private bool _reloadActive;
    private float _cooldownLeft;

    public static event Action<ItemInstance>? OnShootStaticEvent;
    public static event Action<ItemInstance>? OnReloadStartedStaticEvent;
    public static event Action<ItemInstance>? OnReloadFinishedStaticEvent;

    public bool CooldownActive => _cooldownLeft > 0;
    public int BulletsLoaded { get; private set; } = config.Stats.BulletsOnInstanceCreated;

    public void Use() => Attack();

    public void Attack()
    {
        if (_attackInProgress || CooldownActive || _reloadActive || BulletsLoaded <= 0) return;
        if (PlayerData.PlayerCamera.IsPresent()) NonStaticFunctions.Instance?.StartRoutine(AttackRoutine());
    }

    public void SpawnBullet()
    {
        if (PlayerData.PlayerCamera.OrNone()?.Transform is not { } eye) return;
        var handModel = PlayerData.CurrentItem3DView.OrNone()?.CurrentView.OrNone() as RangedWeaponItem3dView;
        // Without a ranged hand model or its spawn point, the bullet starts at the camera.
        var muzzle = (handModel?.BulletSpawnPoint ?? eye).Position;
        // The muzzle is off the line of sight, so the bullet is aimed at the point under the
        // crosshair and not along the view. With nothing there, a point far ahead of the eye
        // stands in.
        var target = PlayerCrosshair.Instance.OrNone() is { } crosshair && crosshair.GetPointedAtObject.IsPresent()
            ? crosshair.GetPointedAtPosition
            : eye.Position + eye.Forward * OpenSkyDistance;
        _stats.BulletTemplate.Spawn(muzzle, Quaternion.Identity).SetDirection((target - muzzle).Normalized());
    }

    /// <summary>Tops the weapon up from the reserve. One reload runs at a time.</summary>
    public void Reload()
    {
        if (_reloadActive || BulletsLoaded >= _stats.BulletsPerMag) return;
        if (PlayerBulletsStorage.Instance is not { IsEmpty: false } reserve) return;
        NonStaticFunctions.Instance?.StartRoutine(ReloadRoutine(reserve));
    }

    private IEnumerator<Wait> AttackRoutine()
    {
        _attackInProgress = true;
        for (var i = 0; i < _stats.BulletsPerShot; i++) SpawnBullet();
        BulletsLoaded--;
        OnShootStaticEvent?.Invoke(this);
        yield return Wait.NextFrame;

        (_attackInProgress, _cooldownLeft) = (false, _stats.TimeBetweenShots);
        // The reload runs beside the cooldown, and both must end before the next shot.
        if (BulletsLoaded <= 0) Reload();
        yield return Wait.Seconds(_stats.TimeBetweenShots);
        _cooldownLeft = 0;
    }

    private IEnumerator<Wait> ReloadRoutine(PlayerBulletsStorage reserve)
    {
        _reloadActive = true;
        OnReloadStartedStaticEvent?.Invoke(this);
        yield return Wait.Seconds(_stats.ReloadTime);

        _reloadActive = false;
        // Worked out after the wait, from the counts of that moment: with 12 per magazine, 5
        // loaded and 4 in reserve, the smaller of 7 and 4 moves, leaving 9 and 0.
        var added = Math.Min(_stats.BulletsPerMag - BulletsLoaded, reserve.BulletsStored);
        BulletsLoaded += added;
        reserve.BulletsStored -= added;
        OnReloadFinishedStaticEvent?.Invoke(this);
    }
}
