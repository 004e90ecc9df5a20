/*
 * Converts a world point into the mouse travel that turns the player's camera onto it, and feeds
 * that travel in as one movement.
 */
using Emberwatch.Toolkit.Player;
using Emberwatch.Toolkit.Settings;

namespace Emberwatch.Tests.Support;

/// <summary>Looking at things as a player does, by moving the mouse.</summary>
internal static class Aiming
{
    public static void MoveMouseToward(Vector3 point) => InputFeed.MoveMouse(PixelsToward(point));

    public static Vector2 PixelsToward(Vector3 point)
    {
        var camera = PlayerData.CameraController!;
        var turn = Rotations.ToEuler(Rotations.Look(point - camera.Transform.Position)) - camera.Transform.EulerAngles;
        var degreesPerPixel = InputState.AxisPerPixel * camera.RotationSpeed * SettingsManager.Sensitivity;
        return new Vector2(Shortest(turn.Y), -Shortest(turn.X)) / degreesPerPixel;
    }

    /// <summary>
    /// Wraps an angle into -180 to 180, so going from 350 to 10 gives 20 and not -340.
    /// </summary>
    private static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);
}
