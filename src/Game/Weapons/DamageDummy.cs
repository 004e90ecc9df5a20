namespace Emberwatch.Game.Weapons;

/// <summary>A target for trying weapons on: it shows each hit and never dies.</summary>
public sealed class DamageDummy : Component, IDamageable
{
    public required UiText damageText;
    public int damageHistoryLength;

    private readonly Queue<float> _lastDamageHistoryQueue = [];

    public event Action? OnDamagedEvent;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<float> LastDamageHistory => _lastDamageHistoryQueue;

    public void TakeDamage(float damage)
    {
        damageText.Text = $"{damage}";
        _lastDamageHistoryQueue.Enqueue(damage);
        if (_lastDamageHistoryQueue.Count > damageHistoryLength) _lastDamageHistoryQueue.Dequeue();
        OnDamagedEvent?.Invoke();
    }
}
