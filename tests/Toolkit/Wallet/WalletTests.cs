/*
 * Checks the balance arithmetic of the currency wallets, their saving, their single instance per
 * currency and the text display that follows them. Wallets write to the Store under their saveKey
 * when the balance changes, and a new wallet reads that key before falling back to defaultBalance.
 */
using Emberwatch.Toolkit.Wallet;

namespace Emberwatch.Tests.Toolkit.Wallet;

public sealed class WalletTests : EngineTest
{
    /// <summary>
    /// Withdrawing 21 from 20 is refused, while a forced -30 stops at 0. Sums stop at the limits of
    /// int: taking int.MinValue from 1 would be 2147483649 and gives int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(20, "deposit", 30, 50)]
    [InlineData(20, "withdraw", 20, 0)]
    [InlineData(20, "withdraw", 21, 20)]
    [InlineData(20, "force", -30, 0)]
    [InlineData(20, "force", -5, 15)]
    [InlineData(20, "force", 5, 25)]
    [InlineData(int.MaxValue - 1, "deposit", 2, int.MaxValue)]
    [InlineData(int.MaxValue, "force", 1, int.MaxValue)]
    [InlineData(1, "withdraw", int.MinValue, int.MaxValue)]
    [InlineData(-2, "deposit", int.MinValue, int.MinValue)]
    public void A_balance_follows_its_operations_and_never_wraps_round(int start, string operation, int amount, int left)
    {
        var wallet = Money(start);
        var mediator = Place(new MoneyWalletMediator());
        if (operation == "deposit") mediator.Deposite(amount);
        else if (operation == "force") wallet.ForceWithdraw(amount);
        else Assert.Equal(left != start, mediator.TryWithdraw(amount));
        // A refused withdrawal stores nothing, so a missing key counts as the starting balance.
        Assert.Equal((left, left), (wallet.GetBalance, Store.GetInt("Money") ?? start));
    }

    [Theory]
    [InlineData(false, 57)]
    [InlineData(true, 50)]
    public void A_change_outlasts_the_process_unless_saving_is_off(bool dontSave, int found)
    {
        Boot(new HostOptions { DataDirectory = DataDirectory });
        var wallet = Money(50, dontSave);
        Assert.Null(Store.GetInt("Money"));
        wallet.Deposite(7);
        // Quitting and booting again on the same directory stands for a new process. The saved 50
        // + 7 is found as 57; without saving, the default 50 returns.
        Loop.Quit();
        Boot(new HostOptions { DataDirectory = DataDirectory });
        Assert.Equal(found, Money(50).GetBalance);
    }

    [Fact]
    public void Each_currency_has_one_wallet_and_an_event_of_its_own()
    {
        Journal heard = [];
        MoneyWallet.OnBalanceUpdatedEvent += () => heard.Add("money");
        BondsWallet.OnBalanceUpdatedEvent += () => heard.Add("bonds");
        var (first, copy) = (Money(1), Money(2));
        Place(new BondsWallet { saveKey = "Bonds" }).Deposite(0);
        Step();
        // Each currency's first wallet announces itself when placed, the second money wallet stays
        // silent, and a deposit of 0 still raises the event.
        heard.Expect("money bonds bonds");
        // The surplus wallet removes its own component but leaves its scene object alive.
        Assert.Equal((first, true, false), (MoneyWallet.Instance, copy.IsDestroyed, copy.SceneObject.IsDestroyed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_display_follows_from_its_second_frame_even_if_it_was_hidden_in_between(bool hidden)
    {
        var wallet = Money(1250);
        var display = Place(new MoneyWalletUI { balanceText = Place(new UiText { Text = "?" }), usePostPreFixes = true });
        Step();
        Assert.Equal("?", display.balanceText.Text);
        display.SceneObject.SetActive(!hidden);
        Step();
        display.SceneObject.SetActive(true);
        Assert.Equal("$1250", display.balanceText.Text);

        wallet.SetBalance(int.MaxValue);
        display.SceneObject.Destroy();
        Step();
        // The text sits on an object of its own, so it outlives the display and would show "$0" if
        // the display were still listening.
        wallet.SetBalance(0);
        Assert.Equal("$2147483647", display.balanceText.Text);
    }

    private static MoneyWallet Money(int start, bool dontSave = false) =>
        Place(new MoneyWallet { saveKey = "Money", defaultBalance = start, dontSave = dontSave, textPrefix = "$" });
}
