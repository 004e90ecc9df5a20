using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.InteractionSystem;

namespace Emberwatch.Content.Homestead;

/// <summary>The pages that the old warden pinned up for whoever comes after him.</summary>
public static class WardensPosters
{
    public static readonly PosterData Fire = Page("fire", PosterPictures.Fire);
    public static readonly PosterData Keys = Page("keys", PosterPictures.Chopping);
    public static readonly PosterData Buttons = Page("buttons", PosterPictures.Chopping);
    public static readonly PosterData Food = Page("food", PosterPictures.Food);
    public static readonly PosterData Craft = Page("craft", PosterPictures.Craft);
    public static readonly PosterData Night = Page("night", PosterPictures.Night);
    public static readonly PosterData Hedges = Page("hedges", PosterPictures.Hedges);
    public static readonly PosterData Mine = Page("mine", PosterPictures.Mine);
    public static readonly PosterData Beacon = Page("beacon", PosterPictures.Beacon);
    public static readonly PosterData Thanks = Page("thanks", PosterPictures.Beacon);

    /// <summary>The first five minutes, in reading order. Only one page names controls.</summary>
    public static IReadOnlyList<PosterData> Lessons(bool forKeyboard) =>
        [Fire, forKeyboard ? Keys : Buttons, Food, Craft, Night, Hedges];

    /// <summary>Shows the poster's picture on a page in the world, and opens the poster when the page is used.</summary>
    public static void PinOn(this PosterData poster, MeshRenderer page)
    {
        var place = page.SceneObject;
        place.Add(new PosterSpriteToMaterial { meshRenderer = page, posterData = poster });
        place.Add(new InteractionPrompt { action = "prompt.read", subject = $"{poster.Text}.title" });
        place.Add(new PosterInteractive { posterData = poster, interactive = place.Add(new Interactive()) });
    }

    private static PosterData Page(string name, Sprite picture) =>
        new() { Name = name, IsText = true, Text = $"poster.{name}", IsImage = true, Sprite = picture };
}
