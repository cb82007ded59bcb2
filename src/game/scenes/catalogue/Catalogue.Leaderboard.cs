/*
 * Sets how the leaderboard ranks, colours and animates its rows, and where its generated players
 * get their names and flags. The row template and leaderboardData are made on first read; the data
 * takes its slot from leaderboardRow, so both give out the same template.
 */
namespace Brenmoor.Game.Scenes;

// The leaderboard and the generated players.
public sealed partial class Catalogue
{
    public readonly NicknameManager nicknameManager = new() { nicknames = new GlobalListString() };

    /// <summary>Early wins climb fastest, and rank 1 takes about 330 of them.</summary>
    public readonly LeaderboardRankData leaderboardRankData = new()
    {
        playerStartRank = 5000,
        rankCurve = new Curve(new Keyframe(0, 36), new Keyframe(200, 6)),
        rankClampRange = new Vector2Int(6, 36),
        colorData =
        [
            new LeaderboardRankColorData
            {
                // One range from 0 to the largest int lets a single set of colours serve all
                // ranks; a second set would need this range cut short.
                rankRanges = [new RankRange(0, int.MaxValue)],
                backgroundColor = Palette.Surface,
                rankBackgroundColor = Palette.Cell,
                playerBackgroundColor = Palette.Action,
                playerRankBackgroundColor = Ui.LipOf(Palette.Action),
            },
        ],
        medalData = [Medal("gold", 1), Medal("silver", 2), Medal("bronze", 3)],
    };

    public readonly LeaderboardAnimationData leaderboardAnimationData = new() { waitingTime = 0.6f, duration = 1.6f, playerUpScaleFactor = 1.06f };

    public LeaderboardPlayerSlot leaderboardRow => field ??= Template.Of<LeaderboardPlayerSlot>(LeaderboardLayout.Row);

    /// <summary>
    /// The pseudonyms file is read at the first use of this property, not when the catalogue is
    /// made.
    /// </summary>
    public LeaderboardData leaderboardData => field ??= new()
    {
        slotPrefab = leaderboardRow,
        pseudoPool = new PseudoPool(NameFile.Read("pseudonyms")),
        flagPool = new FlagPool { flags = CountryFlags.Sprites },
    };

    /// <summary>
    /// The range starts one below the rank: gold gets 0 to 1, silver 1 to 2 and bronze 2 to 3.
    /// </summary>
    private static LeaderboardMedalData Medal(string metal, int rank) =>
        new(Sprite.Picture($"pictures/medals/{metal}.svg"), new RankRange(rank - 1, rank));
}
