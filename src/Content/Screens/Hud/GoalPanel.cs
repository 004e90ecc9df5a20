/*
 * Lays out one goal plate per fire level in the same place and lets the level lists decide which
 * is seen. Each plate sits inside two nested elements, one shown from its level on and one shown
 * until the next level. The first level also has a reading goal, which stands in for its fire goal
 * until the player interacts with a poster.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Scenes;
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.DevTools;
using static Emberwatch.Content.Screens.Hud.HudParts;

namespace Emberwatch.Content.Screens.Hud;

/// <summary>What to do next, under the clock: first the notice board, then one goal for each level of the fire.</summary>
internal static class GoalPanel
{
    /// <summary>
    /// Indexed by fire level, so it needs at least as many entries as there are levels, in the same
    /// order.
    /// </summary>
    private static readonly string[] Goals = ["goal.feed", "goal.hut", "goal.bog", "goal.last", "goal.done"];

    public static void Build(SceneObject canvas, World world)
    {
        var levels = world.Fire.Levels;
        for (var level = 0; level < levels.Count; level++)
        {
            // With level 2 reached and 3 not, the outer elements of 0, 1 and 2 are on, but the
            // inner ones of 0 and 1 are off, so only goal 2 is seen.
            var reached = canvas.Element($"From level {level}");
            var current = reached.Element("Until the next");
            reached.SetActive(level == 0);
            levels[level].ShowIfReached.Add(reached);
            if (level + 1 < levels.Count) levels[level + 1].ShowIfNotReached.Add(current);

            var goal = AddGoal(current, Goals[level], level + 1 < levels.Count ? Glyphs.Flame : Glyphs.Check);
            if (level == 0) AskToReadFirst(current, goal, world);
        }
    }

    private static void AskToReadFirst(SceneObject parent, SceneObject next, World world)
    {
        var reading = AddGoal(parent, "goal.read", Glyphs.Page);
        var pages = world.Root.GetAllInTree<PosterInteractive>().ToList();
        // Single throws unless exactly one such page is in the tree, so the posters must be placed
        // before this is built.
        var first = pages.Single(page => page.posterData == WardensPosters.Fire).SceneObject;
        var unread = first.Child("Unread");
        world.Fire.Levels[1].ShowIfNotReached.Add(Markers.PointAt(unread, Markers.Board, height: 1));
        next.SetActive(false);
        // Any page counts as reading, not just the marked one. MoveOn may run repeatedly, since it
        // only sets fixed states.
        foreach (var page in pages) page.interactive.onInteraction.Add(MoveOn);

        void MoveOn()
        {
            unread.SetActive(false);
            reading.SetActive(false);
            next.SetActive(true);
        }
    }

    private static SceneObject AddGoal(SceneObject parent, string key, Sprite glyph)
    {
        var plate = parent.Plate(UiRect.At(Anchor.TopRight, -Margin, -Margin - PanelHeight - 6, 276, 50));
        plate.Icon(UiRect.At(Anchor.Left, 8, 0, 26, 26), glyph, Theme.Ochre);
        plate.Label(UiRect.Inset(new Margins(40, 8, 3, 3)), TextStyle.HudSmall, key, Anchor.Left);
        var animator = plate.Add(new Animator { States = [new("Rest", 1), Swell("New", plate.Transform, 1.18f, 1.4f)] });
        plate.Add(new ActivationEvents { onEnabled = { () => animator.Play("New") } });
        return plate;
    }
}
