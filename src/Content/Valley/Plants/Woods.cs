/*
 * Pairs each pine, birch and snag placement with a model and a cast shadow when the static array
 * is filled; Build then turns the pairs into static trees under one parent.
 */
using Emberwatch.Content.Valley.Ground;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Content.Valley.Plants;

/// <summary>Every tree that stands in the valley at the start.</summary>
internal static class Woods
{
    private static readonly WildTree[] Trees =
    [
        .. Wild(Feature.Pine, TreeModels.Pines, Silhouette.Spire),
        .. Wild(Feature.Birch, TreeModels.Birches, Silhouette.Crown),
        .. Wild(Feature.Snag, TreeModels.Snags, Silhouette.Spire, fullness: 0.3f),
    ];

    public static List<TreeParts> Build(SceneObject valley)
    {
        var woods = valley.Child("Woods");
        return [.. Trees.Select(tree =>
            TreeParts.Build(tree.Place.Under(woods), tree.Model, tree.Place.Size, isStatic: true, tree.Shadow.AddTo))];
    }

    /// <summary>
    /// The shadow takes the near mesh's size at the placement's scale, to match the tree. Fullness
    /// narrows only its radius: a snag 4 wide gets 4 / 2 * 0.3 = 0.6.
    /// </summary>
    private static IEnumerable<WildTree> Wild(
        Feature kind, IReadOnlyList<TreeModel> models, Silhouette shape, float fullness = 1) =>
        from place in Layout.Shared.Placements
        where place.Feature == kind
        let model = place.Pick(models)
        let size = model.Near.Bounds.Size * place.Size
        select new WildTree(place, model, new CastShadow(shape, place.Point, size.X / 2 * fullness, size.Y));

    private sealed record WildTree(Placement Place, TreeModel Model, CastShadow Shadow);
}
