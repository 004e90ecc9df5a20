using Emberwatch.Game.DayCycle;
using Emberwatch.Toolkit.Wallet;

namespace Emberwatch.Game.Developer;

/// <summary>The buttons of the developer panel. None of them checks the developer flag.</summary>
public sealed class DeveloperModeFunctions : Component
{
    /// <summary>Empties the store. What running objects hold is stored again when they next save.</summary>
    public void ClearPP() => Store.DeleteAll();

    public void AddMoney(int count) => MoneyWallet.Instance?.Deposite(count);

    /// <summary>Adds the signed count, so it takes a negative one to remove money.</summary>
    public void RemoveMoney(int count) => MoneyWallet.Instance?.ForceWithdraw(count);

    public void MoveTimeForward() => DayTimeManager.Instance?.MoveTimeForward();

    /// <summary>Has no effect.</summary>
    public void AddFireplaceFuel(int count) { }
}
