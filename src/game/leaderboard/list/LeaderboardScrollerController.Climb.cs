namespace Brenmoor.Game.Leaderboard;

// The climb: a copy of the player's row lifts, the ranks pass under it, and it settles into its new place.
public sealed partial class LeaderboardScrollerController
{
    private const float FlightSeconds = 0.5f;

    private LeaderboardPlayerSlot? _climber;

    // A climb that is cut short ends at once, or the next one would start from a row that the player has not reached.
    protected override void WhenDisabled()
    {
        _climber.IfAlive()?.Node.Destroy();
        _climber = null;
        if (_listedRank is { } listed && listed != StoredRank)
        {
            UpdatePlayerRank(StoredRank, BaseOffset);
        }
    }

    private IEnumerable<Wait> ScrollAnimation(int oldRank, int newRank)
    {
        // The tab was tapped again in the middle of a climb, which is already on its way to this rank.
        if (_climber.IfAlive() is not null && oldRank == newRank)
        {
            yield break;
        }

        // At rank 1 the score goes on growing though the row stays where it is.
        UpdatePlayerRank(oldRank, BaseOffset);
        var offset = ScrollToPlayerRank(oldRank, BaseOffset);
        yield return Wait.NextFrame;
        if (oldRank != newRank)
        {
            Climb(oldRank, newRank, offset);
        }
    }

    private void Climb(int oldRank, int newRank, int offset)
    {
        var timing = leaderboardAnimationData;
        var row = ScrollToRow(oldRank);
        var climber = _climber = Fill(playerCellViewPrefab.Instantiate(Node), oldRank);
        var copy = climber.Node;
        (copy.Size, copy.Position) = (row.Size, row.Position);
        var scale = copy.LocalScale;
        copy.TweenSequence()
            .AppendPause(timing.waitingTime)
            .Append(copy.TweenScale(scale * timing.playerUpScaleFactor, timing.playerUpScaleDuration))
            .Append(copy.TweenCount(oldRank, newRank, timing.duration, rank => climber.Rank = rank))
            .OnUpdate(() => ScrollToPlayerRank(climber.Rank, offset))
            .OnComplete(() => copy.TweenPosition(Axis.Y, ScrollToRow(newRank).Position.Y, FlightSeconds).OnComplete(Settle));

        // Near either end of the list the row is not the fourth, so its place is asked for and not assumed.
        Node ScrollToRow(int rank)
        {
            ScrollToPlayerRank(rank, offset);
            return scroller.CellViewAt(rank - 1)!.Node;
        }

        void Settle()
        {
            UpdatePlayerRank(newRank, offset);
            climber.SetMedal(RankLogic.GetMedalByRank(newRank));
            copy.TweenScale(scale, timing.playerDownScaleDuration).OnComplete(() => copy.Destroy());
        }
    }
}
