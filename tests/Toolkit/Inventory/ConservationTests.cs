/*
 * Plays random lists of moves against the game and checks after each one that inventory, sack and
 * ground together hold what the ledger says. Make performs a move and books only what it adds or
 * uses up; moves that just shift units leave the ledger alone. Both sides are sorted, so where a
 * unit lies doesn't matter.
 */
using CsCheck;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.Inventory;

/// <summary>Keeps a ledger of every unit given and used up, and compares it with the game after each random move.</summary>
public sealed class ConservationTests : InventoryTest
{
    private readonly List<string> _ledger = [];
    private ItemsContainer _sack = null!;

    private enum Move { Put, PutFlask, Remove, Stow, Take, Throw, PickUp, Restart, NextFrame }

    /// <summary>
    /// The samples run on one thread, because the game is reached through static members such as
    /// PlayerData and Stage.
    /// </summary>
    [Fact]
    public void No_unit_is_ever_made_or_lost() => Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 11]).Array[1, 60].Sample(
        moves =>
        {
            // The samples share this test object, so game, ledger and sack are set up anew for
            // each. The first entry is the stone that Launch gives.
            Launch();
            _ledger.Clear();
            _ledger.Add(Unit(Stone.CreateInstance()));
            OpenSack();
            foreach (var (move, number) in moves)
            {
                Make(move, number);
                // Each object on the ground counts as one unit, as overflow and throws put units
                // down singly.
                var lying = Lying.Select(item => Unit(item.GetStoredInstance!));
                Assert.Equal(_ledger.Order(), Units(Carried.GetModel).Concat(InSack()).Concat(lying).Order());
            }
        },
        iter: 300, threads: 1);

    // With its own data, so that one flask can't pass for another.
    private static string Unit(ItemInstance item) => item.Config.ID + item.GetVisibleData();

    private static IEnumerable<string> Units(InventoryModel model) => model.Slots.Select(slot => slot.ItemsVolume)
        .Where(stack => !stack.IsEmpty).SelectMany(stack => Enumerable.Repeat(Unit(stack.ItemInstance!), stack.Count));

    /// <summary>
    /// A doomed sack counts as empty, so units still in it, or put in before the frame ends, show
    /// up as lost.
    /// </summary>
    private IEnumerable<string> InSack() => _sack.IsDoomed ? [] : Units(_sack.GetModel);

    private void OpenSack()
    {
        _sack = OpenContainer(2);
        _sack.SceneObject.Add(new DisposableItemsContainer { itemsContainer = _sack });
    }

    private void Make(Move move, int number)
    {
        var slot = Carried.GetSlotData(number % 3);
        switch (move)
        {
            case Move.Put:
                var kind = number % 2 == 0 ? Wood : Stone;
                Carried.AddItem(new ItemAmount(kind, number));
                // Units that don't fit, say 2 of 11 stones in three empty slots, fall to the
                // ground and still count. These kinds show no data, so the ID is the whole unit.
                _ledger.AddRange(Enumerable.Repeat(kind.ID, number));
                break;
            case Move.PutFlask:
                var flask = new WaterContainerInstance(Flask, number, 10);
                Carried.AddOne(flask);
                _ledger.Add(Unit(flask));
                break;
            // Flasks are skipped, since the one removed may not be the one in this slot and the
            // ledger would then strike out the wrong one.
            case Move.Remove when slot.ItemsVolume.ItemInstance is { } item and not WaterContainerInstance:
                Carried.RemoveOne(item);
                _ledger.Remove(Unit(item));
                break;
            case Move.Stow:
                Carried.OnSlotInput(new SlotInput(slot.Index, ActionModificator.All));
                break;
            case Move.Take:
                _sack.OnSlotInput(new SlotInput(number % 2, ActionModificator.All));
                break;
            case Move.Throw:
                Carried.DropOneFromSlot(slot.Index, withThrow: true);
                break;
            // Unlike Lying, this list includes doomed items, so using one again within the same
            // frame is tried as well.
            case Move.PickUp when Stage.FindAll<WorldItemObject>() is [_, ..] items:
                Use(items[number % items.Count]);
                break;
            case Move.Restart:
                // Containers are not saved.
                foreach (var unit in InSack()) _ledger.Remove(unit);
                Relaunch();
                OpenSack();
                break;
            case Move.NextFrame:
                Step();
                if (_sack.IsDestroyed) OpenSack();
                break;
        }
    }
}
