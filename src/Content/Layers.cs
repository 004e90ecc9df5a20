namespace Emberwatch.Content;

/// <summary>What each layer holds. Layers decide what collides, what a ray sees and how far a thing is drawn.</summary>
public static class Layers
{
    /// <summary>Buildings, furniture, trees and rocks.</summary>
    public const int Default = 0;

    /// <summary>The terrain and the cliffs.</summary>
    public const int Ground = 1;

    public const int Player = 2;

    /// <summary>What is held, drawn over the world.</summary>
    public const int Hand = 3;

    /// <summary>Loose things that can be picked up.</summary>
    public const int Items = 4;

    /// <summary>Room round a loose thing that only the crosshair sees, to make it easy to aim at.</summary>
    public const int Aim = 15;

    public const int Creatures = 5;

    /// <summary>The player's swing and bolts, which never touch the player.</summary>
    public const int PlayerAttack = 6;

    /// <summary>Trigger volumes that the crosshair looks through.</summary>
    public const int Zones = 7;

    /// <summary>Grass, flowers and pebbles: drawn only nearby.</summary>
    public const int Undergrowth = 8;

    /// <summary>Unseen walls that stop bodies but not the crosshair.</summary>
    public const int Barriers = 9;

    public const int Interface = 10;

    /// <summary>Shapes that only navigation heeds.</summary>
    public const int Wards = 11;

    /// <summary>The space round the player that only creatures bump into.</summary>
    public const int ElbowRoom = 12;

    /// <summary>Unseen walls that stop only walkers: what is thrown or shot goes through.</summary>
    public const int Guards = 13;

    /// <summary>The shadows of loose things: drawn only within a few strides.</summary>
    public const int ItemShadows = 14;
}
