namespace Emberwatch.Toolkit.Wallet;

/// <summary>Shows a wallet's balance, from its second frame on.</summary>
public abstract class WalletUI<TWallet> : Component where TWallet : PersistentWallet<TWallet>
{
    public required UiText balanceText;
    public bool usePostPreFixes;

    public void UpdateUI()
    {
        if (PersistentWallet<TWallet>.Instance is { } wallet) balanceText.Text = wallet.GetBalance.ToCurrencyString(wallet, usePostPreFixes);
    }

    protected override void Start() => StartRoutine(JoinNextFrame());

    protected override void OnDestroy() => PersistentWallet<TWallet>.OnBalanceUpdatedEvent -= UpdateUI;

    private IEnumerator<Wait> JoinNextFrame()
    {
        yield return Wait.NextFrame;
        PersistentWallet<TWallet>.OnBalanceUpdatedEvent += UpdateUI;
        UpdateUI();
    }
}

/// <summary>Shows the money.</summary>
public sealed class MoneyWalletUI : WalletUI<MoneyWallet>;

/// <summary>Shows the second currency.</summary>
public sealed class BondsWalletUI : WalletUI<BondsWallet>;
