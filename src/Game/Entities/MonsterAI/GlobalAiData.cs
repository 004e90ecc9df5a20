namespace Emberwatch.Game.Entities.MonsterAI;

/// <summary>The places that the scene's monster knows.</summary>
public sealed class GlobalAiData : Component
{
    public static GlobalAiData? Instance { get => field.OrNone(); private set; }

    public List<Transform> MonsterEscapePoints { get; init; } = [];

    protected override void OnCreate() => Instance = this;
}
