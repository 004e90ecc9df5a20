namespace Emberwatch.Game.Player;

/// <summary>The reason shown at death.</summary>
public sealed class DeathInfo : DataAsset
{
    /// <summary>A localization key.</summary>
    public string ReasonText { get; set; } = "";
}
