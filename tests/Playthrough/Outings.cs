using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Chests;
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.InteractionSystem;
using static Emberwatch.Tests.Playthrough.Senses;

namespace Emberwatch.Tests.Playthrough;

/// <summary>The places that a curious player goes to see, each once, as the fire opens them.</summary>
internal sealed class Outings(Controls controls, Senses senses, Legs legs, Hands hands, Chores chores, Diary diary)
{
    private const float SecondsThere = 45;

    private readonly List<Site> _left =
    [
        Places.PlainChest, Places.Hut, Places.FirstCamp, Places.Bog, Places.SecondCamp, Places.Mine, Places.Tower,
        Places.LargestCamp,
    ];

    /// <summary>The next one, if there is the health and the daylight to get there and back.</summary>
    public Site? Next => _left is [var site, ..] && Places.LevelOf(site.Position) <= senses.Fire.FireLevel && Health > 80
        && DaylightLeft > SecondsThere + 15 + site.Centre.Length() / 2 ? site : null;

    public void ReadTheBoard()
    {
        foreach (var page in Stage.FindAll<PosterInteractive>().Where(page => DistanceTo(page) < 15))
        {
            if (!hands.Use(page)) continue;
            controls.Wait(8);
            controls.Tap(Key.Escape);
            diary.Count("read a poster");
        }
    }

    public void Visit(Site site)
    {
        var entrance = site.At(0, site == Places.Mine ? 14 : 4);

        // Nobody knows the way the first time, so the bot comes round by one side and takes in what it finds there.
        var detour = Land.At(Compass.Point(Compass.Bearing(site.Centre) + 20, site.Centre.Length() * 0.8f));
        if (NavMesh.TryFindNearest(detour, 5, out detour) && legs.GoTo(detour, 4, () => MustFlee)) chores.Gather(radius: 10);
        Assert.True(legs.GoTo(entrance, 2, () => MustFlee) || MustFlee, $"No way to the {site.Name}.");
        if (!MustFlee && site == Places.Hut) FetchThePack();
        else if (!MustFlee) Plunder(site);

        // A place that drove the bot off is tried again.
        if (!MustFlee) _left.Remove(site);
        diary.Note($"{(MustFlee ? "fled from" : "saw")} the {site.Name}, health {Health:F0}");
        chores.BringItHome();
    }

    private void Plunder(Site site)
    {
        if (site == Places.Mine || site == Places.Tower)
        {
            // Their insides have tests of their own. The bot only spends some time there.
            Linger(30);
            if (site == Places.Tower) chores.Gather(radius: 22);
            return;
        }

        legs.GoTo(site.Position, 2.5f, () => MustFlee);
        Linger(2);
        var chest = Stage.FindAll<ChestObject>().Find(chest => !chest.requiresAd && DistanceTo(chest) < site.Radius + 3);
        if (chest is not null) hands.Use(chest);
        Linger(3);
        chores.Gather(site.Radius + 4);
    }

    private void Linger(float seconds)
    {
        for (; seconds > 0 && !MustFlee; seconds -= 0.25f)
        {
            while (senses.Attacker is { } attacker) hands.Fight(attacker);
            controls.Wait(0.25f);
        }
    }

    private void FetchThePack()
    {
        var things = Stage.FindAll<Interactive>();
        var (door, pack) = (Named("Door"), Named("Pack"));
        var hut = door.Transform.Parent!;
        var (yard, room) = (hut.ToWorldPoint(new(1.15f, 0, 6)), hut.ToWorldPoint(new(1.15f, 0, 0.3f)));
        legs.Walk(yard, 0.4f);
        hands.Use(door);
        controls.Wait(1);
        legs.Walk(room, 0.4f);
        controls.Wait(10);
        if (hands.Use(pack, within: 2.8f)) diary.Count("took the pack");
        legs.Walk(room, 0.4f);
        legs.Walk(yard, 0.4f);
        chores.Gather(radius: 3);

        Interactive Named(string name) => things.Single(thing => thing.SceneObject.Name == name);
    }
}
