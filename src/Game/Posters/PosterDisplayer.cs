/*
 * Fills and opens the one poster panel, which PosterInteractive reaches through the static
 * instance.
 */
namespace Emberwatch.Game.Posters;

/// <summary>Shows a poster on the screen. Closing the panel is left to the scene's wiring.</summary>
public sealed class PosterDisplayer : Component
{
    public required SceneObject displayPanel;
    public required SceneObject textPosterObject;
    public required SceneObject imagePosterObject;
    public required UiText textPosterText;
    public required UiImage imagePosterImage;

    public static PosterDisplayer? Instance { get => field.OrNone(); private set; }

    public void ShowPoster(PosterData posterData)
    {
        displayPanel.SetActive(true);
        // Both parts are set at every call, so one that the last poster showed is hidden again if
        // this poster lacks it, and a poster with both flags shows both.
        textPosterObject.SetActive(posterData.IsText);
        imagePosterObject.SetActive(posterData.IsImage);
        textPosterText.Text = posterData.Text.Localized(true);
        imagePosterImage.Sprite = posterData.Sprite;
    }

    protected override void OnCreate() => Instance = this;
}
