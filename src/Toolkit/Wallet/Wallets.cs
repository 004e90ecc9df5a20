using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Wallet;

/// <summary>A wallet of which the process has one. Each <typeparamref name="TSelf"/> has its own instance and event.</summary>
public abstract class PersistentWallet<TSelf> : CurrencyWallet where TSelf : PersistentWallet<TSelf>
{
    public static event Action? OnBalanceUpdatedEvent;

    public static TSelf? Instance { get => field.OrNone(); private set; }

    protected override void OnCreate()
    {
        if (!this.TryTakeOver(Instance)) return;
        Instance = (TSelf)this;
        Load();
    }

    protected override void OnUpdated() => OnBalanceUpdatedEvent?.Invoke();
}

/// <summary>The player's money.</summary>
public sealed class MoneyWallet : PersistentWallet<MoneyWallet>;

/// <summary>The player's second currency.</summary>
public sealed class BondsWallet : PersistentWallet<BondsWallet>;
