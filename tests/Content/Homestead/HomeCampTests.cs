/*
 * Works the fixtures of the home camp as a player would: the materials bin, the workbench, the
 * crate and the poster board. Each test launches its own game first, since the helpers find things
 * by searching the running stage, then drives it with key presses and clicks. What comes of it is
 * read back from the bag, the material storage, the items lying about, the open screen or the
 * analytics log.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Items;
using Emberwatch.Content.Sounds;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Posters;
using Emberwatch.Services.Analytics;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Tests.Content.Homestead;

public class HomeCampTests : HomesteadTest
{
    /// <summary>
    /// In the thing's own space, so Use aims half a unit above its origin rather than at its foot.
    /// </summary>
    private static readonly Vector3 WaistHigh = new(0, 0.5f, 0);

    [Fact]
    public void The_bin_takes_materials_by_hand_and_by_throwing_and_anything_else_can_be_fished_out()
    {
        Launch();
        var (bin, storage) = (Thing("Materials bin"), CraftingMaterialsStorage.Instance!);
        StandBefore(bin, 2.5f);
        // Using the bin before any material is equipped must not swallow the axe the player starts
        // with.
        Use(bin, WaistHigh);
        Assert.Equal(1, Carried(ItemCatalog.StoneAxe));

        Equip(ItemCatalog.Log, 2);
        Use(bin, WaistHigh);
        // One use takes one of the two logs, and that log counts as three wood.
        Assert.Equal((3, 1), (storage.GetMaterialAmount(Materials.Wood), Carried(ItemCatalog.Log)));
        Assert.True(Hears(ItemSounds.MaterialsBin));

        foreach (var item in (ItemConfig[])[ItemCatalog.Log, ItemCatalog.Stone, ItemCatalog.Scrap, ItemCatalog.Peat])
        {
            Equip(item);
            Tap(Key.Q);
            Run(1.5f);
        }

        // Three wood by hand and three from the thrown log make 6, then one each from the stone
        // and the scrap. Peat adds nothing, so it is the single thing left lying by the bin.
        Assert.Equal([6, 1, 1], Materials.All.Select(storage.GetMaterialAmount));
        Use(Assert.Single(LyingNear(bin, 1.2f)).Transform);
        Assert.Equal(1, Carried(ItemCatalog.Peat));
    }

    [Fact]
    public void Whatever_is_crafted_stays_on_the_bench_until_it_is_picked_up()
    {
        Launch();
        var (bench, station) = (Thing("Workbench"), The<CraftingStation>());
        var recipes = Recipes.All.Where(recipe => !recipe.IsLocked).ToList();
        StandBefore(bench, 1.5f);
        foreach (var recipe in recipes)
        {
            station.CraftFree(recipe);
            Run(2);
            var made = Assert.Single(LyingNear(station.itemsSpawnPoint, 1));
            // Measured in the bench's own space: lower would mean it fell off, higher that it
            // hangs in the air.
            Assert.InRange(bench.ToLocalPoint(made.Transform.Position).Y, 0.92f, 1.15f);
            Use(made.Transform);
            Assert.True(Bag.ContainsItem(recipe.CraftedItem));
            // Removed again so that the bag has room for the next recipe's item.
            Bag.RemoveOne(made.GetStoredInstance);
        }

        // This pass picks nothing up, so later items must land among earlier ones without pushing
        // them off.
        foreach (var recipe in recipes)
        {
            station.CraftFree(recipe);
            Run(0.5f);
        }

        Run(3);
        Assert.Equal(recipes.Count, LyingNear(bench, 2).Count(item => bench.ToLocalPoint(item.Transform.Position).Y > 0.92f));
    }

    [Fact]
    public void The_crate_gives_the_wardens_seeds_and_keeps_what_is_put_in()
    {
        Launch();
        var crate = Thing("Crate");
        StandBefore(crate);
        Use(crate, WaistHigh);
        TakeFromContainer(slots: 1);
        // The last inventory view in the panel is the bag's. Clicking its second slot sends the
        // three berries into the crate.
        var carried = The<ContainersManagerView>().uiPanel.GetAllInTree<InventoryView>().Last();
        Click(carried.GetSlots[1]);
        Tap(Key.Escape);
        Assert.Equal((2, 0), (Carried(ItemCatalog.TurnipSeed), Carried(ItemCatalog.Berries)));

        // With the seeds gone, the berries are what the first slot gives back, all three of them.
        Use(crate, WaistHigh);
        TakeFromContainer(slots: 1);
        Tap(Key.Escape);
        Assert.Equal(3, Carried(ItemCatalog.Berries));
        AssertInControl(true);
    }

    [Fact]
    public void Each_page_of_the_board_opens_in_the_chosen_language_with_its_picture_and_is_reported()
    {
        Launch();
        LocalizationManager.SetLanguage(LanguageId.Spanish);
        var screen = The<PosterDisplayer>();
        foreach (var lesson in WardensPosters.Lessons(forKeyboard: true))
        {
            var page = Stage.FindAll<PosterInteractive>().Single(poster => poster.posterData == lesson);
            // A negative distance stands the player on the side the page's forward axis points
            // away from.
            StandBefore(page.Transform, -2);
            Use(page.Transform);

            Assert.True(screen.displayPanel.IsActiveInScene);
            Assert.Equal(LocalizationManager.GetText(lesson.Text, true), screen.textPosterText.Text);
            Assert.Same(screen.imagePosterImage.Sprite!.Texture, page.Get<MeshRenderer>()!.Material.MainTexture);
            // Read while the page is still open, so the report must reach the disk at once and not
            // on quitting.
            Assert.Contains(
                $"Poster Opened:{lesson.Name}", File.ReadAllText(Path.Combine(DataDirectory, LocalAnalyticsService.FileName)));
            Press("screen.close");
        }

        // The text stays set after closing, so this is still the last lesson's.
        Assert.StartsWith("Los espinos", screen.textPosterText.Text);
        AssertInControl(true);
    }

    [Fact]
    public void In_touch_play_the_board_tells_of_buttons_instead_of_keys()
    {
        // Turning IsEditor off is what puts the game into touch play, and the board picks its
        // pages to suit.
        Launch(new HostOptions { IsEditor = false });

        var pinned = Stage.FindAll<PosterInteractive>().ConvertAll(poster => poster.posterData);

        Assert.Contains(WardensPosters.Buttons, pinned);
        Assert.DoesNotContain(WardensPosters.Keys, pinned);
    }
}
