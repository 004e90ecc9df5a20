/*
 * Starts the game: Boot makes the loop with its two scenes, applies the collision rules, then
 * registers the items, the fallback template and the texts under the names by which they are
 * looked up.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Scenes;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Localization;

namespace Emberwatch.Content;

/// <summary>The shipped game: its scenes and its resources.</summary>
public static class EmberwatchGame
{
    /// <summary>
    /// Both indexes follow the order in which Boot lists the scenes, so change them together.
    /// </summary>
    public const int StartSceneIndex = 0;
    public const int GameSceneIndex = 1;

    public static GameLoop Boot(HostOptions options)
    {
        var loop =
            new GameLoop(options, new SceneDefinition("Start", StartScene.Build), new SceneDefinition("Valley", GameScene.Build));
        CollisionRules.Apply();
        AddResources();
        return loop;
    }

    /// <summary>What the rules look up by name.</summary>
    public static void AddResources()
    {
        Resources.Add(ItemConfigLocator.ResourceFolder, ItemCatalog.All);
        Resources.Add(WorldItemsFactory.FallbackTemplate, LooseItems.Fallback);
        Resources.Add(LocalizationManager.ResourceName, EmbeddedText("LocalizationData.json"));
        LocalizationManager.StartReading();
    }

    private static string EmbeddedText(string name)
    {
        // The name must match that of the embedded resource, or the stream is null and the
        // reader's constructor throws.
        using var reader = new StreamReader(typeof(EmberwatchGame).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
