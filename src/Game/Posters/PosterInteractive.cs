/*
 * Connects poster data to the scene: one component opens it on the shared PosterDisplayer at an
 * interaction, the other sets its picture on a mesh.
 */
using Emberwatch.Services.Analytics;

namespace Emberwatch.Game.Posters;

/// <summary>Opens a poster at an interaction.</summary>
public sealed class PosterInteractive : Component
{
    public required Interactive interactive;
    public required PosterData posterData;

    protected override void Start() => interactive.OnInteraction += Open;

    private void Open(InteractionData interaction)
    {
        // Without a displayer nothing is shown, so analytics is not told of an opening either.
        if (PosterDisplayer.Instance is not { } displayer) return;
        displayer.ShowPoster(posterData);
        AnalyticsEvents.PosterOpened(posterData.Name);
    }
}

/// <summary>Puts a poster's picture on a mesh.</summary>
public sealed class PosterSpriteToMaterial : Component
{
    public required MeshRenderer meshRenderer;
    public required PosterData posterData;

    /// <summary>
    /// The texture is set on a copy of the material, which is then assigned back.
    /// </summary>
    protected override void Start() =>
        meshRenderer.Material = meshRenderer.Material with { MainTexture = posterData.Sprite?.Texture };
}
