namespace Brenmoor.Soak;

public sealed class DeadEndException(string message) : Exception(message);

/// <summary>
/// Wants to play on, and only taps what is in sight, waits and solves. It neither relaunches nor restarts a level, and leaves
/// a board only when it is led away: a board that stays locked for no reason is a dead end, even with a way around it.
/// </summary>
public sealed class EarnestPlayer(GameDriver game, Watch watch)
{
    private const double Glance = 0.25;
    private const int MostGlances = 400;
    private const int MostAttempts = 6;

    /// <summary>The controls that lead towards a board, the most promising first.</summary>
    private static readonly string[] s_waysOn =
    [
        "OK", "Start", "Next", "Continue", "No thanks", "Retry", "Try again", "Cancel", "Close", "Close themes", "Collect", "Claim", "Back",
        "Play", "Easy", "Home tab", "Daily tab", "Pixel tab", "Custom levels",
    ];

    public int Wins { get; private set; }

    private bool IsAtBoard => game.Scene == SceneIndex.Game && game.IsBoardPlayable && !AreSettingsOpen;

    // Their column hangs over a corner of the board.
    private bool AreSettingsOpen => game.CanTap("Sound");

    /// <summary>Gets to a board, wins its level, and gets to the board after it. Throws a <see cref="DeadEndException"/> if it cannot.</summary>
    public void WinAndGoOn()
    {
        game.Conditions.Online = true;

        // A level can be lost half way, when it was found with little time or few moves left.
        for (var attempts = 0; attempts < MostAttempts; attempts++)
        {
            ReachBoard();
            ExpectButtons();
            ReachBoard();
            var (isNewLevel, before) = (game.Mode == GameMode.Normal && !CurrentLevel.instance.IsReplaying, watch.Progress);
            if (TryToWin())
            {
                ReachBoard();
                if (isNewLevel && watch.Progress == before)
                {
                    throw new DeadEndException("A win did not count.");
                }

                Wins++;
                return;
            }
        }

        throw new DeadEndException("The solution does not win the level.");
    }

    /// <summary>Solves each board of the level once.</summary>
    private bool TryToWin()
    {
        var (manager, level) = (GameManager.instance!, game.PlayedLevel);
        Board? solved = null;
        while (!level.IsDestroyed && !manager.isSuccess && level.CurrentBoard != solved)
        {
            solved = level.CurrentBoard;
            game.LayWhilePlayable(game.Solution);
            watch.After("solve in earnest");
            ReachBoard(unless: () => manager.isSuccess);
        }

        return manager.isSuccess;
    }

    private void ExpectButtons()
    {
        game.Wait(1);
        var hasButtons = game.CanTap("Restart") && (game.CanTap("Home") || game.CanTap("Settings"))
            && (game.CanTap("Hint") || ButtonHint.instance!.isLocked);
        if (IsAtBoard && game.Level > 1 && !hasButtons)
        {
            watch.Report($"A board lacks one of its buttons: [{string.Join(", ", game.Controls.Select(control => control.Name))}]");
        }
    }

    // Energy needs neither stars nor money: a video gives it, and so does coming back later.
    private void RefillIfAsked()
    {
        if (!game.CanTap("Refill with video"))
        {
            return;
        }

        if (game.Conditions.RewardedVideoReady)
        {
            game.Tap("Refill with video");
            game.Wait(4);
        }
        else
        {
            game.Minimise(TimeSpan.FromHours(2));
        }
    }

    private IEnumerable<string> WaysOn(List<string> inSight) => inSight switch
    {
        [not "Restart"] => inSight,
        _ when AreSettingsOpen && inSight.Contains("Settings") => ["Settings"],
        _ when inSight.Contains("Home") && (game.Scene == SceneIndex.LevelBuilder || CustomLevelsMenu.instance is { Active: true }) => ["Home"],
        _ => s_waysOn.Intersect(inSight),
    };

    private void ReachBoard(Func<bool>? unless = null)
    {
        Dictionary<string, int> taps = [];
        for (var glances = 0; !IsAtBoard && unless?.Invoke() != true; glances++)
        {
            if (glances == MostGlances)
            {
                throw new DeadEndException("No board comes within reach.");
            }

            RefillIfAsked();
            var inSight = game.Controls.Select(control => control.Name).ToList();
            var way = WaysOn(inSight).MinBy(taps.GetValueOrDefault);
            if (way is not null)
            {
                taps[way] = taps.GetValueOrDefault(way) + 1;
                game.Tap(way);
            }

            game.Wait(Glance);
            watch.After($"{way ?? "wait"} in earnest, of [{string.Join(", ", inSight)}]");
        }
    }
}
