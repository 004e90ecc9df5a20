/*
 * Puts each known text into the element that shows it, in each language, and checks that it is
 * translated and fits. The test first gathers pairs of element and key: fixed texts carry their
 * key in a TextLocalization, while tips, recipes, posters and death reasons are paired with the
 * element that displays them. Faults are collected and asserted once at the end, so a single run
 * names them all.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Player;
using Emberwatch.Game.Posters;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Views;

namespace Emberwatch.Tests.Content.Screens;

public class ScreenTextTests : MenuTest
{
    [Fact]
    public void Every_text_of_every_screen_is_translated_and_fits_in_four_languages()
    {
        Launch();
        var (ads, crafting) = (The<LocalAdService>(), The<CraftingUi>());
        var texts = The<ViewSetupController>().SceneObject.GetAllInTree<UiText>().Concat(ads.card.GetAllInTree<UiText>());
        var recipes = crafting.station.CraftingRecipes;
        // Inactive posters are included, so those not yet on show are covered too.
        var posters = Stage.FindAll<PosterInteractive>(includeInactive: true)
            .Select(poster => poster.posterData.Text).Append(WardensPosters.Thanks.Text);
        // Found by prefix, so a new death reason is tested without a change here.
        var reasons = LocalizationManager.LocalizationItems.Select(item => item.Name).Where(key => key.StartsWith("death."));
        List<(UiText Text, string Key)> cases =
        [
            .. texts.Where(text => text.Has<TextLocalization>()).Select(text => (text, text.Get<TextLocalization>()!._itemName)),
            .. ads.tips.Select(key => (ads.tipText, key)),
            .. recipes.Select(recipe => (crafting.selectedRecipeName, recipe.RecipeName)),
            .. recipes.Select(recipe => (crafting.selectedRecipeDescription, recipe.RecipeDescription)),
            .. posters.Where(key => key != "").Select(key => (The<PosterDisplayer>().textPosterText, key)),
            .. reasons.Select(key => (The<DeathUi>().deathReasonText, key)),
        ];

        // Rows and grids give their children a size only once they have been shown.
        OpenDeveloperPanel();
        Step();

        List<string> faults = [];
        foreach (var language in LocalizationManager.LanguageList)
        {
            LocalizationManager.SetLanguage(language);
            foreach (var (text, key) in cases)
            {
                text.Text = key.Localized(true);
                // A text that still equals its key counts as untranslated.
                if (text.Text == key || !text.Fits) faults.Add($"{key} in {language}");
            }
        }

        Assert.Empty(faults);
    }
}
