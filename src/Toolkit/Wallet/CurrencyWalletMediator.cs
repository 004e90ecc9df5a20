namespace Emberwatch.Toolkit.Wallet;

/// <summary>Deposit and withdrawal, for wired events.</summary>
public abstract class CurrencyWalletMediator<T> : Component where T : CurrencyWallet
{
    public bool TryWithdraw(int amount) => GetWallet()?.TryWithdraw(amount) ?? false;

    public void Deposite(int amount) => GetWallet()?.Deposite(amount);

    protected abstract T? GetWallet();
}

/// <summary>Deposit and withdrawal of money, for wired events.</summary>
public sealed class MoneyWalletMediator : CurrencyWalletMediator<MoneyWallet>
{
    protected override MoneyWallet? GetWallet() => MoneyWallet.Instance;
}
