namespace Emberwatch.Toolkit.DeveloperAids;

/// <summary>An element that acts only after several quick clicks.</summary>
public class MultipleClicksButton : Component, IPointerClickHandler
{
    public required int clicksRequired;

    /// <summary>Seconds of scaled time, so the count never lapses while the game is paused.</summary>
    public required float maxDelayBetweenClicks;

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
        _timeSinceLastClick += Time.Delta;
        if (_timeSinceLastClick >= maxDelayBetweenClicks) ClicksMade = 0;
    }
}
