using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Chests;
using Emberwatch.Game.Player;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>A capable, cautious player: works and explores by day, sits the nights out, and never watches an ad.</summary>
internal sealed class Bot
{
    private const float MostMinutes = 60;
    private const float SecondsToDecide = 1;

    private readonly Senses _senses = new();
    private readonly Diary _diary;
    private readonly Controls _controls;
    private readonly Hands _hands;
    private readonly Chores _chores;
    private readonly Outings _outings;

    public Bot(Action step, Diary diary)
    {
        _diary = diary;
        _controls = new Controls(() =>
        {
            step();
            TakeStock();
        });
        var legs = new Legs(_controls, diary);
        _hands = new Hands(_controls, _senses, legs, diary);
        _chores = new Chores(_controls, _senses, legs, _hands, diary);
        _outings = new Outings(_controls, _senses, legs, _hands, _chores, diary);
        legs.Glancing += KeepWatch;
        foreach (var chest in Stage.FindAll<ChestObject>()) chest.OnOpenedEvent += () => diary.Count("opened a chest");
    }

    /// <summary>The minute at which each level of the fire was reached.</summary>
    public List<float> Levels { get; } = [0];

    public float LowestHealth { get; private set; } = float.MaxValue;
    public float WorstHunger { get; private set; }

    public void Play()
    {
        _controls.Wait(SecondsToDecide);
        _chores.Gather(radius: 7);
        _chores.BringItHome();
        _outings.ReadTheBoard();
        while (Levels.Count < _senses.Fire.configs.Count)
        {
            _controls.Wait(SecondsToDecide);
            KeepWatch();
            Decide();
        }
    }

    private void Decide()
    {
        if (IsDusk) SitOutTheNight();
        else if (Health < 50) Recover();
        else if (Hunger - Needs.Provisions > 0.35f) _chores.FindFood();
        else if (Hunger > 0.6f || IsLoaded()) _chores.BringItHome();
        else if (_outings.Next is { } site) SetOutFor(site);
        else _chores.FellATree();
    }

    private void SetOutFor(Site site)
    {
        if (Needs.FuelCarried > 0) _chores.BringItHome();
        _outings.Visit(site);
    }

    private bool IsLoaded() =>
        !Hands.HasRoomFor(ItemCatalog.Log) || Hands.Count(ItemCatalog.Log) >= 16
        || _senses.Fire.FuelStored + Needs.FuelCarried > _senses.Fire.ActiveConfig.FuelNeeded + 10
        || _senses.Fire.FuelStored < 15 && Needs.FuelCarried > 0;

    private void SitOutTheNight()
    {
        _chores.BringItHome();
        _diary.Note($"dusk: fuel {_senses.Fire.FuelStored:F0}, hunger {Hunger:P0}, health {Health:F0}");
        RestWhile(() => DaylightLeft < 60);
        _diary.Count("outlasted a night");
    }

    private void Recover()
    {
        _chores.BringItHome();
        _diary.Count("came home to heal");
        RestWhile(() => Health < 90);
    }

    private void RestWhile(Func<bool> condition)
    {
        while (condition() && Levels.Count < _senses.Fire.configs.Count)
        {
            _controls.Wait(1);
            _hands.EatIfHungry();
        }
    }

    private void KeepWatch()
    {
        _senses.LookAround();
        while (!IsNight && _senses.Attacker is { } attacker) _hands.Fight(attacker);
        _hands.EatIfHungry();
    }

    private void TakeStock()
    {
        (LowestHealth, WorstHunger) = (MathF.Min(LowestHealth, Health), MathF.Max(WorstHunger, Hunger));
        if (PlayerHealth.Instance is { IsDead: true } life) Assert.Fail($"{life.DeathInfo?.ReasonText} at {Feet:F0}: {_diary}");
        if (Diary.Minutes > MostMinutes) Assert.Fail($"Out of time at {Feet:F0}: {_diary}");
        if (_senses.Fire.FireLevel < Levels.Count) return;
        _diary.Note($"level {Levels.Count}");
        Levels.Add(Diary.Minutes);
    }
}
