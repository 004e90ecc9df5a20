using Emberwatch.Game.Player;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>What every bot is made of: its senses, its keys and mouse, the errands of the day, and a watch on its life.</summary>
internal abstract class Person
{
    protected Person(Action step, Diary diary)
    {
        Diary = diary;
        Step = step;
        Controls = new Controls(() =>
        {
            step();
            TakeStock();
        });
        Legs = new Legs(Controls, diary);
        Hands = new Hands(Controls, Senses, Legs, diary);
        Chores = new Chores(Controls, Senses, Legs, Hands, diary);
        Outings = new Outings(Controls, Senses, Legs, Hands, Chores, diary);
        Legs.Glancing += KeepWatch;
    }

    public float LowestHealth { get; private set; } = float.MaxValue;
    public float WorstHunger { get; private set; }

    protected Senses Senses { get; } = new();
    protected Diary Diary { get; }
    protected Controls Controls { get; }
    protected Legs Legs { get; }
    protected Hands Hands { get; }
    protected Chores Chores { get; }
    protected Outings Outings { get; }

    /// <summary>One frame of the game, which nothing watches.</summary>
    protected Action Step { get; }

    protected void KeepWatch()
    {
        Senses.LookAround();
        while (!IsNight && Senses.Attacker is { } attacker) Hands.Fight(attacker);
        Hands.EatIfHungry();
    }

    /// <summary>Runs after every frame.</summary>
    protected virtual void TakeStock()
    {
        (LowestHealth, WorstHunger) = (MathF.Min(LowestHealth, Health), MathF.Max(WorstHunger, Hunger));
        if (PlayerHealth.Instance is { IsDead: true } life) Assert.Fail($"{life.DeathInfo?.ReasonText} at {Feet:F0}: {Diary}");
    }
}
