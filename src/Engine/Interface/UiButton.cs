namespace Emberwatch.Engine.Interface;

/// <summary>Makes its calls on a tap or a click of the left button.</summary>
public sealed class UiButton : UiControl, IPointerClickHandler
{
    public SceneEvent OnClick { get; } = new();

    void IPointerClickHandler.OnPointerClick(PointerEvent eventData)
    {
        if (eventData.Button == PointerButton.Left) OnClick.Invoke();
    }
}
