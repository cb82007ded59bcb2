/*
 * Drives each progress bar alone on the inherited Stage, without a running game. A
 * ProgressBarLayout method builds the bar, Init gives it a level and a number of steps, and
 * Increment, ForceProgression or a raised event moves it. Since the fill moves over time,
 * Stage.Wait has to pass before amounts are read.
 */
using static Brenmoor.Game.UI.GridProgressionElement;

namespace Brenmoor.Game.Tests.UI;

public class ProgressBarTests : InterfaceStage
{
    private int _completions;

    public ProgressBarTests()
    {
        Assets.menuManagerSettings.PROGRESSION_BAR_TYPE = PROGRESSION_BAR_TYPE.BAR;
        // xUnit builds a new instance for each test, so the count starts at zero each time.
        Stage.Add(new CRGameEventListener(Assets.onProgressionCompleted, () => _completions++));
    }

    [Fact]
    public void The_plain_bar_fills_at_one_bar_a_second_and_then_ignores_progress_until_the_next_level()
    {
        Stage.Show(ProgressBarLayout.Plain(Assets, out var bar));
        // One step of four sets the target to 0.25, which a rate of one bar a second reaches
        // within the 0.3 seconds waited.
        bar.Init(7, 4);
        bar.Increment();
        Stage.Wait(0.3);
        Assert.Equal(0.25f, bar.fillImage.FillAmount);

        bar.ForceProgression(1);
        // The remaining 0.75 takes 0.75 seconds: the right cap is still unpainted after 0.7 and
        // painted after 0.8.
        Stage.Wait(0.7);
        Assert.NotEqual(bar.fillImage.Color, bar.imageRoundRight.Color);
        Stage.Wait(0.1);
        Assert.Equal(bar.fillImage.Color, bar.imageRoundRight.Color);

        // The bar is already complete, so it stays full, and no completion event has come from the
        // forced progress.
        bar.ForceProgression(0.5f);
        Stage.Wait(1);
        Assert.Equal((1, 0), (bar.fillImage.FillAmount, _completions));

        bar.Init(8, 4);
        Assert.Equal((false, 0), (bar.completed, bar.fillImage.FillAmount));
        Assert.NotEqual(bar.fillImage.Color, bar.imageRoundRight.Color);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.5f)]
    public void A_win_fills_a_moving_bar_for_good_only_when_that_is_switched_on(bool isForced, float fill)
    {
        Assets.progressionWiring.forceFillImageProgressionToOneWhenSuccess.value = isForced;
        Stage.Show(ProgressBarLayout.Race(Assets, out var bar));
        bar.Init(7, 2);
        bar.Increment();

        // The win arrives before any time has passed, with the bar on its way to 0.5. Forced, it
        // ends at 1; otherwise it finishes at 0.5. It counts as completed either way, without an
        // announcement.
        Assets.levelCompletedEvent.Raise(7, true, 0);
        Stage.Wait(1);

        Assert.Equal((true, fill, 0), (bar.completed, bar.fillImage.FillAmount, _completions));
    }

    [Theory]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_RACE)]
    [InlineData(PROGRESSION_BAR_TYPE.BAR_ICON)]
    [InlineData(PROGRESSION_BAR_TYPE.GRIDS)]
    public void The_last_step_is_announced_once(PROGRESSION_BAR_TYPE type)
    {
        var bar = Stage.Show(type switch
        {
            PROGRESSION_BAR_TYPE.BAR_RACE => ProgressBarLayout.Race(Assets, out _),
            PROGRESSION_BAR_TYPE.BAR_ICON => ProgressBarLayout.WithIcon(Assets, out _),
            _ => ProgressBarLayout.Grid(Assets, out _),
        }).FindInChildren<UIProgression>()!;
        bar.Init(7, 3);

        // Three steps fill the bar, so the third increment announces it and the fourth, one too
        // many, must not.
        foreach (var expected in (int[])[0, 0, 1, 1])
        {
            bar.Increment();
            Stage.Wait(0.5);
            Assert.Equal(expected, _completions);
        }
    }

    [Fact]
    public void The_bonus_look_of_the_icon_bar_lasts_one_level()
    {
        Stage.Show(ProgressBarLayout.WithIcon(Assets, out var bar));
        bar.Init(5, 1);
        bar.DOSetupForBonusLevel();
        Assert.Equal((false, true), (bar.icon.IsRunning, bar.iconBonus.IsRunning));

        // Init alone has to undo the bonus look, since nothing else is called between the levels.
        bar.Init(6, 1);
        Assert.Equal((true, false, Palette.Action), (bar.icon.IsRunning, bar.iconBonus.IsRunning, bar.fillImage.Color));
    }

    [Fact]
    public void Going_back_on_the_grid_bar_locks_the_cell_takes_its_star_and_is_reported()
    {
        Stage.Show(ProgressBarLayout.Grid(Assets, out var bar));
        CurrentLevel.instance.currentLevel = 7;
        bar.Init(7, 4);
        // The flag says whether the cell gets a star, so after three steps the second and third
        // cells have one.
        bar.Increment(false);
        bar.Increment(true);
        bar.Increment(true);
        Stage.Wait(1);

        // On this bar the argument is a number of steps, not a fraction: going back to 2 resets
        // the third cell and removes its star.
        bar.ForceProgression(2);

        Assert.Equal([STATE.ACTIVATED, STATE.ACTIVATED, STATE.DEFAULT, STATE.DEFAULT], bar.list.Select(cell => cell.state));
        Assert.Equal([false, true, false, false], bar.list.Select(cell => cell.imageStar.Node.IsActive));
        Assert.Equal(bar.list, bar.gridProgressionElements.Where(cell => cell.IsRunning));
        // The reported name joins level 7 and step 2, each padded to five digits.
        Assert.Contains("00007_step00002", File.ReadAllText(Path.Combine(Stage.DataFolder, "analytics.jsonl")));
    }

    [Fact]
    public void Both_level_numbers_take_the_size_that_the_longer_one_needs()
    {
        Stage.Show(ProgressBarLayout.Plain(Assets, out var bar));

        // The next level is 100, the longer number, and it decides the size for both labels.
        bar.Init(99, 1);
        var shrunk = bar.textNextLevel.FittedFontSize;
        Assert.Equal(shrunk, bar.textCurrentLevel.FittedFontSize);

        // The size must grow again for 3 and 4, so fitting cannot start from the last shrunk size.
        bar.Init(3, 1);
        Assert.True(bar.textCurrentLevel.FittedFontSize > shrunk);
    }

    [Fact]
    public void The_best_score_shows_after_a_loss_and_not_after_a_win()
    {
        Assets.displayTextScore.value = true;
        BestScore.bestScore = 10;
        Stage.Show(ProgressBarLayout.BestScore(Assets));
        Assets.onGameManagerStarted.Raise();
        Assert.Equal(["10"], Stage.Texts);

        Assets.levelCompletedEvent.Raise(1, true, 12);
        // The win empties the text, so the loss below has to bring it back with the new best of
        // 12.
        Assert.Empty(Stage.Texts);

        Assets.levelCompletedEvent.Raise(1, false, 12);
        Assert.Equal(["12"], Stage.Texts);
    }
}
