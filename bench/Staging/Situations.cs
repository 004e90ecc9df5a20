using System.Diagnostics;
using Emberwatch.Bench.Measuring;
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Desktop.Hosting;
using Emberwatch.Game.Entities.HostileAI;
using Emberwatch.Tests.Support;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Bench.Staging;

/// <summary>
/// Four moments of an evening, each played in the window in real time, so that they can be heard through the sound
/// device. Once a moment is set, it says so on a line of its own and plays on for the seconds asked.
/// </summary>
internal static class Situations
{
    public const string ListeningLine = "Listening.";

    /// <summary>Sound does not depend on it, and a small picture spares the processor.</summary>
    private const int WindowWidth = 640;

    /// <summary>Long enough for the music to fade to its level, and for the night's own sounds to have passed.</summary>
    private const int SettlingSeconds = 6;

    private const float PickUpEvery = 9;

    /// <summary>Closer than this, a mireling is fought rather than walked past.</summary>
    private const float FightingRange = 7;

    private const float SwingEvery = 0.55f;

    private const string Option = "--listen";

    public static bool IsAskedFor(string[] arguments) => arguments is [Option, ..];

    /// <summary>
    /// Plays the situation named by "--listen NAME SECONDS". Steps of a fixed length, held to real time, give the same
    /// game in every run that keeps up.
    /// </summary>
    public static int Run(string[] arguments)
    {
        if (arguments is not [_, var name, var length] || !int.TryParse(length, out var seconds) || seconds <= 0)
        {
            throw new InvalidRunException($"Say what to play and for how long: {Option} day|night|chase|fight SECONDS.");
        }

        using var display = Display.Open();
        using var content = new ContentWarmup();
        using var outing = new Outing(load: 0);
        using var host = new DesktopHost(outing.Loop, WindowWidth, WindowWidth * 9 / 16);
        var pacer = new FramePacer();
        var frames = 0;
        void Frame()
        {
            pacer.WaitForFrame(Outing.FrameRate);
            host.Frame(Outing.FrameTime);
            content.StartWaiting();
            frames++;
        }

        var direct = name switch
        {
            "day" => Day(outing),
            "night" => Night(outing),
            "chase" => Chase(outing, Frame),
            "fight" => Fight(outing),
            _ => throw new InvalidRunException($"There is no situation called {name}."),
        };
        PlayFor(SettlingSeconds);
        Console.WriteLine(ListeningLine);
        var clock = Stopwatch.StartNew();
        PlayFor(seconds);
        Console.WriteLine($"Played {seconds} s of the game in {clock.Elapsed.TotalSeconds:0.0} s.");
        return 0;

        void PlayFor(int length)
        {
            for (var end = frames + length * Outing.FrameRate; frames < end;)
            {
                direct(frames * Outing.FrameTime);
                Frame();
            }
        }
    }

    /// <summary>A walk round the meadow by day, stooping now and then for a stick that lies ahead.</summary>
    private static Action<float> Day(Outing outing)
    {
        outing.SetOut(Route.Round(Places.Meadow.Centre));
        WorldItemObject? stick = null;
        var (laidAt, pickedUp) = (-PickUpEvery, 0);
        return clock =>
        {
            if (clock - laidAt >= PickUpEvery)
            {
                var ahead = Player.Position + Camera.Main!.Transform.Forward.WithY(0).Normalized() * 1.6f;
                var place = Route.OnMesh(ahead.OnMap()) + Vector3.UnitY * 0.2f;
                stick = WorldItemsFactory.CreateFor(ItemCatalog.Stick.CreateInstance(), place, Quaternion.Identity);
                laidAt = clock;
            }

            InputFeed.Release(Key.E);
            if (stick is { IsLive: true } && clock - laidAt < 2)
            {
                InputFeed.Release(Key.W);
                Aiming.MoveMouseToward(stick.Transform.Position);
                if (clock - laidAt > 0.8f) InputFeed.Press(Key.E);
                return;
            }

            pickedUp += stick is { IsLive: false } ? 1 : 0;
            stick = null;
            InvalidRunException.ThrowUnless(clock - laidAt < PickUpEvery - 1 || pickedUp > 0, "No stick was picked up.");
            outing.Direct();
        };
    }

    /// <summary>Standing by the fire after nightfall, looking slowly round.</summary>
    private static Action<float> Night(Outing outing)
    {
        if (outing.Days.GetIsDay) outing.Days.MoveTimeForward();
        return _ => InputFeed.MoveMouse(new Vector2(0.6f, 0));
    }

    /// <summary>The Stiltwalker close behind the player in the densest woods.</summary>
    private static Action<float> Chase(Outing outing, Action frame)
    {
        outing.BeginChase(frame);
        return _ => outing.DirectChase();
    }

    /// <summary>A march on a camp by day: its brutes wake, the mirelings about join in, and the player swings an axe.</summary>
    private static Action<float> Fight(Outing outing)
    {
        outing.RaiseFireTo(Places.LevelOf(Places.SecondCamp.Position));
        var bag = PlayerData.InventoryPresenter!;
        bag.AddItem(new ItemAmount(ItemCatalog.IronAxe, 1));
        PlayerData.SelectedVolumeController!.SetNewVolume(
            bag.GetModel.Slots.First(slot => slot.ItemsVolume.CompareID(ItemCatalog.IronAxe.ID)).ItemsVolume);
        outing.SetOut(Route.Toward(Places.SecondCamp, metres: 30));
        var (lastSwing, struck) = (0f, false);
        return clock =>
        {
            var foes = Stage.FindAll<HostileEnemyContext>().Where(foe => foe.IsLive).ToList();
            struck |= foes.Exists(foe => foe.HealthContainer.HealthLeft < foe.HealthContainer.GetMaxHealth);
            InvalidRunException.ThrowUnless(struck || clock < 20, "No mireling was struck.");
            var foe = foes.MinBy(foe => Vector3.Distance(foe.Transform.Position, Player.Position));
            InputFeed.Release(Key.MouseLeft);
            if (foe is null || Vector3.Distance(foe.Transform.Position, Player.Position) > FightingRange)
            {
                outing.Direct();
                return;
            }

            InputFeed.Release(Key.W);
            Aiming.MoveMouseToward(foe.Transform.Position + Vector3.UnitY * 0.3f);
            if (clock - lastSwing < SwingEvery) return;
            InputFeed.Press(Key.MouseLeft);
            lastSwing = clock;
        };
    }

    private static Transform Player => PlayerData.PlayerTransform!;
}
