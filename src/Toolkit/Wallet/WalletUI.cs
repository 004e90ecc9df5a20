namespace Emberwatch.Toolkit.Wallet;

/// <summary>Shows a wallet's balance, from its second frame on.</summary>
public abstract class WalletUI<TWallet> : Component where TWallet : PersistentWallet<TWallet>
{
    public required UiText balanceText;
    public bool usePostPreFixes;

    private bool _isWaitingToJoin;

    public void UpdateUI()
    {
        if (PersistentWallet<TWallet>.Instance is not { } wallet) return;
        balanceText.Text = wallet.GetBalance.ToCurrencyString(wallet, usePostPreFixes);
    }

    protected override void Start() => StartRoutine(JoinNextFrame());

    // A panel that is hidden within its first frame takes the waiting routine with it.
    protected override void OnEnable()
    {
        if (_isWaitingToJoin) Join();
    }

    protected override void OnDestroy() => PersistentWallet<TWallet>.OnBalanceUpdatedEvent -= UpdateUI;

    private IEnumerator<Wait> JoinNextFrame()
    {
        _isWaitingToJoin = true;
        yield return Wait.NextFrame;
        if (_isWaitingToJoin) Join();
    }

    private void Join()
    {
        _isWaitingToJoin = false;
        PersistentWallet<TWallet>.OnBalanceUpdatedEvent += UpdateUI;
        UpdateUI();
    }
}

/// <summary>Shows the money.</summary>
public sealed class MoneyWalletUI : WalletUI<MoneyWallet>;

/// <summary>Shows the second currency.</summary>
public sealed class BondsWalletUI : WalletUI<BondsWallet>;
