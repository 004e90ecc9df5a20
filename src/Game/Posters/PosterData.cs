namespace Emberwatch.Game.Posters;

/// <summary>A poster: a text, a picture or both. Its asset name is what analytics hears.</summary>
public sealed class PosterData : DataAsset
{
    public bool IsText { get; init; }

    /// <summary>A localization key.</summary>
    public string Text { get; init; } = "";

    public bool IsImage { get; init; }
    public Sprite? Sprite { get; init; }
}
