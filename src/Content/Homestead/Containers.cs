using Emberwatch.Content.Modelling;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Content.Homestead;

/// <summary>Makes a piece of furniture something to keep things in.</summary>
internal static class Containers
{
    /// <param name="subject">The localization key of what the prompt calls it.</param>
    public static ItemsContainer AddContainer(
        this SceneObject root, string subject, Jolt jolt, int size, List<ItemAmount> contents)
    {
        var container = root.Add(new ItemsContainer { size = size, testItems = contents });
        root.Add(new InteractionPrompt { action = "prompt.open", subject = subject });
        root.Add(new InteractiveItemsContainer
        {
            itemsContainer = container,
            interactive = root.Add(new Interactive { onInteraction = { FixtureSounds.Crate.TryPlay, jolt.Play } }),
        });
        return container;
    }
}
