/*
 * Collects the graphics placed by the interface tree and narrows them by type, so tests can look
 * for texts and sprites.
 */
namespace Emberwatch.Tests.Support;

/// <summary>What the interface would draw in this frame.</summary>
internal static class OnScreen
{
    public static HashSet<string> Texts() => [.. Graphics<UiText>().Select(text => text.Text)];

    public static bool Shows(Sprite sprite) => Graphics<UiImage>().Any(image => image.Sprite == sprite);

    public static IEnumerable<T> Graphics<T>() where T : UiGraphic
    {
        List<PlacedGraphic> placed = [];
        UiTree.CollectGraphics(placed);
        // Leaves out fully transparent graphics; colours are read only as the caller enumerates.
        return placed.Select(each => each.Graphic).OfType<T>().Where(graphic => graphic.Color.A > 0);
    }
}
