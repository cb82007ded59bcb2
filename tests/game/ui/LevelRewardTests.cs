/*
 * Checks the rewards on the way through the levels: where keys and gifts are marked, how the
 * progress strip shows them, and what a won reward level adds to the player's stock. Most tests
 * begin at the menu with a chosen level and remote records, solve the board and compare the stored
 * amount with the counter on screen. Relaunching in the middle shows what is saved and when: a
 * plain reward is kept at the win, while an unanswered key offer is made again.
 */
using static Brenmoor.Game.Tests.UI.MenuReading;

namespace Brenmoor.Game.Tests.UI;

public class LevelRewardTests
{
    /// <summary>
    /// These are the names under which the amounts are stored. The tests also use them to tell hint
    /// cases from key cases.
    /// </summary>
    private const string Hints = "HintAmount";
    private const string Keys = "keyAmount";

    /// <summary>
    /// By default keys start at 35 and come every 22 levels: 35, 57, 79. Medium adds the multiples
    /// of 22. A frequency of 0 leaves the first key alone, and a first key of 3 with a frequency of
    /// 30 gives 3, 33, 63. Today's goal removes all keys, yet the gifts at multiples of 12 stay in
    /// every case.
    /// </summary>
    [Theory]
    [InlineData("", null, new[] { 35, 57, 79 })]
    [InlineData("", "Easy", new[] { 35, 57, 79 })]
    [InlineData("", "Medium", new[] { 22, 35, 44, 57, 66, 79, 88 })]
    [InlineData(""" "GridStepBonusRemoteConfig": { "freqKey": 0 } """, "Medium", new[] { 35 })]
    [InlineData(""" "GridStepBonusRemoteConfig": { "freqKey": 30, "firstKey": 3 } """, null, new[] { 3, 33, 63 })]
    [InlineData(""" "TodaysGoal": { "activatedOnAndroid": true } """, null, new int[0])]
    public void The_strip_marks_the_key_levels(string records, string? pack, int[] keyLevels)
    {
        using var game = AtMenu(31, records);
        _ = pack is null ? game.Playing() : game.PlayingPack(pack);

        Assert.Equal(keyLevels, game.StripLevels(level => level.isKeyLevel, 1, 90));
        Assert.Equal([12, 24, 36], game.StripLevels(level => level.isGiftLevel, 1, 40));
    }

    /// <summary>
    /// Levels are shown in fixed groups of five, so the first number is (level - 1) / 5 * 5 + 1 in
    /// whole numbers: 7 gives 6, and 250 gives 246.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 6)]
    [InlineData(250, 246)]
    public void The_strip_shows_the_current_five_levels_in_the_middle_of_the_screen(int level, int first)
    {
        using var game = new GameDriver().StartingAtLevel(level).Playing();
        game.Step(2);
        var numbers = game.Engine.Scenes.FindAll<GridProgressionLevelCellView>().Select(cell => cell.levelNumText);
        // Labels that can be read on screen are matched with the strip's own numbers, which leaves
        // out cells scrolled out of view and other text. Sorting by X puts the middle one at index
        // 2.
        var shown = new DisplayList(game.Engine).ReadableLabels().Intersect(numbers).OrderBy(number => number.Node.Position.X).ToList();

        Assert.Equal(Enumerable.Range(first, 5), shown.Select(number => int.Parse(number.Text)));
        Assert.Equal(Screen.Centre.X, shown[2].Node.Position.X, 0.1);
    }

    /// <summary>
    /// No video means that the offer is switched off and the reward is given outright. For hints
    /// the video raises 1 to 5, and closing it early still leaves 1. A key depends on the video, so
    /// closing it and declining leaves 0.
    /// </summary>
    [Theory]
    [InlineData(12, Hints, null, 1)]
    [InlineData(12, Hints, "watched", 5)]
    [InlineData(12, Hints, "closed", 1)]
    [InlineData(35, Keys, null, 1)]
    [InlineData(35, Keys, "watched", 1)]
    [InlineData(35, Keys, "closed", 0)]
    public void A_reward_level_gives_its_reward_and_goes_on(int level, string stock, string? video, int amount)
    {
        using var game = AtMenu(level, Record(stock == Hints ? "ClaimHintWithRv" : "ClaimKeyWithRv", isOn: video is not null)).Playing();
        game.SolveBoard();
        if (video is not null)
        {
            game.TapWhenShown("Claim");
        }

        if (video == "closed")
        {
            game.TapWhenShown("Close");
            game.TapWhenShown("No thanks");

            // The second of two quick taps lands on a panel that is closing.
            game.Tap(game.Engine.Input.PointerPosition);
        }

        // The game must move on whatever was answered, including a refused key.
        game.WaitUntil(() => game.Level == level + 1);
        var counted = stock == Hints ? ButtonHint.instance!.hintAmountText : KeyBrenmoorManager.instance!.textKeyAmount;
        Assert.Equal((amount, $"{amount}"), (game.Stored(stock), counted.Text));
    }

