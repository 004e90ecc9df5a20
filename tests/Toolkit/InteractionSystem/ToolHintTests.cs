/*
 * Checks the timing of tool hints on one time line: the axe hint starts at 0 s, the key hint
 * replaces it at 1.5 s, and a hint lasts 2 s.
 */
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Tests.Toolkit.InteractionSystem;

public sealed class ToolHintTests : EngineTest
{
    [Fact]
    public void A_new_hint_replaces_the_old_one_and_stays_its_full_time()
    {
        var (axe, key, shelf) = (new InteractionItemType(), new InteractionItemType(), Place(new Blank()).Transform);
        var marker = new SceneObject("Marker").Add(new Waypoint { waypointGraphics = new SceneObject("Arrow") });
        var hints = Place(new InteractionToolHints
        {
            hints = [new(axe, "axe", null), new(key, "key", shelf)],
            rightToolWaypointPlacer = Place(new WaypointPlacer { waypoint = marker }),
            waypointShowTime = 2,
            hintText = Place(new UiText()),
        });

        hints.ShowHintForInteractionItemType(axe);
        Run(1.5f);
        hints.ShowHintForInteractionItemType(key);
        Run(1.5f);
        // It is now 3.0 s. The axe's time ran out at 2.0 without ending the key hint, and a type
        // that has no hint must leave it alone too.
        hints.ShowHintForInteractionItemType(new InteractionItemType());
        Assert.Equal(("key", shelf), (hints.hintText.Text, marker.GetTarget));

        // This leads to 3.6 s, just past the key hint's end at 3.5.
        Run(0.6f);
        Assert.Equal(("", null), (hints.hintText.Text, marker.GetTarget));
    }
}
