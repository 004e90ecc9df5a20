using Emberwatch.Content;
using Emberwatch.Game.Fire;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Support;

/// <summary>Plays the shipped game headless. Setting up may cheat; what a test is about goes through real input.</summary>
public abstract class ValleyTest : EngineTest
{
    protected static Transform Player => PlayerData.PlayerTransform!;
    protected static InventoryPresenter Bag => PlayerData.InventoryPresenter!;
    protected static Fireplace Fire => Stage.FindAll<Fireplace>().Single();

    /// <summary>Starts the program anew on this test's data folder, and runs it up to the first frame in the valley.</summary>
    protected void Launch(HostOptions? options = null)
    {
        Boot((options ?? new HostOptions()) with { DataDirectory = DataDirectory }, EmberwatchGame.Boot);
        RunUntil(() => Stage.ActiveSceneIndex == EmberwatchGame.GameSceneIndex);
    }

    protected static int Carried(ItemConfig item) =>
        Bag.GetModel.Slots.Where(slot => slot.ItemsVolume.CompareID(item.ID)).Sum(slot => slot.ItemsVolume.Count);

    /// <summary>Gives the player that many more, and puts their stack in the hand.</summary>
    protected static void Equip(ItemConfig item, int count = 1)
    {
        if (count > 0) Bag.AddItem(new ItemAmount(item, count));
        PlayerData.SelectedVolumeController!.SetNewVolume(
            Bag.GetModel.Slots.First(slot => slot.ItemsVolume.CompareID(item.ID)).ItemsVolume);
    }

    protected static void RaiseFireTo(int level)
    {
        for (var reached = Fire.FireLevel; reached < level; reached++) Fire.Upgrade();
    }

    protected void StandAt(Vector3 feet)
    {
        Player.Position = feet;
        Run(0.4f);
    }

    /// <summary>Turns the view with the mouse until the crosshair is on the point.</summary>
    protected void LookAt(Vector3 point)
    {
        Aiming.MoveMouseToward(point);
        Step(3);
    }
}
