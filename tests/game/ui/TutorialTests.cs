/*
 * Plays the tutorials frame by frame: the hand that demonstrates a drag, the hand that leads to
 * the home button when a mode opens, and the text panel. Each test has its own driver, whose
 * level, preferences or configuration are set before the moment under test.
 */
namespace Brenmoor.Game.Tests.UI;

public class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copying_the_hand_wins_the_first_level_also_after_the_player_went_their_own_way(bool strays)
    {
        using var game = new GameDriver().Playing();
        var left = game.Solution.Count;
        if (strays)
        {
            // Tapping single cells must not spoil the tutorial. The drag then lays the solution's
            // last rectangle, so one demonstration fewer is left to copy.
            game.Solution.SelectMany(rectangle => rectangle).ToList().ForEach(cell => game.Tap(game.PointOf(cell)));
            game.DragCells(game.Solution[^1][0], game.Solution[^1][^1]);
            left--;
        }

        for (; left > 0; left--)
        {
            Assert.Single(game.Texts, IsRule);
            var shown = game.Engine.Scenes.Find<DragDemonstration>()!;
            game.WaitUntil(() => shown.group.Alpha > 0);
            var from = shown.hand.Position.XY;
            // The hand's start was read in its first visible frame. Full alpha has to be awaited
            // before the fade, because alpha is also below 1 while the hand appears, and the end
            // would be read too early.
            game.WaitUntil(() => shown.group.Alpha >= 1);
            game.WaitUntil(() => shown.group.Alpha < 1);
            game.Drag(from, shown.hand.Position.XY);
        }

        game.WaitUntil(() => game.Level == 2 && game.IsBoardPlayable);
        Assert.DoesNotContain(game.Texts, IsRule);
    }

    [Theory]
    [InlineData(false, "Daily")]
    [InlineData(true, "Pixel")]
    public void A_new_mode_leads_through_the_home_button_to_one_tab_but_never_on_a_fresh_start(bool hasKey, string tab)
    {
        using var game = new GameDriver().StartingAtLevel(16);
        game.Engine.Prefs.SetBool(PrefKeys.GotFirstKey, hasKey);
        game.Playing().SolveBoard();
        game.WaitUntil(() => game.Level == 17 && game.CanTap("Home"));
        game.Wait(2);
        // While the hand points at the home button, the board and the other buttons must be out of
        // reach.
        Assert.False(game.IsBoardPlayable || game.CanTap("Restart") || game.CanTap("Hint"));

        game.Tap("Home");
        game.Wait(1);
        // Single also proves that the tab is the only control left to tap.
        Assert.StartsWith(tab, Assert.Single(game.Controls).Name);
        Assert.Equal(17, game.Engine.Prefs.GetInt("OnClickedHomeButton"));
    }

    [Fact]
    public void The_countdown_stands_while_the_hand_keeps_the_player_from_the_board()
    {
        using var game = new GameDriver("""{ "records": { "CountdownForLevel": { "activatedOnAndroid": true } } }""").StartingAtLevel(16);
        game.Playing().SolveBoard();
        game.WaitUntil(() => game.Level == 17 && game.CanTap("Home"));
        var clock = game.Here(() => CountdownController.instance!.countdownText);
        var atStart = clock.Text;

        game.Wait(3);

        // Three seconds are 180 frames, enough for a running countdown to show another text.
        Assert.Equal(atStart, clock.Text);
    }

    [Fact]
    public void No_hand_covers_the_screen_before_there_is_a_home_button_to_point_at()
    {
        using var game = new GameDriver("""{ "records": { "GridStepBonusRemoteConfig": { "levelStartDailyChallenge": 3 } } }""").StartingAtLevel(2);

        game.WinAndGoOn();

        // The configuration opens the daily challenge at level 3, right after this win. A hand
        // that covered the screen too soon would keep the driver from getting here.
        Assert.Equal(3, game.Level);
    }

    [Fact]
    public void The_text_panel_takes_its_sentences_in_turn_and_gives_two_seconds_to_read_each()
    {
        using var game = new GameDriver().StartingAtLevel(2).Playing();
        var panel = game.Here(() => UITutoContainer.instance!);
        panel.tutoTexts.value = ["one", "two"];
        // Three rounds for two sentences show that the panel starts over after the last one.
        foreach (var sentence in new[] { "one", "two", "one" })
        {
            game.Engine.Run(panel.Show);
            // This early tap must not dismiss the sentence. The one after 2.1 seconds must, and
            // 1.1 seconds then leave the panel time to go.
            game.Tap(Screen.Centre);
            game.Wait(2.1);
            Assert.Contains(sentence, game.Texts);

            game.Tap(Screen.Centre);
            game.Wait(1.1);
            Assert.DoesNotContain(sentence, game.Texts);
        }
    }

    private static bool IsRule(string text) => text.StartsWith("Drag a rectangle", StringComparison.Ordinal);
}
