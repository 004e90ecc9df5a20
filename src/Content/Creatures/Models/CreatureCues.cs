namespace Emberwatch.Content.Creatures.Models;

/// <summary>The names by which the creatures' animators are driven.</summary>
public static class CreatureCues
{
    public const string IsMoving = "IsMoving";

    /// <summary>The Stiltwalker only, as is <see cref="RunSpeed"/>.</summary>
    public const string IsChasing = "IsChasing";

    public const string RunSpeed = "RunSpeed";

    /// <summary>A trigger. Rabbits have no attack; the hen's is a peck.</summary>
    public const string Attack = "Attack";

    /// <summary>A trigger.</summary>
    public const string Flinch = "Flinch";
}
