namespace Emberwatch.Toolkit.Wallet;

/// <summary>One stored balance. A sum that would overflow stops at the integer's limit.</summary>
public abstract class CurrencyWallet : Component
{
    public int defaultBalance;
    public required string saveKey;
    public bool dontSave;
    public string textPrefix = "";
    public string textPostfix = "";

    public int GetBalance { get; private set; }

    public void SetBalance(int newBalance)
    {
        GetBalance = newBalance;
        Save();
        OnUpdated();
    }

    public void Deposite(int amount)
    {
        SetBalance(BalancePlus(amount));
        OnDeposited(amount);
    }

    public bool CanWithdraw(int amount) => GetBalance >= amount;

    public bool TryWithdraw(int amount)
    {
        if (!CanWithdraw(amount)) return false;
        SetBalance(BalancePlus(-(long)amount));
        return true;
    }

    /// <summary>Adds the signed amount, so a withdrawal is negative; the balance stops at 0.</summary>
    public void ForceWithdraw(int amount) => SetBalance(Math.Max(0, BalancePlus(amount)));

    public void Load()
    {
        GetBalance = (dontSave ? null : Store.GetInt(saveKey)) ?? defaultBalance;
        OnUpdated();
    }

    public void ReLoad() => Load();

    public void Save()
    {
        if (!dontSave) Store.SetInt(saveKey, GetBalance);
    }

    public string GetStringForAmount(float amount, bool usePrefixPostfix) => GetStringForAmount($"{amount:F0}", usePrefixPostfix);

    public string GetStringForAmount(string amount, bool usePrefixPostfix) =>
        usePrefixPostfix ? textPrefix + amount + textPostfix : amount;

    protected override void OnCreate() => Load();

    protected virtual void OnUpdated() { }

    protected virtual void OnDeposited(int amount) { }

    private int BalancePlus(long amount) => int.CreateSaturating(GetBalance + amount);
}

/// <summary>Amounts as a wallet writes them.</summary>
public static class CurrencyWalletExtensions
{
    public static string ToCurrencyString(this string initialString, CurrencyWallet wallet, bool usePrefixPostfix) =>
        wallet.GetStringForAmount(initialString, usePrefixPostfix);

    // Not by way of a float, which would show a balance above 16,777,216 with the wrong digits.
    public static string ToCurrencyString(this int initialValue, CurrencyWallet wallet, bool usePrefixPostfix) =>
        wallet.GetStringForAmount($"{initialValue}", usePrefixPostfix);
}