    [Theory]
    [InlineData(12, Hints)]
    [InlineData(35, Keys)]
    public void A_reward_cut_short_is_kept_and_not_given_again(int level, string stock)
    {
        using var game = AtMenu(level).Playing();
        game.SolveBoard();
        game.Wait(0.3);
        // The counter still shows 0 shortly after the win, although the relaunch below finds the
        // reward stored. The kill therefore falls between saving and showing.
        Assert.Equal("0", (stock == Hints ? ButtonHint.instance!.hintAmountText : KeyBrenmoorManager.instance!.textKeyAmount).Text);

        game.KillAndRelaunch();
        // The level has not advanced but the reward is there, so the same board is won twice and
        // must pay once.
        Assert.Equal((level, 1), (game.Playing().Level, game.Stored(stock)));
        game.SolveBoard();
        game.WaitUntil(() => game.Level == level + 1);
        Assert.Equal(1, game.Stored(stock));
    }

    [Fact]
    public void A_key_offer_has_the_screen_to_itself_and_is_made_again_when_left_unanswered()
    {
        using var game = AtMenu(35, Record("ClaimKeyWithRv")).Playing();
        game.SolveBoard();
        game.WaitUntil(() => game.CanTap("No thanks"));
        Assert.Equal(["Claim", "No thanks"], game.Controls.Select(control => control.Name));
        // The offer is left open here. Since no key was given yet, winning the board again has to
        // bring it back.
        game.Relaunch();
        game.Playing().SolveBoard();
        game.TapWhenShown("Claim");
        game.WaitUntil(() => game.Stored(Keys) == 1);
    }

    /// <summary>
    /// The pack's gift gives one hint in both cases. Main level 6 has no gift and leaves 1, while
    /// main level 12 must still give its own, which makes 2.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(12, 2)]
    public void A_packs_gift_lasts_and_takes_nothing_from_the_main_sequence(int mainLevel, int hints)
    {
        using var game = AtMenu(mainLevel);
        // Puts the Easy pack on its level 12, a gift level, independently of the main level.
        game.Engine.Prefs.SetInt("EASY_CURRENT_LEVEL", 12);
        game.PlayingPack("Easy").WinAndGoOn();
        game.Relaunch();
        game.WinAndGoOn();
        Assert.Equal(hints, game.Stored(Hints));
    }

    [Fact]
    public void A_bar_with_cells_of_its_own_shows_the_current_group()
    {
        using var game = AtMenu(12).Playing();
        static UIGridStepToBonusElement Cell(int _) => new Node("Cell").Add(new UIGridStepToBonusElement
        {
            imageIconBonus = new Node("Bonus"),
            iconCurrentPosition = new Node("Current"),
            iconGift = new Node("Gift"),
            textBonus = new Label(),
            outline = new Image(),
            inner = new Image(),
        });
        var bar = UiGridStepToBonus.instance!;
        bar.list = [.. Enumerable.Range(0, 5).Select(Cell)];

        game.Engine.Run(bar.Setup);
        // Level 12 belongs to the group 11 to 15. Each entry is the cell's number followed by the
        // names of its active marks, so 12 is both the current level and a gift, and 15 carries
        // the bonus.
        Assert.Equal(
            ["11", "12 Current Gift", "13", "14", "15 Bonus"],
            bar.list.Select(cell => string.Join(' ', new[] { cell.iconCurrentPosition, cell.iconGift, cell.imageIconBonus }
                .Where(mark => mark.IsActive).Select(mark => mark.Name).Prepend(cell.textBonus.Text))));
    }
}
