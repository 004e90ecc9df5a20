/*
 * Plays through screens of a running game and checks who holds the controls before, during and
 * after each one. Two tests run the list of openers through one launched game, so each turn has to
 * end in play or the next opener starts from the wrong state. The others cover starvation,
 * container transfers and scene loads made while a screen is up. Input goes in as taps, presses
 * and clicks, and the outcome is read from the control state and the live game objects.
 */
using Emberwatch.Content;
using Emberwatch.Content.Items;
using Emberwatch.Game.Hunger;
using Emberwatch.Game.Player;
using Emberwatch.Game.Posters;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.Connectivity;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Content.Screens;

public class ScreenFlowTests : MenuTest
{
    private static PlayerHealth Life => PlayerHealth.Instance!;

    /// <summary>
    /// Holds delegates, so nothing opens until a test calls one. Escape is an opener too: pressed
    /// during play, it brings up the pause screen.
    /// </summary>
    private Action[] Openers =>
    [
        OpenWorkbench,
        () => OpenContainer(),
        () => PosterDisplayer.Instance!.ShowPoster(new PosterData { IsText = true, Text = "tip.fire" }),
        NoInternetConnectionWarningManager.ShowWarning,
        () => Tap(Key.Escape),
        OpenDeveloperPanel,
    ];

    [Fact]
    public void Every_screen_takes_the_controls_and_one_escape_gives_them_back_even_after_an_ad_over_it()
    {
        Launch();
        foreach (var open in Openers)
        {
            open();
            AssertInControl(false);

            // The ad lies over the open screen, so the first Escape may take away just the ad, and
            // the controls must still be withheld. The second Escape closes the screen itself.
            AdsManager.Instance!.ShowInterstitial(null);
            Assert.True(App.IsSuspended);
            Tap(Key.Escape);
            AssertInControl(false);

            Tap(Key.Escape);
            AssertInControl(true);
        }
    }

    [Fact]
    public void Death_replaces_any_open_screen_and_revival_returns_to_play()
    {
        Launch();
        foreach (var open in Openers)
        {
            open();
            Life.Kill(null);
            Press("death.revive");
            WatchAd();

            AssertInControl(true);
            // Having the controls back does not prove that a container was let go, so the transfer
            // state is checked as well.
            Assert.False(PlayerData.ContainersManager!.CanTransferItems());
        }
    }

    [Fact]
    public void The_starved_player_reads_why_can_pause_and_is_revived_only_by_a_card_watched_to_its_end()
    {
        Launch();
        // Hunger starts just short of 1 and rises by itself, so death comes by starving and not
        // through Kill, which would not test the reason text.
        PlayerHunger.Instance!.CurrentHunger = 0.999f;
        RunUntil(() => Life.IsDead);
        var reason = The<DeathUi>().deathReasonText;
        Assert.StartsWith("You starved", reason.Text);

        Tap(Key.Escape);
        Assert.True(IsPaused);
        Press("Español");
        Tap(Key.Escape);
        Assert.False(IsPaused);
        // The reason was already on the screen when the language changed, so it must be translated
        // again in place.
        Assert.Equal(LocalizationManager.GetText("death.hunger", true), reason.Text);
        AssertInControl(false);

        Press("death.revive");
        // Four seconds do not reach the end of the ad. Closing it there must leave the player
        // dead, with the revive button still usable.
        Run(4);
        Click(The<LocalAdService>().closeButton);
        Run(2);
        Assert.True(Life.IsDead);

        Press("death.revive");
        WatchAd();
        Assert.False(Shows("death.title"));
        AssertInControl(true);
    }

    [Fact]
    public void Clicks_move_stacks_both_ways_without_choosing_a_slot_and_a_container_that_goes_closes_its_screen()
    {
        Launch();
        var container = OpenContainer();
        var held = PlayerData.SelectedVolumeController!.GetCurrentVolume;
        var stored = The<ContainersManager>().currentContainerView;
        var carried = The<ContainersManagerView>().uiPanel.GetAllInTree<InventoryView>().Single(view => view != stored);

        // The order matters: this click empties the container's first slot, and the berries sent
        // by the next click then land in it.
        Click(stored.GetSlots[0]);
        Click(carried.GetSlots[1]);

        Assert.Equal((5, 0), (Carried(ItemCatalog.Log), Carried(ItemCatalog.Berries)));
        Assert.True(container.GetModel.Slots[0].ItemsVolume.CompareID(ItemCatalog.Berries.ID));
        Assert.Same(held, PlayerData.SelectedVolumeController.GetCurrentVolume);

        container.SceneObject.Destroy();
        AssertInControl(true);
    }

    [Theory]
    [InlineData(EmberwatchGame.GameSceneIndex)]
    [InlineData(EmberwatchGame.StartSceneIndex)]
    public void A_scene_loaded_while_paused_and_dead_starts_in_play_with_screens_that_work(int scene)
    {
        Launch();
        Life.Kill(null);
        Tap(Key.Escape);

        Stage.Load(scene);
        Step(5);

        AssertInControl(true);
        // A second death shows that the death screen, the ad and the revival work in the newly
        // loaded scene, and not just that the controls came back.
        Life.Kill(null);
        Press("death.revive");
        WatchAd();
        AssertInControl(true);
    }
}
