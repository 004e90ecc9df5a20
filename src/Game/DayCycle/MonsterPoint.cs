namespace Emberwatch.Game.DayCycle;

/// <summary>A place where the night's monster may appear, on offer to the day cycle only while the player is away from it.</summary>
public sealed class MonsterPoint : Component
{
    public required DayTimeManager days;

    /// <summary>For a trigger around the point, as the player comes near.</summary>
    public void PlayerCame() => days.monsterPoints.Remove(Transform);

    /// <summary>For the same trigger, as the player goes away, and at the start for a player who is not near.</summary>
    public void PlayerLeft() => days.monsterPoints.Add(Transform);
}
