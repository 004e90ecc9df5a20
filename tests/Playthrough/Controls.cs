using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Playthrough;

/// <summary>Keys and mouse, at the pace of a person. The bot has no other way to act.</summary>
/// <param name="frame">Lets the game run for one frame.</param>
internal sealed class Controls(Action frame)
{
    private const float DegreesPerSecond = 200;

    /// <summary>Seconds in which the rest of a turn shrinks to a third: a hand slows down as it nears its mark.</summary>
    private const float Settling = 0.12f;

    private const float Reaction = 0.3f;
    private const float TapsPerSecond = 4;

    private static Transform Eyes => PlayerData.CameraController!.Transform;

    public void Wait(float seconds)
    {
        InputFeed.Release(Key.W);
        for (var until = Time.Now + seconds; Time.Now < until;) frame();
    }

    public void React() => Wait(Reaction);

    public void Tap(Key key)
    {
        InputFeed.Press(key);
        frame();
        InputFeed.Release(key);
        Wait(1 / TapsPerSecond - Time.Delta);
    }

    public void Click(Component element)
    {
        Wait(1.5f);
        InputFeed.PointAt(element.GetInParent<UiRect>()!.PointOnScreen(Anchor.Centre));
        Tap(Key.MouseLeft);
    }

    public void LookAt(Vector3 point)
    {
        for (var until = Time.Now + 2; Time.Now < until && AngleTo(point - Eyes.Position) > 0.7f;) Steer(point - Eyes.Position);
        Wait(0.1f);
    }

    /// <summary>One frame of turning toward the direction, with these keys down.</summary>
    public void Steer(Vector3 direction, params ReadOnlySpan<Key> keys)
    {
        var angle = MathF.Max(AngleTo(direction), 0.001f);
        var share = MathF.Min(1 - MathF.Exp(-Time.Delta / Settling), DegreesPerSecond * Time.Delta / angle);
        InputFeed.MoveMouse(Aiming.PixelsToward(Eyes.Position + direction) * share);
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.S, Key.Space, Key.MouseLeft])
        {
            if (keys.Contains(key)) InputFeed.Press(key);
            else InputFeed.Release(key);
        }

        frame();
    }

    public void LetGo() => Steer(Eyes.Forward);

    public static float AngleTo(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Eyes.Forward, direction.Normalized()), -1, 1)));
}
