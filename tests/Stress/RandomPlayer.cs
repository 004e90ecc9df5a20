/*
 * Turns a seed into input for a long run. The caller calls Act before each step and gives the
 * frame the length it returns. While a menu or card holds the screen the player mostly clicks;
 * otherwise Roam turns the view and at times changes the game directly. Every draw comes from the
 * one _random, so an added or reordered draw changes all that follows for a seed.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Game.Weapons;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Stress;

/// <summary>
/// Plays the valley with no sense at all, at an uneven frame rate. Keys alone would never get far from the fire, so now and
/// then it is handed an item, carried to something to use, or struck dead.
/// </summary>
internal sealed class RandomPlayer(int seed)
{
    /// <summary>
    /// Any picks evenly, so a repeated key is a likelier one: W comes up 3 times in 23.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.C, Key.E, Key.E, Key.F, Key.Q, Key.MouseLeft, Key.MouseLeft,
        Key.MouseRight, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8,
    ];

    private static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 30f, 0.05f, 0.05f, 0.1f, 0.1f];

    private readonly Random _random = new(seed);
    private float _frameTime = FrameTimes[0];
    private Transform? _target;

    public int Deaths { get; private set; }
    public int Clicks { get; private set; }

    private static Fireplace Fire => PlayerNearFireInfo.Instance!.fireplace;

    /// <summary>Feeds the input of one frame, and returns how long that frame is.</summary>
    public float Act()
    {
        if (Every(5)) _frameTime = Any(FrameTimes);
        if (Every(0.2f)) InputFeed.Lift(0);
        if (!PlayerData.PlayerTransform.IsPresent()) return _frameTime;

        if (Every(0.15f)) Work(Any(Keys));
        if (Every(3)) InputFeed.TurnWheel(_random.Next(-2, 3));
        if (Every(40)) InputFeed.ReleaseAll();
        // Escape comes on average every 10 s while suspended, every 2 s when something else holds
        // the screen and every 40 s in play, so the player gets out of menus but seldom into them.
        if (Every(App.IsSuspended ? 10 : IsOnScreen ? 2 : 40)) Tap(Key.Escape);
        if (IsOnScreen && !App.IsSuspended && Every(0.4f)) ClickSomething();
        if (!App.IsEditor && Every(0.5f))
            InputFeed.Touch(0, Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle()));
        if (!IsOnScreen) Roam();
        // The rare frame of 5 s is a hitch. It is not kept in _frameTime, so the chances in Every
        // do not jump with it.
        return Every(200) ? 5 : _frameTime;
    }

    private static bool IsOnScreen => !PlayerData.MovementInput!.IsEnabled || App.IsSuspended;

    private void Roam()
    {
        if (Every(3)) _target = null;
        // With a target the view follows it, so that keys act on it; without one the mouse
        // wanders, scaled by the frame's length.
        if (_target.IsPresent()) Aiming.MoveMouseToward(_target.Position + Vector3.UnitY * 0.3f * _random.NextSingle());
        else InputFeed.MoveMouse(new Vector2(_random.Next(-900, 901), _random.Next(-500, 501)) * _frameTime);

        if (Every(8)) Visit(Any(Stage.FindAll<Interactive>()).Transform);
        if (Every(20)) Visit(Any(Stage.FindAll<HealthContainer>()).Transform);
        if (Every(15)) PlayerData.InventoryPresenter!.AddItem(new ItemAmount(Any(ItemCatalog.All), _random.Next(1, 3)));
        if (Every(60)) Fire.Upgrade();
        if (Every(60)) Fire.FuelStored += 30;
        if (!Every(150)) return;
        PlayerHealth.Instance!.Kill(null);
        Deaths++;
    }

    private void Visit(Transform target)
    {
        var spot = target.Position.OnMap() + Compass.Point(_random.Next(360), 1.8f);
        var feet = Land.At(spot);
        // Refuses a spot that the fire's level has not opened yet, one within 3 m of the rim, and
        // one with a collider around the body.
        var isReachable = Places.LevelOf(feet) <= Fire.FireLevel && spot.Length() < Places.RimAt(Compass.Bearing(spot)) - 3;
        var inTheWay = PhysicsWorld.OverlapSphere(feet + Vector3.UnitY, 0.8f, new Collider[1], LayerMask.All, false);
        if (!isReachable || inTheWay > 0) return;
        (PlayerData.PlayerTransform!.Position, _target) = (feet + Vector3.UnitY * 0.1f, target);

        // Left to glide after the player, the camera would pass through hills and throw things from inside them.
        var camera = PlayerData.CameraController!;
        camera.SetFollowTransform(camera.FollowTransform!);
        camera.UpdateWithInput(0, 0, Vector3.Zero);
        InputFeed.ReleaseAll();
        Tap(Key.E);
    }

    private void ClickSomething()
    {
        var controls = Stage.FindAll<IPointerClickHandler>().Concat<object>(Stage.FindAll<UiSlider>()).Cast<Component>().ToList();
        if (controls.Count == 0 || Any(controls).GetInParent<UiRect>() is not { } rect) return;
        InputFeed.PointAt(rect.PointOnScreen(new Vector2(_random.NextSingle(), 0.5f)));
        // Work may have left the button held, and only a released one can be pressed anew.
        InputFeed.Release(Key.MouseLeft);
        Tap(Key.MouseLeft);
        Clicks++;
    }

    private void Work(Key key)
    {
        // One key in three stays down until it is tapped again or all are released, which gives
        // walking and held actions.
        if (_random.Next(3) == 0) InputFeed.Press(key);
        else Tap(key);
    }

    private static void Tap(Key key)
    {
        InputFeed.Press(key);
        InputFeed.Release(key);
    }

    /// <summary>
    /// True with a chance of frame time over seconds: Every(5) at 0.1 s is 2 % a frame, so about
    /// once in 5 s at any frame rate.
    /// </summary>
    private bool Every(float seconds) => _random.NextSingle() * seconds < _frameTime;

    /// <summary>
    /// Throws on an empty list, so callers must have something to choose from.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
