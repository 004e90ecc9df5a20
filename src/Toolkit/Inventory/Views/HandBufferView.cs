/*
 * Switches the holder and _isActive together in UpdateUI and Clear, so that Update moves this
 * object's own rect to the mouse only while a stack is shown.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>The icon and count of the buffered stack, following the pointer.</summary>
public sealed class HandBufferView : Component
{
    public required SceneObject _viewHolder;
    public required UiImage _itemImage;
    public required UiText _countText;

    private bool _isActive;

    public void UpdateUI(Sprite? itemIcon, int count)
    {
        _viewHolder.SetActive(_isActive = true);
        _itemImage.Sprite = itemIcon;
        _countText.Text = $"{count}";
    }

    public void Clear() => _viewHolder.SetActive(_isActive = false);

    protected override void Update()
    {
        if (_isActive && TryGet(out UiRect? rect)) rect.ScreenPosition = InputState.MousePosition;
    }
}
