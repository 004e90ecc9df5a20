using Emberwatch.Content.Player;
using Emberwatch.Content.Scenes;
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Sounds;
using Emberwatch.Toolkit.Views;

namespace Emberwatch.Content.Screens.Menus;

/// <summary>A window of the game and how it comes and goes. Whoever activates the root opens it.</summary>
/// <param name="Root">A backdrop whose first child is the window itself.</param>
public sealed record ScreenDesign(SceneObject Root)
{
    /// <summary>Tells the screen's owner that the player has left it. By default the root is simply switched off.</summary>
    public Action Hide { get; init; } = () => Root.SetActive(false);

    /// <summary>A screen that the player can't close stays under those that open later; any other gives way to them.</summary>
    public bool CanBeClosed { get; init; } = true;

    public SoundPresetBase? OpenSound { get; init; } = InterfaceSounds.OpenScreen;

    public SoundPresetBase? CloseSound { get; init; } = InterfaceSounds.CloseScreen;
}

/// <summary>The one way to be a screen: a view that frees the cursor and stills the player for as long as it shows.</summary>
/// <param name="Host">Always active: the place for components that work while their screen is closed.</param>
/// <param name="Controls">Switched off while a screen is open, and with them the crosshair and the touch controls.</param>
public sealed record ScreenStack(SceneObject Host, ViewSetupController Views, ViewSetupExitInput Exit, SceneObject Controls)
{
    private const string Rise = nameof(Rise);

    public static ScreenStack Build(World world)
    {
        var (host, controls) = (world.Root.Child("Screens"), world.Hands.Controls);
        var play = View(isScreen: false);
        play.OnApplied += () => controls.SetActive(true);
        var views = host.Add(new ViewSetupController
        {
            playerMovementController = world.Player.MovementInput,
            playerCharacterController = world.Player.Character,
            interactionSwitch = world.Hands.Possibility.interactionSwitch,
            cameraController = world.Player.CameraController,
            defaultSetup = play,
        });
        return new ScreenStack(host, views, host.Add(new ViewSetupExitInput { viewSetupController = views }), controls);
    }

    public bool CanClose => Views.currentSetup is { GetCanExitManually: true };

    public void Close() => Exit.TryExitCurrentSetup();

    /// <summary>Makes a finished window a screen, closed to begin with.</summary>
    public void Add(ScreenDesign screen)
    {
        var root = screen.Root;
        var view = Host.Add(new CustomViewSetup { setup = View(isScreen: true) });
        view.setup.canExitManually = screen.CanBeClosed;
        var rise = AddRise(root.Transform.Children[0]);
        var shown = root.Add(new ActivationEvents
        {
            // A window that is open already gives way first, or leaving this one would return to a view with nothing in it.
            onEnabled = { Close, view.ApplySetup, () => rise.Play(Rise), () => screen.OpenSound?.TryPlay() },
        });

        // Either side may end it: the owner hides the window and the view follows, or the view is left and the window follows.
        view.OnApplied += () =>
        {
            Controls.SetActive(false);
            shown.onDisabled.Add(LeaveView);
        };
        view.OnDeApplied += () =>
        {
            shown.onDisabled.Remove(LeaveView);
            screen.Hide();
            screen.CloseSound?.TryPlay();
        };

        foreach (var button in root.GetAllInTree<UiButton>()) button.OnClick.Add(InterfaceSounds.Click.TryPlay);
        root.SetActive(false);
    }

    // A window also disappears when its scene ends, and then there is nothing to give back.
    private void LeaveView()
    {
        if (!Host.IsDoomed) Views.GoToPreviousSetup();
    }

    private Animator AddRise(Transform window) => Host.Add(new Animator
    {
        UsesUnscaledTime = true,
        States =
        [
            new("Rest", 0.01f) { BlendSeconds = 0 },
            new(Rise, 0.14f) { BlendSeconds = 0, Tracks = [Track.Move(window, (0, new(0, -14, 0)), (1, default))] },
        ],
    });

    // Looking needs no switch: the mouse turns the view only while it is locked, and the touch controls are hidden.
    private static ViewSetup View(bool isScreen) => new()
    {
        allowPlayerMovement = !isScreen,
        disableInteractions = isScreen,
        cursorVisible = isScreen,
        cursorLocked = !isScreen,
        cameraLimited = true,
        rotationLimits = Vector3.UnitX * PlayerRig.PitchLimit,
    };
}
