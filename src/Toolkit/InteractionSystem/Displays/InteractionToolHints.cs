using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Where a kind of tool can be found, with the localization key of what to say about it.</summary>
public sealed record RightToolHintData(InteractionItemType itemType, string hintText, Transform? highlightTarget)
{
    public InteractionItemType GetItemType => itemType;
    public string GetHintText => hintText;
    public Transform? GetHighlightTarget => highlightTarget;
}

/// <summary>Names the tool that an interaction needs, and points the way to it for a while.</summary>
public sealed class InteractionToolHints : Component
{
    public List<RightToolHintData> hints = [];
    public required WaypointPlacer rightToolWaypointPlacer;
    public float waypointShowTime;
    public required UiText hintText;

    /// <summary>What the text stands on, shown only with it.</summary>
    public SceneObject? hintPanel;

    public static InteractionToolHints? Instance { get => field.OrNone(); private set; }

    public void ShowHintForInteractionItemType(InteractionItemType expectedType)
    {
        if (hints.Find(hint => hint.GetItemType == expectedType) is { } found) ShowHint(found);
    }

    protected override void OnCreate() => Instance = this;

    private void ShowHint(RightToolHintData hintData)
    {
        StopAllRoutines();
        StartRoutine(ShowHintRoutine(hintData));
    }

    private IEnumerator<Wait> ShowHintRoutine(RightToolHintData hintData)
    {
        hintText.Text = StaticFunctions.Localized(hintData.GetHintText, true);
        hintPanel?.SetActive(true);
        rightToolWaypointPlacer.SetWaypointTarget(hintData.GetHighlightTarget);
        yield return Wait.Seconds(waypointShowTime);
        hintText.Text = "";
        hintPanel?.SetActive(false);
        rightToolWaypointPlacer.SetWaypointTarget(null);
    }
}
