/*
 * Gathers the faults of one stretch. Both players call After when they have acted, and it checks
 * the log, the texts, the balances and the level progress, passing what it finds to Report. The
 * earnest player also reads Progress, to tell whether a win counted.
 */
namespace Brenmoor.Soak;

/// <summary>Looks over the players' shoulders, and notes what must never happen.</summary>
public sealed class Watch(GameDriver game, TextWriter? trace)
{
    private readonly List<string> _faults = [];
    /// <summary>
    /// The level last seen in each sequence, by name.
    /// </summary>
    private readonly Dictionary<string, int> _progress = [];

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Grows with every level gained, in the main sequence or in a pack.</summary>
    public int Progress => _progress.Values.Sum();

    /// <summary>Call it after everything that a player does.</summary>
    public void After(string action)
    {
        // Written before the checks, so a new fault appears in the trace below the action that led
        // to it.
        trace?.WriteLine($"{game.Clock.GetUtcNow():dd HH:mm:ss.ff} {action} -> {game.Mode} {game.Level}, {(game.IsBoardPlayable ? "playable" : "locked")}");
        foreach (var error in game.Log.TakeErrors())
        {
            Report($"Error: {error}");
        }

        foreach (var text in game.OverflowingTexts)
        {
            Report($"Overflowing text: {text}");
        }

        // A balance whose manager does not exist is null, and null < 0 is false, so it is passed
        // over.
        foreach (var (name, _) in Balances().Where(balance => balance.Amount < 0))
        {
            Report($"Negative balance: {name}");
        }

        // Progress is read only in this scene, and elsewhere keeps its last value.
        if (game.Scene == SceneIndex.Game)
        {
            Follow("the main sequence", CurrentLevel.instance.GetLevelProgression());
            foreach (var pack in MainMenu.instance!.DifficultySelectionMenu.difficultyButtons)
            {
                Follow(pack.levelListName, pack.ModeCurrentLevel());
            }
        }
    }

    public void Report(string fault)
    {
        // Keeps one entry for each wording, so a fault that recurs after many actions counts once.
        if (!_faults.Contains(fault))
        {
            _faults.Add(fault);
            trace?.WriteLine(fault);
        }
    }

    private static (string Name, double? Amount)[] Balances() =>
    [
        ("hints", ButtonHint.instance?.HintAmount),
        ("keys", KeyBrenmoorManager.instance?.keyAmount),
        ("stars", StarCountManager.instance?.StarAmount),
        ("energy", EnergyCounter.instance?.CurrentEnergy),
        ("coins", CurrencyManager.Instance?.MainCurrency?.currentAmount),
    ];

    private void Follow(string levels, int reached)
    {
        // The first sight of a sequence only sets its starting point. After that, 7 to 8 passes,
        // while 7 to 9 or 7 to 6 is reported.
        if (_progress.TryGetValue(levels, out var before) && reached - before is not (0 or 1))
        {
            Report($"Progress in {levels} went from {before} to {reached}");
        }

        // Stored even after a fault, so that one jump is not reported again on the next action.
        _progress[levels] = reached;
    }
}
