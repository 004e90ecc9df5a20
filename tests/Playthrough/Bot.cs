/*
 * Plays the game through by choosing one errand at a time until the fire reaches its last level.
 * Play opens with a fixed routine, then waits, keeps watch and decides, over and over. The errands
 * themselves live in Chores and Outings, while TakeStock records new levels in Levels, the list
 * that the loops here test to know when to stop.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Chests;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>A capable, cautious player: works and explores by day, sits the nights out, and never watches an ad.</summary>
internal sealed class Bot : Person
{
    private const float MostMinutes = 60;
    private const float SecondsToDecide = 1;

    public Bot(Action step, Diary diary) : base(step, diary)
    {
        foreach (var chest in Stage.FindAll<ChestObject>()) chest.OnOpenedEvent += () => diary.Count("opened a chest");
    }

    /// <summary>The minute at which each level of the fire was reached.</summary>
    public List<float> Levels { get; } = [0];

    public void Play()
    {
        Controls.Wait(SecondsToDecide);
        Chores.Gather(radius: 7);
        Chores.BringItHome();
        Outings.ReadTheBoard();
        // Levels starts with an entry for level 0, so with 4 configs the loop ends once level 3 is
        // recorded.
        while (Levels.Count < Senses.Fire.configs.Count)
        {
            Controls.Wait(SecondsToDecide);
            KeepWatch();
            Decide();
        }
    }

    /// <summary>
    /// The order is the priority: night comes before health, health before food, and felling a tree
    /// is what remains. The provisions carried are set against hunger, so at hunger 0.7 with 0.5
    /// provided the bot goes home rather than looking for more.
    /// </summary>
    private void Decide()
    {
        if (IsDusk) SitOutTheNight();
        else if (Health < 50) Recover();
        else if (Hunger - Needs.Provisions > 0.35f) Chores.FindFood();
        else if (Hunger > 0.6f || IsLoaded()) Chores.BringItHome();
        else if (Outings.Next is { } site) SetOutFor(site);
        else Chores.FellATree();
    }

    private void SetOutFor(Site site)
    {
        if (Needs.FuelCarried > 0) Chores.BringItHome();
        Outings.Visit(site);
    }

    /// <summary>
    /// Any one of four reasons will do: no room for a log, 16 logs, more than 10 fuel beyond the
    /// level's need, or a fire below 15 while some fuel is carried.
    /// </summary>
    private bool IsLoaded() =>
        !Hands.HasRoomFor(ItemCatalog.Log) || Hands.Count(ItemCatalog.Log) >= 16
        || Senses.Fire.FuelStored + Needs.FuelCarried > Senses.Fire.ActiveConfig.FuelNeeded + 10
        || Senses.Fire.FuelStored < 15 && Needs.FuelCarried > 0;

    private void SitOutTheNight()
    {
        Chores.BringItHome();
        Diary.Note($"dusk: fuel {Senses.Fire.FuelStored:F0}, hunger {Hunger:P0}, health {Health:F0}");
        RestWhile(() => DaylightLeft < 60);
        Diary.Count("outlasted a night");
    }

    private void Recover()
    {
        Chores.BringItHome();
        Diary.Count("came home to heal");
        RestWhile(() => Health < 90);
    }

    private void RestWhile(Func<bool> condition)
    {
        // The level is tested as well, so a rest ends when the fire reaches its last level in the
        // meantime.
        while (condition() && Levels.Count < Senses.Fire.configs.Count)
        {
            Controls.Wait(1);
            Hands.EatIfHungry();
        }
    }

    protected override void TakeStock()
    {
        base.TakeStock();
        if (Diary.Minutes > MostMinutes) Assert.Fail($"Out of time at {Feet:F0}: {Diary}");
        // Adds one level a call; if the fire rose by two, the next call records the second.
        if (Senses.Fire.FireLevel < Levels.Count) return;
        Diary.Note($"level {Levels.Count}");
        Levels.Add(Diary.Minutes);
    }
}
