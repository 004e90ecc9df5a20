namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>An element that acts only after several quick clicks.</summary>
public class MultipleClicksButton : Component, IPointerClickHandler
{
    public required int clicksRequired;

    /// <summary>Seconds of scaled time.</summary>
    public required float maxDelayBetweenClicks;

    /// <summary>Counts real seconds while time stands still, for a button in a pause menu.</summary>
    public bool lapsesWhilePaused;

    public readonly SceneEvent onAction = new();

    private float _timeSinceLastClick;

    public int ClicksMade
    {
        get;
        set
        {
            var isEnough = value >= clicksRequired;
            field = isEnough ? 0 : value;
            if (isEnough) onAction.Invoke();
        }
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        ClicksMade++;
        _timeSinceLastClick = 0;
    }

    protected override void Update()
    {
        _timeSinceLastClick += lapsesWhilePaused && Time.Scale == 0 ? Time.UnscaledDelta : Time.Delta;
        if (_timeSinceLastClick >= maxDelayBetweenClicks) ClicksMade = 0;
    }
}
