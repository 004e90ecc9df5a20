namespace Emberwatch.Game.Weapons;

/// <summary>Shows the share of health that is left, while enabled.</summary>
public abstract class HealthIndicator : Component
{
    public required HealthContainer healthContainer;

    protected override void OnEnable()
    {
        healthContainer.OnHealthUpdated += Refresh;
        Refresh();
    }

    protected override void OnDisable() => healthContainer.OnHealthUpdated -= Refresh;

    protected abstract void Refresh();
}

/// <summary>A health bar.</summary>
public sealed class HealthIndicatorImage : HealthIndicator
{
    public required UiImage fillImage;

    protected override void Refresh() => fillImage.FillAmount = healthContainer.MaxHealthPercent;
}

/// <summary>A warning that shows while health is strictly below a share of its maximum.</summary>
public sealed class HealthIndicatorObject : HealthIndicator
{
    public float showBelowThreshold;
    public required SceneObject indicator;

    protected override void Refresh() => indicator.SetActive(healthContainer.MaxHealthPercent < showBelowThreshold);
}
