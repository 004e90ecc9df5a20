namespace Emberwatch.Toolkit.Inventory;

/// <summary>A hand model that shows one object per unit, as far as its objects go.</summary>
public sealed class CrateItem3dView : Item3DView
{
    public List<SceneObject> singleItemView = [];

    protected override void OnViewUpdated(ItemsVolume items)
    {
        for (var i = 0; i < singleItemView.Count; i++) singleItemView[i].SetActive(i < items.Count);
    }
}
