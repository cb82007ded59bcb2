/*
 * Checks how a change of score becomes a new rank, and how a rank finds its medal and colour.
 * LeaderboardRankLogic works in two steps: Initialize computes NewRank while GetPlayerRank still
 * gives the old one, and SaveNewRank then stores it. The first and last tests rely on that order.
 */
namespace Brenmoor.Game.Tests.Leaderboard;

public class RankTests
{
    /// <summary>
    /// Only the direction of the score change counts: 10 to 11 and 10 to 15 both gain 487 places,
    /// and 11 to 10 loses 487. Clamping raises a step to at least 8, so a curve of -3 gives 2992,
    /// but 3003 without it. Halves round to the even number: 412.5 moves 412 places and 413.5 moves
    /// 414. No rank goes above 1.
    /// </summary>
    [Theory]
    [InlineData(3000, 10, 11, null, true, 2513)]
    [InlineData(3000, 10, 15, null, true, 2513)]
    [InlineData(3000, 11, 11, null, true, 3000)]
    [InlineData(3000, 11, 10, null, true, 3487)]
    [InlineData(3000, 0, 20000, null, true, 2992)]
    [InlineData(3000, 0, 7500, null, false, 496)]
    [InlineData(5, 0, 1, null, true, 1)]
    [InlineData(1, 0, 1, null, true, 1)]
    [InlineData(3000, 0, 1, 412.5f, true, 2588)]
    [InlineData(3000, 0, 1, 413.5f, true, 2586)]
    [InlineData(3000, 0, 1, -3f, true, 2992)]
    [InlineData(3000, 0, 1, -3f, false, 3003)]
    public void A_change_of_score_moves_the_rank_by_the_curve(int rank, int from, int to, float? flatCurve, bool clamps, int expected)
    {
        using var stage = new Stage();
        var data = new LeaderboardRankData { playerStartRank = rank, allowRankClamp = clamps };
        // A null in the row keeps the default curve; otherwise one key makes the curve flat.
        data.rankCurve = flatCurve is { } step ? new Curve(new Keyframe(0, step)) : data.rankCurve;
        var logic = new LeaderboardRankLogic(data);

        logic.Initialize(from, to);
        Assert.Equal((rank, expected), (logic.GetPlayerRank(), logic.NewRank));
        logic.SaveNewRank();
        Assert.Equal(expected, stage.Engine.Prefs.GetInt("LeaderboardPlayerRank"));
    }

    /// <summary>
    /// Rank 3 lies in ranges of both entries and takes the first. Rank 21 is found in the first
    /// entry's second range, upper ends are included, and rank 0 matches nothing although a range
    /// starts at 0.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(10, 1)]
    [InlineData(11, null)]
    [InlineData(21, 0)]
    public void A_rank_takes_the_first_entry_with_a_range_that_holds_it(int rank, int? entry)
    {
        List<RankRange>[] ranges = [[new(0, 3), new(20, 21)], [new(2, 10)]];
        Sprite[] medals = [Sprite.Round, Sprite.Square];
        var colors = Palette.Rectangles;
        var data = new LeaderboardRankData
        {
            medalData = [.. ranges.Select((held, i) => new LeaderboardMedalData(medals[i], held))],
            colorData = [.. ranges.Select((held, i) => new LeaderboardRankColorData { rankRanges = held, playerBackgroundColor = colors[i] })],
        };

        Assert.Equal(entry is null ? null : medals[entry.Value], data.GetMedalByRank(rank));
        Assert.Equal(entry is null ? Color.Clear : colors[entry.Value], data.GetBackgroundColorsByRank(rank, player: true).backgroundColor);
        // Only the player's background colour was set, so asking for another row's colours gives
        // the default.
        Assert.Equal(default, data.GetBackgroundColorsByRank(rank, player: false));
    }

    [Fact]
    public void Every_win_climbs_and_the_top_takes_a_few_hundred()
    {
        using var game = new GameDriver();
        var logic = new LeaderboardRankLogic(game.Assets.leaderboardRankData);
        var wins = 0;
        while (logic.GetPlayerRank() > 1)
        {
            // Arguments are evaluated from left to right, so this passes the old and then the new
            // number of wins. SaveNewRank must follow, or the next round would start from the same
            // rank.
            logic.Initialize(wins, ++wins);
            Assert.True(logic.NewRank < logic.PreviousRank);
            logic.SaveNewRank();
        }

        Assert.InRange(wins, 200, 500);
    }
}
