/*
 * Stores a rich game once, damages that text in many ways, and checks that each damage costs only
 * the values it touches. Play turns a store into a list of facts, each a path with its value, so
 * that a loss is simply a fact of the whole store that the damaged one lacks. Most runs use
 * LaunchBare, which builds the readers of the store without the valley. Every damaged store also
 * has to stand a moment of play and a clean quit.
 */
using System.Text;
using Emberwatch.Content;
using Emberwatch.Content.Items;
using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Player;
using Emberwatch.Toolkit.Settings;
using Emberwatch.Toolkit.Wallet;
using Xunit.Abstractions;

namespace Emberwatch.Tests.Stress;

public sealed class DamagedStoreTests(ITestOutputHelper output) : ValleyTest
{
    /// <summary>
    /// An item's index here is both its x on the ground and its number in the paths of Play. The
    /// items must therefore differ, and one that is missing does not shift the others.
    /// </summary>
    private static readonly ItemConfig[] Dropped = [ItemCatalog.Log, ItemCatalog.Canteen, ItemCatalog.Spear];

    private string StorePath => Path.Combine(DataDirectory, "store.json");

    [Fact]
    public void Any_damage_costs_only_what_it_touches_and_the_game_goes_on()
    {
        var sound = WriteRichStore();
        var whole = Play(Encoding.UTF8.GetBytes(sound), inValley: false);
        var (stores, setAside, harmless) = (Effort.Pick(200, 10_000), 0, 0);
        for (var seed = 0; seed < stores; seed++)
        {
            var (vandal, path) = (new StoreVandal(seed), new StringBuilder());
            // Every third seed damages raw bytes and leaves path empty; the others damage one
            // record and note in path where it was.
            var damaged = seed % 3 == 0 ? vandal.DamageBytes(sound) : Encoding.UTF8.GetBytes(vandal.DamageRecord(sound, path));
            // Seeds 1, 101 and so on play in the full valley. Except compares path and value
            // together, so a changed value counts as lost, while extra facts, such as items that
            // the valley adds, do not count.
            var lost = whole.Except(Play(damaged, inValley: seed % 100 == 1)).Select(fact => fact.Path).ToList();
            if (lost.Count == 0) harmless++;
            if (File.Exists(StorePath + ".damaged"))
            {
                // A store set aside must be kept byte for byte. It is then deleted, or the next
                // seed would seem to have been set aside too. Its facts are not compared, since
                // the whole store was given up.
                Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".damaged"));
                File.Delete(StorePath + ".damaged");
                setAside++;
                continue;
            }

