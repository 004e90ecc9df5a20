/*
 * Copies each progress report into the image's fill and restarts an idle timer, which Update
 * advances until it passes the limit and the fill is emptied. Only the picture is cleared; the
 * handler's own progress is left alone.
 */
namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Fills an image with a handler's progress, and empties it when the progress has stood still for a while.</summary>
public sealed class BaseInteranctionHandlerWithProgressVisualizer : Component
{
    /// <summary>Any handler with progress will do.</summary>
    public required BaseInteractionHandlerWithProgress multipleClicksInteractionHandler;

    public required UiImage progressFillIndicator;
    public float timeBeforeStopVisualizing;

    private float _timePassedAfterVisualizationUpdated;
    private bool _isVisualizing;

    public void OnProgressUpdated(float progress)
    {
        StartVisualization();
        UpdateIndicator(progress);
    }

    public void StartVisualization()
    {
        ResetTimeSinceLastVisualizationUpdate();
        _isVisualizing = true;
    }

    /// <summary>
    /// Extends a running visualization but does not start one, since the timer is ignored while
    /// _isVisualizing is false.
    /// </summary>
    public void UpdateVisualization() => ResetTimeSinceLastVisualizationUpdate();

    public void ResetTimeSinceLastVisualizationUpdate() => _timePassedAfterVisualizationUpdated = 0;

    public void UpdateIndicator(float progress) => progressFillIndicator.FillAmount = progress;

    public void StopVisualizing()
    {
        // Clearing the flag stops Update from timing until the next report sets it again.
        _isVisualizing = false;
        UpdateIndicator(0);
    }

    protected override void Start() => multipleClicksInteractionHandler.OnProgressChanged += OnProgressUpdated;

    protected override void Update()
    {
        if (!_isVisualizing) return;
        _timePassedAfterVisualizationUpdated += Time.Delta;
        // With a limit of 1, reports at 0 and 0.8 seconds keep the fill until just past 1.8. The
        // time is scaled, so a paused game holds the fill.
        if (_timePassedAfterVisualizationUpdated > timeBeforeStopVisualizing) StopVisualizing();
    }
}
