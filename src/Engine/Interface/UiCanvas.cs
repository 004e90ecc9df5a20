namespace Emberwatch.Engine.Interface;

/// <summary>
/// The root of a tree of interface elements, which are drawn parents first and in sibling order. Canvas units are
/// the pixels of a 1280x720 window; a window of another shape has more of them along one side.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> LiveCanvases = [];

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale =>
        MathF.Min((float)Screen.Width / Screen.ReferenceWidth, (float)Screen.Height / Screen.ReferenceHeight);

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>A higher canvas covers a lower one; among equals, the one made later does.</summary>
    public int SortOrder { get; init; }

    /// <summary>From the back to the front.</summary>
    internal static List<UiCanvas> Live => LiveCanvases;

    internal override bool ShapesLayout => true;

    protected override void OnEnable() => LiveCanvases.Insert(LiveCanvases.FindLastIndex(IsInFrontOf) + 1, this);

    protected override void OnDisable() => LiveCanvases.Remove(this);

    private bool IsInFrontOf(UiCanvas other) => (SortOrder, Order).CompareTo((other.SortOrder, other.Order)) > 0;
}
