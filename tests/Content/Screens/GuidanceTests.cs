/*
 * Follows the guidance a player gets: the current goal, the marker on the first letter, the
 * closing thanks and the notices about dusk and shelter. The tests push the world forward by
 * setting the fire's level, the day's length or the player's health, then read what is on the
 * screen. Goal texts are recognised by their object's name, which is the text key and stays the
 * same in any language.
 */
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.DayCycle;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Player;
using Emberwatch.Game.Posters;
using Emberwatch.Toolkit.Localization;
using Emberwatch.Toolkit.Waypoints;

namespace Emberwatch.Tests.Content.Screens;

public class GuidanceTests : MenuTest
{
    private static bool ShowsLetter => The<PosterDisplayer>().displayPanel.IsActive;

    [Fact]
    public void One_goal_at_a_time_leads_from_the_notice_board_to_the_beacon()
    {
        Launch();
        AssertGoal("goal.read");
        var page = Stage.FindAll<PosterInteractive>().Single(poster => poster.posterData == WardensPosters.Fire).Transform;
        // A marker without a target gives null here, which is not equal to true and so does not
        // count.
        bool IsMarked() => Stage.FindAll<Waypoint>().Exists(marker => marker.GetTarget?.IsWithin(page) == true);
        Assert.True(IsMarked());

        StandAt(Land.At(-3.5f, 1.5f));
        LookAt(page.Position);
        Tap(Key.E);
        Tap(Key.Escape);
        Assert.False(IsMarked());

        // Index pairs a goal with its position, so level 0 expects "goal.feed" and level 4 expects
        // "goal.done".
        foreach (var (level, goal) in ((string[])["goal.feed", "goal.hut", "goal.bog", "goal.last", "goal.done"]).Index())
        {
            RaiseFireTo(level);
            AssertGoal(goal);
        }
    }

    [Fact]
    public void The_wardens_thanks_wait_for_an_open_screen_and_come_once()
    {
        Launch();
        RaiseFireTo(4);
        Run(1);
        Assert.True(Shows("finale.title"));
        PlayerHealth.Instance!.Kill(null);
        // The dead player is given as long as the later wait allows, so a letter that ignored the
        // death screen would have shown up by now.
        Run(12);
        Assert.False(ShowsLetter);

        PlayerHealth.Instance.Revive();
        RunUntil(() => ShowsLetter, withinSeconds: 12);
        Tap(Key.Escape);
        // Another full wait after closing would expose a letter that comes twice.
        Run(12);
        Assert.False(Shows("finale.title"));
        AssertInControl(true);
    }

    [Fact]
    public void Dusk_calls_the_player_home_and_the_fire_says_when_it_shelters()
    {
        static (bool, bool) Notices() => (Shows("hud.dusk"), Shows("hud.safe"));
        Launch();
        StandAt(Land.At(0, -14));
        Assert.Equal((false, false), Notices());

        // With the day cut to 30, dusk falls within the wait below.
        DayTimeManager.Instance!.dayDuration = 30;
        RunUntil(() => Shows("hud.dusk"), withinSeconds: 30);
        StandAt(Places.Start.Position);
        Assert.Equal((false, true), Notices());

        // The player stays where it is, so only the empty fire can end the shelter.
        The<Fireplace>().FuelStored = 0;
        Step(2);
        Assert.False(Shows("hud.safe"));
    }

    private void AssertGoal(string key)
    {
        foreach (var language in LocalizationManager.LanguageList)
        {
            LocalizationManager.SetLanguage(language);
            Step(2);
            var goal = Assert.Single(OnScreen.Graphics<UiText>(), text => text.SceneObject.Name.StartsWith("goal."));
            Assert.Equal((key, true), (goal.SceneObject.Name, goal.Fits));
        }
    }
}
