/*
 * Checks the developer switches: the static mode flag with its indicator lamp, and the money and
 * store buttons.
 */
using Emberwatch.Game.Developer;
using Emberwatch.Toolkit.Wallet;

namespace Emberwatch.Tests.Game.Developer;

public sealed class DeveloperModeTests : RulesTest
{
    [Fact]
    public void The_flag_is_announced_at_every_write_and_shown_by_its_indicator()
    {
        var buttons = Place(new DeveloperModeMediator());
        var lamp = Place(new DeveloperModeIndicator { activeIndicator = Marker() }).activeIndicator;
        // The handler logs the lamp and not the flag, so the lamp must already be updated when
        // this later subscriber runs.
        DeveloperMode.OnIsEnabledChangedEvent += () => Heard.Add($"{lamp.IsActive}");
        buttons.SetDeveloperModeEnabled(false);
        buttons.ToggleDeveloperMode();
        buttons.DebugDevModeState();
        buttons.ToggleDeveloperMode();
        Heard.Expect("False True False");
        Assert.Contains("Dev Mode: True", LoggedAs(LogLevel.Info));
    }

    [Fact]
    public void Money_is_removed_by_a_negative_count_and_outlives_the_cleared_store_in_memory()
    {
        var buttons = Place(new DeveloperModeFunctions());
        // No wallet exists yet, so this has no effect on the balance.
        buttons.AddMoney(99);
        var wallet = Place(new MoneyWallet { saveKey = "Money", defaultBalance = 20 });
        buttons.RemoveMoney(-30);
        buttons.AddMoney(30);
        buttons.RemoveMoney(5);
        buttons.ClearPP();
        // RemoveMoney adds its argument: -30 takes 20 down to the floor of 0, then 30 and 5 make
        // 35. Clearing empties the store but not the wallet's balance in memory.
        Assert.Equal((35, null), (wallet.GetBalance, Store.GetInt("Money")));
    }
}