            // A slot count stands in the inventory's record itself, which a value too deep to read spoils as a whole.
            // A damaged byte may be in any one value.
            var touched = path.Length > 0
                ? path.Replace("slotsCount/", "").ToString()
                : $"{lost.FirstOrDefault()?.Split('/')[0]}/";
            // Either path may contain the other: damage to a whole record excuses each slot in it,
            // and damage deep in slot 3 excuses slot 3. The closing slash keeps slot 1 from
            // excusing slot 10.
            var spared = lost.Where(fact => !fact.StartsWith(touched) && !touched.StartsWith(fact));
            Assert.False(spared.Any(), $"Damage {seed} to {touched} also cost {string.Join(", ", spared)}.");
        }

        output.WriteLine($"{stores} stores: {setAside} set aside, {harmless} lost nothing");
    }

    [Theory]
    [InlineData("1e38")]
    [InlineData("-3.4e38")]
    [InlineData("0")]
    public void After_an_absurd_stored_sensitivity_a_reset_gives_the_view_back(string sensitivity)
    {
        File.WriteAllText(StorePath, $$"""{"Sensitivity": {{sensitivity}}}""");
        LaunchBare();
        // Multiplied by 300, the two huge values pass the range of a float, so unless they are
        // bounded, infinity can reach the view's angles before the reset.
        InputFeed.MoveMouse(new Vector2(300, 200));
        Hold(Key.W, 0.2f);

        SettingsManager.ResetSettings();
        LookAt(Player.Position + new Vector3(1000, 0, 0));
        Near.Equal(Vector3.UnitX, PlayerData.PlayerCamera!.Transform.Forward, 0.01f);
    }

    private string WriteRichStore()
    {
        LaunchBare();
        var satchel = (ItemsContainerItemInstance)ItemCatalog.Satchel.CreateInstance();
        // The canteen goes in before the satchel is added, so the store holds a container with
        // something in it inside another.
        satchel.GetModel.PutItems(new ItemsVolume(ItemCatalog.Canteen.CreateInstance(), 1));
        Bag.AddOne(satchel);
        Bag.AddItems([new(ItemCatalog.Crossbow), new(ItemCatalog.Peat, 5)]);
        foreach (var (i, item) in Dropped.Index())
            WorldItemsFactory.CreateItems(new ItemAmount(item), Land.At(i, -14) + Vector3.UnitY, default);
        (SettingsManager.Sensitivity, SettingsManager.Volume) = (2, 0.5f);
        LocalizationManager.SetLanguage(LanguageId.Spanish);
        MoneyWallet.Instance!.Deposite(120);
        BondsWallet.Instance!.Deposite(3);
        // The text is read only after the quit, which writes the inventory and the ground.
        Loop.Quit();
        return File.ReadAllText(StorePath);
    }

    /// <summary>Loads the store, plays a moment and quits. Returns what was loaded, by its path in the store.</summary>
    private List<(string Path, object? Value)> Play(byte[] store, bool inValley)
    {
        File.WriteAllBytes(StorePath, store);
        Logged.Clear();
        if (inValley) Launch();
        else LaunchBare();

        // The facts are gathered before the play below, which throws things and would change them.
        var lying = Stage.FindAll<WorldItemObject>().Where(item => item.ShouldBeSaved)
            .Select(item => item.GetStoredInstance!).ToList();
        List<(string, object?)> facts =
        [
            ("Sensitivity/", SettingsManager.Sensitivity), ("MasterVolume/", SettingsManager.Volume),
            ("SelectedLanguage/", LocalizationManager.GetLanguage()),
            ("Money/", MoneyWallet.Instance!.GetBalance), ("Bonds/", BondsWallet.Instance!.GetBalance),
            .. Bag.GetModel.Slots.Select(slot => ($"PlayerInventory/slotsData/{slot.Index}/", slot.ItemsVolume.GetSaveData())),
            .. lying.Select(item => ($"WorldItems/{Array.IndexOf(Dropped, item.Config)}/", item.GetSaveData())),
        ];

        // Turns, throws and scrolls through five slots, so that a bad value which loaded quietly
        // shows as a direction that is not finite or as a failed quit.
        for (var slot = 0; slot < 5; slot++)
        {
            InputFeed.MoveMouse(new Vector2(200, -20));
            Tap(Key.Q);
            InputFeed.TurnWheel(-1);
        }

        Assert.All(Stage.FindAll<Component>(), component => Assert.True(component.Transform.Forward.IsFinite()));
        Assert.True(Loop.Quit());
        return facts;
    }

    /// <summary>The shipped services, player and hands, which are all that reads the store, without the slow valley.</summary>
    private void LaunchBare()
    {
        // The bare scene stands in the list where the start scene expects the game scene, which is
        // why the wait below is for GameSceneIndex.
        Boot(new HostOptions { DataDirectory = DataDirectory }, new("Start", StartScene.Build), new("Bare", root =>
        {
            root.Add(new NonStaticFunctions());
            SoundSystem.AddPlayer(root);
            Hands.Build(root, PlayerRig.Build(root, Places.Start.Position));
        }));
        EmberwatchGame.AddResources();
        RunUntil(() => Stage.ActiveSceneIndex == EmberwatchGame.GameSceneIndex);
    }
}
