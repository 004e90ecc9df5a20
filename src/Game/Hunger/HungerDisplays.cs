namespace Emberwatch.Game.Hunger;

/// <summary>Follows the player's hunger while enabled.</summary>
public abstract class HungerDisplay : Component
{
    protected override void OnEnable()
    {
        PlayerHunger.OnHungerUpdatedStaticEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => PlayerHunger.OnHungerUpdatedStaticEvent -= Refresh;

    protected abstract void Refresh();
}

/// <summary>A bar that is full while the player is fed.</summary>
public sealed class HungerUi : HungerDisplay
{
    public required UiImage hungerFillImage;

    protected override void Refresh()
    {
        if (PlayerHunger.Instance is { } hunger) hungerFillImage.FillAmount = 1 - hunger.CurrentHunger;
    }
}

/// <summary>Shows its objects while hunger is strictly on one side of a threshold.</summary>
public sealed class HungerLevelIndicator : HungerDisplay
{
    public float hungerThreshold;
    public List<SceneObject> indicators = [];
    public bool showIfUnderThreshold;

    protected override void Refresh()
    {
        var hunger = PlayerHunger.Instance?.CurrentHunger;
        indicators.SetActive(showIfUnderThreshold ? hunger < hungerThreshold : hunger > hungerThreshold);
    }
}
