/*
 * Compares the localization table with the text keys the game really uses, in both directions.
 * Keys come from two sources: those held by live objects and item configs, and string literals
 * read out of the compiled assemblies. A used key missing from the table fails, and so does a
 * table key found in neither source.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Emberwatch.Content;
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Items;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Posters;
using Emberwatch.Services.Ads;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Tests.Content.Completeness;

public sealed class TextTableTests : ValleyTest
{
    [Fact]
    public void The_table_has_each_key_in_use_once_and_in_four_languages_and_no_other()
    {
        // The stage is read under two host settings, because prompts can be wired differently in
        // each; the second launch replaces the first stage, so its keys are gathered beforehand.
        Launch();
        var wiredForKeyboard = WiredKeys();
        Launch(new HostOptions { IsEditor = false });
        var table = LocalizationManager.LocalizationItems;
        var keys = table.Select(item => item.Name).ToList();
        List<string> literals = [.. LiteralsOf(typeof(EmberwatchGame).Assembly), .. LiteralsOf(typeof(Fireplace).Assembly)];
        var wired = WiredKeys().Concat(wiredForKeyboard).OfType<string>().Where(key => key != "").ToList();
        // Picks literals that look like keys, lower-case words joined by dots: "thing.quiver"
        // matches, "stone-axe" has no dot and does not. File names ending in .json have the same
        // shape and are taken out.
        var spelledOut = literals.Where(text => Regex.IsMatch(text, @"^[a-z]+(\.[a-z-]+)+$") && !text.EndsWith(".json"));

        Assert.Distinct(keys);
        Lacking.None(wired.Concat(spelledOut).Except(keys), "Add these keys to LocalizationData.json");
        // Here the literals are unfiltered, so a key that does not fit the pattern still counts as
        // used.
        Assert.Empty(keys.Except(wired).Except(literals));
        Lacking.None(
            from item in table
            from language in LocalizationManager.LanguageList
            where string.IsNullOrWhiteSpace(item.Texts.GetValueOrDefault(language))
            select $"{item.Name} in {language}",
            "Give these texts in LocalizationData.json");
    }

    /// <summary>Among them are the keys that are put together from pieces, which no literal shows.</summary>
    private static List<string?> WiredKeys() =>
    [
        .. ItemCatalog.All.SelectMany(item => new[] { item.PublicName, item.PublicDescription }),
        .. All<InteractionPrompt>().SelectMany(prompt => new[] { prompt.action, prompt.subject, prompt.lacksItem }),
        .. All<TextLocalization>().Select(text => text._itemName),
        .. All<PosterInteractive>().Select(poster => poster.posterData.Text),
        WardensPosters.Thanks.Text,
        .. All<LocalAdService>().SelectMany(ads => ads.tips),
    ];

    /// <summary>
    /// Inactive objects are included, since a hidden panel or prompt needs its texts too.
    /// </summary>
    private static List<T> All<T>() => Stage.FindAll<T>(includeInactive: true);

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // The heap of user strings starts with an empty entry at offset 0, so reading begins at 1;
        // the next handle is nil after the last string.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            yield return metadata.GetUserString(at);
    }
}
