using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>
/// A first evening: reads the board, then keeps within sight of the camp, feeds the fire and eats only what it comes
/// across there. It stands about for the first half of every minute, wherever it is, and never hunts.
/// </summary>
internal sealed class Newcomer(Action step, Diary diary) : Person(step, diary)
{
    private const float IdleSeconds = 30;

    /// <summary>Metres from the fire that it dares to go.</summary>
    private const float Range = 24;

    private int _strolls;

    public float SecondsIdle { get; private set; }

    /// <summary>Up to the third morning.</summary>
    public void Play()
    {
        var days = DayTimeManager.Instance!;
        Controls.Wait(1);
        Outings.ReadTheBoard();
        while (days.DayIndex < 2 || IsNight)
        {
            Controls.Wait(1);
            KeepWatch();
            Decide();
        }
    }

    protected override void TakeStock()
    {
        base.TakeStock();
        if (Time.Now % 60 >= IdleSeconds) return;
        var since = Time.Now;
        InputFeed.ReleaseAll();
        while (Time.Now % 60 < IdleSeconds)
        {
            Step();
            base.TakeStock();
        }

        SecondsIdle += (float)(Time.Now - since);
    }

    private bool IsFireLow => Senses.Fire.FuelStored < 40;

    private void Decide()
    {
        if (IsDusk) SitOutTheNight();
        else if (Hunger < 0.3f || !Chores.TakeFoodInSight(within: Range)) Work();
    }

    private void Work()
    {
        if (IsLoaded()) Chores.BringItHome();
        else if (IsFireLow) Chores.FellATree();
        else Stroll();
    }

    private bool IsLoaded() => Needs.FuelCarried >= 12 || Hands.FreeSlots == 0 || Hands.Carried.Any(Needs.IsRaw)
        || Needs.FuelCarried > 0 && IsFireLow;

    /// <summary>Out to somewhere new round the camp, to pick up what it sees there.</summary>
    private void Stroll()
    {
        var bearing = 137.5f * _strolls++;
        var spot = Land.At(Compass.Point(bearing, _strolls % 2 == 0 ? Range : Range / 2));
        if (NavMesh.TryFindNearest(spot, 4, out spot) && Legs.GoTo(spot, 3, () => IsTimeToGoHome)) Chores.Gather(radius: 8);
    }

    private void SitOutTheNight()
    {
        Chores.BringItHome();
        Diary.Note($"dusk: fuel {Senses.Fire.FuelStored:F0}, hunger {Hunger:P0}, health {Health:F0}");
        while (DaylightLeft < 60)
        {
            Controls.Wait(1);
            Hands.EatIfHungry();
        }

        Diary.Count("outlasted a night");
    }
}
