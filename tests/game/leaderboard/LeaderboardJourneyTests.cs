/*
 * Plays the leaderboard through the real menu: giving a name, winning, climbing and coming back
 * later. Ranked prepares a player with a stored rank and name, WinAndOpenMenu earns a climb, and
 * Visit opens the page, which plays it. The tests compare the stored rank with the visible rows,
 * because a climb is earned first and stored later. At these ranks one win is worth 36 places,
 * unless the top is reached.
 */
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Leaderboard;

public class LeaderboardJourneyTests
{
    private const string RankKey = "LeaderboardPlayerRank";
    private const string NameKey = "LeaderboardPlayerName";

    private static LeaderboardScrollerController Leaderboard => MainMenu.instance!.leaderboardScrollerController;

    private static bool HasBadge => MainMenu.instance!.leaderboardRankUpNotification.IsActiveInScene;

    /// <summary>The player's row in the list and, during a climb, its copy.</summary>
    private static List<LeaderboardPlayerSlot> PlayerRows =>
        Leaderboard.Node.FindAllInChildren<LeaderboardPlayerSlot>().FindAll(row => row._score.Node.IsActive);

    [Fact]
    public void A_player_gives_a_name_wins_climbs_and_keeps_the_rank()
    {
        using var game = MenuReading.AtMenu(6);
        Visit(game);
        game.Tap("Confirm name");
        // Confirming without a name keeps the question open.
        Assert.Contains("What's your name?", game.Texts);
        game.Tap("Home tab");
        Assert.Equal("Home page", game.ShownPage());
        Assert.False(HasBadge);

        Visit(game);
        game.Tap("Name field");
        game.Type("<size=90>Ada Lovelace of Ockham");
        game.Tap("Confirm name");
        // The name is cut to 20 characters, and its markup counts as ordinary text.
        Assert.Equal("<size=90>Ada Lovelac", game.Engine.Prefs.GetString(NameKey));
        Assert.Contains("<size=90>Ada Lovelac", game.Texts);

        game.Tap("Home tab");
        game.WinAndGoOn();
        WinAndOpenMenu(game);
        // After two wins only the first climb, 5000 to 4964, is stored. The second waits for a
        // visit, which the badge announces.
        Assert.Equal((4964, true), (game.Stored(RankKey), HasBadge));

        Visit(game);
        Assert.Equal((4928, false), (game.Stored(RankKey), HasBadge));
        // The new rank is stored as soon as the page opens, while the rows still show the old one
        // until the climb ends.
        Assert.Equal([4964, 4964], PlayerRows.Select(row => row.Rank));
        game.WaitUntil(() => PlayerRows is [{ Rank: 4928, _score.Text: "2" }]);

        game.Tap("Player name");
        game.Engine.Input.FocusedField!.Text = "Ada";
        // Leaving the page is enough to keep the edited name; nothing is confirmed here.
        game.Tap("Home tab");
        game.Relaunch();
        Visit(game);
        Assert.Equal((4928, "Ada"), (PlayerRows.Single().Rank, PlayerRows.Single()._playerNameInputField!.Text));
    }

    /// <summary>
    /// No row exists, not even an inactive one, so the climb from 100 to 64 must be stored by
    /// quitting and not by the page.
    /// </summary>
    [Fact]
    public void Quitting_stores_the_climb_of_a_page_that_was_never_shown()
    {
        using var game = Ranked(100);
        game.WinAndGoOn();
        Assert.Empty(Leaderboard.Node.FindAllInChildren<LeaderboardPlayerSlot>(includeInactive: true));
        game.Relaunch();

        Assert.Equal(64, game.Stored(RankKey));
    }

    /// <summary>
    /// Stored ranks outside 1 to 5000 are pulled to the nearest end and written back. Near either
    /// end the list cannot scroll further, so rank 1 has no rows above it and rank 5000 has eight
    /// instead of three.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 3, 2)]
    [InlineData(400, 400, 3)]
    [InlineData(5000, 5000, 8)]
    [InlineData(-7, 1, 0)]
    [InlineData(9000, 5000, 8)]
    public void The_page_opens_on_the_player_and_only_rows_in_sight_have_views(int stored, int rank, int rowsAbove)
    {
        using var game = Ranked(stored);
        Visit(game);

        Assert.Equal((rank, rank), (PlayerRows.Single().Rank, game.Stored(RankKey)));
        // Rows are 100 units high, so the scroll position divided by 100 gives the number of rows
        // scrolled past.
        Assert.Equal(rowsAbove, (int)(rank - 1 - (Leaderboard.scroller.ScrollPosition / 100)));
        // The list has thousands of ranks, yet only about ten row views may exist, hidden ones
        // included.
        Assert.InRange(Leaderboard.Node.FindAllInChildren<LeaderboardPlayerSlot>(includeInactive: true).Count, 9, 11);
        Assert.Equal(rank <= 3, PlayerRows.Single()._medal.Node.IsActive);
    }

    [Theory]
    [InlineData(5000, 4964)]
    [InlineData(3, 1)]
    public void A_climb_at_either_end_of_the_list_lands_on_the_new_row(int from, int to)
    {
        using var game = Ranked(from);
        WinAndOpenMenu(game);
        Visit(game);
        // The list row and its moving copy both carry the new rank now, and the copy must end at
        // the same height.
        game.WaitUntil(() => PlayerRows.Count(row => row.Rank == to) == 2);

        Assert.Equal(PlayerRows[0].Node.Position.Y, PlayerRows[1].Node.Position.Y, 0.1);
    }

    [Fact]
    public void A_climb_that_is_left_halfway_is_over_on_return()
    {
        using var game = Ranked(400);
        WinAndOpenMenu(game);
        Visit(game);
        game.Tap("Home tab");
        game.Playing().TapWhenShown("Home");
        Visit(game);

        Assert.Equal(364, PlayerRows.Single().Rank);
        // Index 396 is where the page would open for rank 400, three rows above it. The old place
        // must no longer be marked as the player's.
        Leaderboard.scroller.JumpTo(396);
        Assert.Empty(PlayerRows);
    }

    /// <summary>
    /// The preferences are written before the game boots. The stored name keeps the page from
    /// asking for one.
    /// </summary>
    private static GameDriver Ranked(int rank)
    {
        var game = new GameDriver().StartingAtLevel(6);
        game.Engine.Prefs.SetInt(RankKey, rank);
        game.Engine.Prefs.SetString(NameKey, "Ada");
        return game;
    }

    private static void Visit(GameDriver game)
    {
        game.TapWhenShown("Ranking tab");
        Assert.Equal("Ranking page", game.ShownPage());
    }

    private static void WinAndOpenMenu(GameDriver game)
    {
        game.WinAndGoOn();
        game.TapWhenShown("Home");
        game.WaitUntil(() => game.CanTap("Ranking tab"));
    }
}
