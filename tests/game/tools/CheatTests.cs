/*
 * Tests the debug panel with which a developer changes the level, currencies, dates and other
 * state of a running game. The constructor starts a development game at level 17 and opens the
 * panel, so the tests can tap its rows at once. Most check two things: the effect of a row, and
 * that the game still plays on properly after a reload, a reset or a relaunch. Owned and RootNames
 * take snapshots that are compared before and after.
 */
namespace Brenmoor.Game.Tests.Tools;

public sealed class CheatTests : IDisposable
{
    private const string Reset = "Hold 5 s to reset";

    private readonly GameDriver _game = new(new SimulationOptions { IsDevelopment = true, Configuration = new() { Cohort = "blue" } });

    public CheatTests()
    {
        // Or the first key would bring up the hand that leads to the pixel puzzles.
        _game.Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, true);
        _game.StartingAtLevel(17).Playing().Tap("Debug");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_has_none_of_the_tools()
    {
        using var game = new GameDriver().StartingAtLevel(8).Playing();

        Assert.False(game.CanTap("Debug"));
        // Looking for the tools' namespace, inactive components included, also finds a tool that
        // is present but hidden.
        Assert.DoesNotContain(game.Engine.Scenes.FindAll<Component>(includeInactive: true),
            component => component.GetType().Namespace == typeof(CheatsManager).Namespace);
    }

    [Fact]
    public void Each_row_changes_what_it_names_and_the_game_carries_on()
    {
        // The steps build on one another, so their order matters: the level ends at 18 and the
        // keys at 1, which is checked after the reload. Keys may go below zero, as "Keys -1"
        // shows.
        var (hints, coins) = (ButtonHint.instance!.HintAmount, _game.Assets.coins.currentAmount);
        (string Button, string Shown)[] steps =
        [
            ("Level less", "Level 16"), ("Level more", "Level 17"), ("Level more", "Level 18"),
            ("Coins less", "Coins 0"), ("Coins more", "Coins 100"),
            ("Hints less", $"Hints {hints - 100}"), ("Hints more", $"Hints {hints}"), ("Hints more", $"Hints {hints + 100}"),
            ("Keys less", "Keys -1"), ("Keys more", "Keys 0"), ("Keys more", "Keys 1"),
            ("First launch more", "18/03/2027"), ("Cohort", "blue"),
        ];
        foreach (var (button, shown) in steps)
        {
            _game.Tap(button);
            Assert.Contains(shown, _game.Texts);
        }

        Tap("Unlock all skins", "Give 1000 coins", "Reload", "Debug close");
        // The balance was read before any row was tapped, so the coins row must leave no net
        // change and only the 1000 given count.
        Assert.Equal(coins + 1000, _game.Assets.coins.currentAmount);
        Assert.All(_game.Assets.skins, skin => Assert.True(skin.IsCollected));
        Assert.Equal((18, 1), (GameManager.instance!.levelPlayed, KeyBrenmoorManager.instance!.keyAmount));

        _game.WinAndGoOn();
        _game.Tap("Debug");
        // Exactly one such text may exist; a second would mean that the panel was built twice when
        // the scene changed.
        Assert.Single(_game.Texts, "Level 19");
    }

    [Fact]
    public void A_second_manager_takes_itself_away_and_leaves_the_rows_as_they_were()
    {
        var second = _game.Here(() => _game.Engine.Scenes.Add(CheatsLayout.Manager(_game.Assets)));
        // Closing and reopening the panel gives the second manager time to go and makes the
        // remaining one show its rows again.
        Tap("Debug close", "Debug");

        Assert.True(second.IsDestroyed);
        Assert.Single(_game.Controls, control => control.Name == "Level more");
    }

    /// <summary>
    /// Equal dates move back together. A first day that is already earlier stays where it is. The
    /// last row starts at the smallest value a DateTime can hold, so there is no earlier day and
    /// neither date changes.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", "2027-03-10", "2027-03-09", "2027-03-09")]
    [InlineData("2027-03-10", "2027-03-09", "2027-03-09", "2027-03-09")]
    [InlineData("0001-01-01", "2027-03-09", "0001-01-01", "2027-03-09")]
    public void An_earlier_first_launch_takes_a_later_first_day_along(DateTime first, DateTime accessible, DateTime newFirst, DateTime newAccessible)
    {
        (DailyChallengeMenu.FirstLaunchDate, DailyChallengeMenu.AccessibleFirstDate) = (first, accessible);

        _game.Tap("First launch less");

        Assert.Equal((newFirst, newAccessible), (DailyChallengeMenu.FirstLaunchDate, DailyChallengeMenu.AccessibleFirstDate));
    }

    [Fact]
    public void There_is_one_frame_rate_counter_however_often_it_is_switched()
    {
        // On and off again must leave no counter at all, not merely a hidden one.
        Tap("Frame rate", "Frame rate");
        Assert.Null(_game.Engine.Scenes.Find<FrameRateCounter>());

        Tap("Frame rate", "Reload", "Debug close");
        _game.Wait(1);

        Assert.Contains("60 FPS", _game.Texts);
        // Inactive counters are included, so a leftover from before the reload would be found too.
        Assert.Single(_game.Engine.Scenes.FindAll<FrameRateCounter>(includeInactive: true));
    }

    [Fact]
    public void Only_an_unbroken_hold_resets_and_the_game_comes_back_whole_with_what_was_earned()
    {
        var roots = RootNames();
        Tap("Give 1000 coins", "Hints more", "Keys more", "Coins more");
        var owned = Owned();
        var manager = GameManager.instance!;
        // Game time stands still from here, so the hold has to be measured in real time to
        // complete at all.
        _game.Engine.Time.Scale = 0;

        // Two holds of 4.9 s add up to 9.8 s. If the time were carried over from one press to the
        // next, the second would already reset.
        Hold(4.9);
        Hold(4.9);
        Assert.False(manager.IsDestroyed);
        Hold(5.1);
        Assert.True(manager.IsDestroyed);

        _game.Playing();
        // Comparing the sorted names of all root nodes reveals both a missing root and one that
        // came back twice.
        Assert.Equal(roots, RootNames());
        Assert.Equal((owned, 0), (Owned(), IMenuManager.instance!.coinsEarned));
        Assert.Contains("Advertisement", _game.Texts);

        _game.WinAndGoOn();
        Tap("Debug", "Give 1000 coins", "Hints more");
        // Winning level 17 leads to 18, so the reset kept the player's level.
        Assert.Single(_game.Texts, "Level 18");
        owned = Owned();
        // What the tools gave after the reset must also have been saved, and not only be held by
        // the running game.
        _game.Relaunch();
        _game.Playing();
        Assert.Equal(owned, Owned());
    }

    /// <summary>
    /// Tuples compare by value, so two snapshots are equal when all three amounts agree.
    /// </summary>
    private (double Coins, int Hints, int Keys) Owned() =>
        (_game.Assets.coins.currentAmount, ButtonHint.instance!.HintAmount, KeyBrenmoorManager.instance!.keyAmount);

    private List<string> RootNames() => [.. _game.Engine.Scenes.Roots.Select(root => root.Name).Order()];

    private void Tap(params string[] controls) => Array.ForEach(controls, _game.Tap);

    /// <summary>
    /// Keeps one finger down on the reset button for the given time. Lifting it at the end is what
    /// makes two calls two separate holds.
    /// </summary>
    private void Hold(double seconds)
    {
        _game.Down(_game.Controls.Single(control => control.Name == Reset).Point);
        _game.Wait(seconds);
        _game.Up();
    }
}
