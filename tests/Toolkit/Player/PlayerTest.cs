using Emberwatch.Content;
using Emberwatch.Content.Player;
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Tests.Toolkit.Player;

/// <summary>The game's own player at the origin of an empty scene, on keyboard and mouse.</summary>
public abstract class PlayerTest : EngineTest
{
    protected PlayerTest()
    {
        CollisionRules.Apply();
        Place(new MobileInputMediator());
        Place(new CursorLocked());
        Place(new CursorVisible());
        Player = Spawn(root => PlayerRig.Build(root, Vector3.Zero));
    }

    protected PlayerRig Player { get; }
    protected Vector3 Feet => Player.Body.Transform.Position;
    protected Transform Eyes => Player.Camera.Transform;

    /// <summary>Degrees to the right and upwards.</summary>
    protected void Turn(float right, float up = 0)
    {
        InputFeed.MoveMouse(new Vector2(right, up) / InputState.AxisPerPixel / Player.CameraController.RotationSpeed);
        Step();
    }
}
