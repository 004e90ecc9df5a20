using Emberwatch.Content.Scenes;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>Everything that is on the screen during play, and the keys and buttons that go with it.</summary>
public static class HeadsUpDisplay
{
    public static void Build(World world)
    {
        var canvas = world.Root.Canvas("Heads-up display", CanvasOrder.Hud);
        VitalsPanel.Build(canvas, world.Vitals);
        Markers.Build(canvas, world);
        FirePanel.Build(canvas, world);
        ClockPanel.Build(canvas, world.Days);
        GoalPanel.Build(canvas, world);
        var hotbar = Hotbar.Build(canvas, world.Hands);

        // What invites an action hangs under the controls, so that it goes with them while a screen is open.
        var prompts = world.Hands.Controls.Canvas("Prompts", CanvasOrder.Hud);
        Reticle.Build(prompts, world);
        HeldItemHints.Build(prompts, world.Hands);
        Finale.Build(world);
        Bindings.AddKeys(world, hotbar);
        Bindings.AddTouchControls(world);
    }
}
